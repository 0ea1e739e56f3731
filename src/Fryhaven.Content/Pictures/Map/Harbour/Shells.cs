/*
 * Draws two small beach finds by the same steps: turn the canvas about the centre, lay a contact
 * shadow, merge the parts into one shape so a single outline runs round it, add the fine marks,
 * and restore the canvas. Sizes are fractions of radius, but the outlines keep a fixed width. The
 * shadow is drawn after the turn, so it turns with the shell.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>What the tide leaves on the sand: plump starfish and ribbed scallop shells.</summary>
internal static class Shells
{
    public static void Starfish(SKCanvas canvas, SKPoint centre, float radius, float degrees)
    {
        var colour = new SKColor(0xFFFF9A5C);
        canvas.Save();
        canvas.RotateDegrees(degrees, centre.X, centre.Y);
        Shadows.Contact(canvas, new SKRect(centre.X - radius, centre.Y - (radius * 0.5f), centre.X + (radius * 1.1f), centre.Y + (radius * 1.1f)), 0.2f, 2);
        using var star = Shapes.Star(centre.X, centre.Y, radius, radius * 0.45f, 5);
        // Rounds off the star: its outline is stroked 0.3 radius wide with round joins, turned
        // into a filled path and merged with the star. That adds 0.15 radius all round, about 2
        // for a radius of 13.
        using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.3f, StrokeJoin = SKStrokeJoin.Round };
        using var plump = round.GetFillPath(star);
        using var body = Shapes.Union(star, plump);
        Ink.Body(canvas, body, Shades.Lighter(colour, 0.25f), colour, Shades.OutlineFor(colour), 2.5f);
        using var dots = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Lighter(colour, 0.6f), 0.9f) };
        for (var i = 0; i < 5; i++)
        {
            // Subtracting a quarter turn puts the first dot straight above the centre, as y grows
            // downwards; the others follow every 72 degrees.
            var a = (i * MathF.Tau / 5) - (MathF.PI / 2);
            canvas.DrawCircle(centre.X + (MathF.Cos(a) * radius * 0.5f), centre.Y + (MathF.Sin(a) * radius * 0.5f), radius * 0.08f, dots);
        }

        canvas.Restore();
    }

    public static void Scallop(SKCanvas canvas, SKPoint centre, float radius, float degrees)
    {
        var colour = new SKColor(0xFFFFD9C2);
        canvas.Save();
        canvas.RotateDegrees(degrees, centre.X, centre.Y);
        Shadows.Contact(canvas, new SKRect(centre.X - radius, centre.Y, centre.X + (radius * 1.1f), centre.Y + (radius * 0.9f)), 0.2f, 2);
        // The curve's top lies halfway between its ends and its control point, at 0.75 radius
        // above the centre. The fan's lower point falls inside the hinge, so the two overlap and
        // merge.
        using var fan = Paths.Build(builder =>
        {
            builder.MoveTo(centre.X, centre.Y + (radius * 0.6f));
            builder.LineTo(centre.X - radius, centre.Y - (radius * 0.2f));
            builder.QuadTo(centre.X, centre.Y - (radius * 1.3f), centre.X + radius, centre.Y - (radius * 0.2f));
            builder.Close();
        });
        using var hinge = Shapes.RoundedRect(new SKRect(centre.X - (radius * 0.3f), centre.Y + (radius * 0.4f), centre.X + (radius * 0.3f), centre.Y + (radius * 0.75f)), radius * 0.1f);
        using var shell = Shapes.Union(fan, hinge);
        Ink.Body(canvas, shell, Shades.Lighter(colour, 0.3f), Shades.Darker(colour, 0.12f), Shades.OutlineFor(new SKColor(0xFFE0866A)), 2.5f);
        using var ribs = Paths.Build(builder =>
        {
            foreach (var t in new[] { -0.6f, -0.3f, 0f, 0.3f, 0.6f })
            {
                // MoveTo before each rib keeps the five lines separate in one path. The outer ribs
                // are shorter to stay inside the curved rim: the middle one rises 0.75 radius,
                // right to the top, and those at 0.6 rise 0.75 - 0.3 = 0.45, where the rim is at
                // about 0.55.
                builder.MoveTo(centre.X, centre.Y + (radius * 0.5f));
                builder.LineTo(centre.X + (t * radius), centre.Y - (radius * (0.75f - (Math.Abs(t) * 0.5f))));
            }
        });
        Ink.Line(canvas, ribs, Shades.WithOpacity(new SKColor(0xFFE0866A), 0.6f), 1.6f);
        canvas.Restore();
    }
}
