/*
 * Paints a round face from sizes that are all fractions of the radius, so it keeps its proportions
 * at any icon size; only the outline width comes separately. The angry flag picks the base colour,
 * from which the shading and outline are derived, and also the mouth, the brows and the blush.
 * Layers go on from back to front: body, inner shade, features, then the gloss over them.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Symbols;

/// <summary>A round cartoon face for icons: sunny yellow and grinning, or red and scowling.</summary>
internal static class SmileyPainter
{
    private static readonly SKColor Sunny = new(0xFFFFD23F);
    private static readonly SKColor Feature = new(0xFF4A2A14);

    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, bool angry, float outline)
    {
        var colour = angry ? Palette.Danger : Sunny;
        using var face = Shapes.Circle(centre.X, centre.Y, radius);
        Ink.Body(canvas, face, Shades.Lighter(colour, 0.35f), Shades.Darker(colour, 0.12f), Shades.OutlineFor(colour), outline);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(colour, 0.4f), 0.4f), 0, -radius * 0.1f, radius * 0.08f);

        var r = radius;
        var eyeY = centre.Y - (r * 0.18f);
        // The side factor mirrors one set of offsets about the centre: with a radius of 100 the
        // eyes sit 36 to the left and right.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = centre.X + (side * r * 0.36f);
            using var eye = Shapes.Ellipse(new SKRect(x - (r * 0.11f), eyeY - (r * 0.17f), x + (r * 0.11f), eyeY + (r * 0.17f)));
            Ink.Solid(canvas, eye, Feature);
            if (angry)
            {
                // Multiplying by side puts the first point nearer the nose and the second further
                // out and higher, so both brows slope down towards the middle.
                using var brow = Paths.Curve(new SKPoint(x - (side * r * 0.22f), eyeY - (r * 0.18f)), new SKPoint(x + (side * r * 0.2f), eyeY - (r * 0.36f)));
                Ink.Line(canvas, brow, Feature, r * 0.12f);
            }
        }

        // Y grows downwards, so the scowl's middle point at 0.3 of the radius lies above its
        // corners at 0.5, while the grin's at 0.56 hangs below its corners at 0.18.
        using var mouth = angry
            ? Paths.Curve(new SKPoint(centre.X - (r * 0.34f), centre.Y + (r * 0.5f)), new SKPoint(centre.X, centre.Y + (r * 0.3f)), new SKPoint(centre.X + (r * 0.34f), centre.Y + (r * 0.5f)))
            : Paths.Curve(new SKPoint(centre.X - (r * 0.46f), centre.Y + (r * 0.18f)), new SKPoint(centre.X, centre.Y + (r * 0.56f)), new SKPoint(centre.X + (r * 0.46f), centre.Y + (r * 0.18f)));
        Ink.Line(canvas, mouth, Feature, r * 0.13f);
        if (!angry)
        {
            using var blush = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(new SKColor(0xFFFF7D6B), 0.45f) };
            canvas.DrawOval(new SKRect(centre.X - (r * 0.76f), centre.Y + (r * 0.06f), centre.X - (r * 0.46f), centre.Y + (r * 0.24f)), blush);
            canvas.DrawOval(new SKRect(centre.X + (r * 0.46f), centre.Y + (r * 0.06f), centre.X + (r * 0.76f), centre.Y + (r * 0.24f)), blush);
        }

        Highlights.Gloss(canvas, face, new SKRect(centre.X - (r * 0.7f), centre.Y - (r * 0.8f), centre.X - (r * 0.1f), centre.Y - (r * 0.5f)), 0.45f, -25f);
    }
}
