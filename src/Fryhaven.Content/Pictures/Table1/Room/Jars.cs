/*
 * Paints single pantry items straight onto the canvas, keeping no state between calls. Each method
 * takes the line the item stands on as its bottom and builds upwards from there, so items of
 * different heights share one shelf by being given the same value. For jars, bottles and crocks x
 * is the middle of the item, but for the plates it is the middle of the first one. Background
 * calls these methods for both shelves and paints each shelf board afterwards. Some sizes scale
 * with the item and others are fixed, which sets a lower limit on how small an item can be.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>The pantry on the shelves: preserve jars with cloth lids, a pickle jar, bottles and a stoneware crock.</summary>
internal static class Jars
{
    private static readonly SKColor Glass = new(0xFFDDF1F4);
    private static readonly SKColor Stoneware = new(0xFFEBDDC4);

    /// <summary>A glass jar standing on a shelf, showing what is in it, with a gingham or tin lid.</summary>
    public static void Jar(SKCanvas canvas, float x, float bottom, float width, float height, SKColor contents, SKColor lid, bool cloth)
    {
        // A jar 54 wide and 74 high at x = 310 on a shelf at 286 fills 283 to 337 across and 212
        // to 286 down. The lid goes above that, so the whole jar is taller than the height given.
        var rect = new SKRect(x - (width / 2), bottom - height, x + (width / 2), bottom);
        Shadows.Contact(canvas, new SKRect(rect.Left - 4, bottom - 6, rect.Right + 4, bottom + 4), 0.3f, 3f);
        using var jar = Shapes.RoundedRect(rect, width * 0.22f);
        Ink.Body(canvas, jar, Shades.Lighter(Glass, 0.4f), Glass, Shades.OutlineFor(Shades.Darker(Glass, 0.5f)), 4);
        // The contents start 22 percent of the height below the rim and stay 5 inside the glass,
        // so a jar 74 high has about 16 of empty space at the top.
        using var filling = Shapes.RoundedRect(new SKRect(rect.Left + 5, rect.Top + (height * 0.22f), rect.Right - 5, rect.Bottom - 5), width * 0.16f);
        Ink.Gradient(canvas, filling, Shades.Lighter(contents, 0.15f), Shades.Darker(contents, 0.25f));
        Shadows.Inner(canvas, filling, Shades.WithOpacity(Shades.Darker(contents, 0.5f), 0.5f), -4, -3, 3);
        if (cloth)
        {
            using var top = Paths.Build(builder =>
            {
                builder.MoveTo(rect.Left - 6, rect.Top + 10);
                // The curve rises halfway to its control point, so the middle of the cloth reaches
                // rect.Top - 2 while its sides hang at rect.Top + 10.
                builder.QuadTo(x, rect.Top - 14, rect.Right + 6, rect.Top + 10);
                builder.LineTo(rect.Right + 2, rect.Top + 18);
                builder.QuadTo(x, rect.Top + 12, rect.Left - 2, rect.Top + 18);
                builder.Close();
            });
            Ink.Body(canvas, top, Shades.Lighter(lid, 0.3f), Shades.Darker(lid, 0.15f), Shades.OutlineFor(lid), 3);
            using var dots = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, 0.75f) };
            // The dots follow the dome: the cosine is 0 at both sides, giving rect.Top + 6, and 1
            // in the middle, giving rect.Top. Steps of 9 start from the left side and need not end
            // on the right one; a width of 50 gives six dots, from -25 to 20.
            for (var dx = -width / 2; dx <= width / 2; dx += 9)
            {
                canvas.DrawCircle(x + dx, rect.Top + 6 - (MathF.Cos(dx / width * MathF.PI) * 6), 2, dots);
            }

            using var tie = Paths.Curve(new SKPoint(rect.Left - 1, rect.Top + 16), new SKPoint(x, rect.Top + 14), new SKPoint(rect.Right + 1, rect.Top + 16));
            Ink.Line(canvas, tie, Palette.Cream, 2.5f);
        }
        else
        {
            // The tin lid reaches from 8 above the rim to 6 below it, so it has to follow the
            // glass to cover the jar's rounded top corners.
            using var top = Shapes.RoundedRect(new SKRect(rect.Left + 2, rect.Top - 8, rect.Right - 2, rect.Top + 6), 4);
            Ink.Body(canvas, top, Shades.Lighter(lid, 0.4f), Shades.Darker(lid, 0.25f), Shades.OutlineFor(lid), 3);
        }

        // The label starts at half height and takes 26 percent of it, about 19 on a jar 74 high.
        // The mark below is fixed at 6 to 9 under the label's top, so a jar less than about 35
        // high would have its mark hanging out of the label.
        using var label = Shapes.RoundedRect(new SKRect(rect.Left + 7, rect.MidY, rect.Right - 7, rect.MidY + (height * 0.26f)), 4);
        Ink.Solid(canvas, label, Shades.WithOpacity(Palette.Cream, 0.92f));
        using var mark = Shapes.RoundedRect(new SKRect(rect.Left + 12, rect.MidY + 6, rect.Right - 12, rect.MidY + 9), 1.5f);
        Ink.Solid(canvas, mark, Shades.WithOpacity(Shades.Darker(contents, 0.3f), 0.7f));
        Highlights.Gloss(canvas, jar, new SKRect(rect.Left + 5, rect.Top + 12, rect.Left + 11, rect.Bottom - 14), 0.45f);
    }

    /// <summary>A tall bottle with a long neck and a cork.</summary>
    public static void Bottle(SKCanvas canvas, float x, float bottom, float height, SKColor colour)
    {
        // The body's width follows from the height, but the neck is 12 wide and the bottom corners
        // take 8 each whatever the size. A bottle 96 high is about 35 wide; below a height of
        // about 45 the two corners would run into each other.
        var width = height * 0.36f;
        Shadows.Contact(canvas, new SKRect(x - (width / 2) - 4, bottom - 6, x + (width / 2) + 4, bottom + 4), 0.3f, 3f);
        using var bottle = Paths.Build(builder =>
        {
            // The outline starts above the lower left corner and runs clockwise. Straight sides go
            // up to 55 percent of the height, the shoulders draw in until 84 percent, and the neck
            // goes on to the full height.
            builder.MoveTo(x - (width / 2), bottom - 8);
            builder.LineTo(x - (width / 2), bottom - (height * 0.55f));
            builder.CubicTo(x - (width / 2), bottom - (height * 0.72f), x - 6, bottom - (height * 0.7f), x - 6, bottom - (height * 0.84f));
            builder.LineTo(x - 6, bottom - height);
            builder.LineTo(x + 6, bottom - height);
            builder.LineTo(x + 6, bottom - (height * 0.84f));
            builder.CubicTo(x + 6, bottom - (height * 0.7f), x + (width / 2), bottom - (height * 0.72f), x + (width / 2), bottom - (height * 0.55f));
            builder.LineTo(x + (width / 2), bottom - 8);
            builder.QuadTo(x + (width / 2), bottom, x + (width / 2) - 8, bottom);
            builder.LineTo(x - (width / 2) + 8, bottom);
            builder.QuadTo(x - (width / 2), bottom, x - (width / 2), bottom - 8);
            builder.Close();
        });
        Ink.Body(canvas, bottle, Shades.Lighter(colour, 0.25f), Shades.Darker(colour, 0.3f), Shades.OutlineFor(colour), 4);
        // The cork sits 2 down in the neck and stands 10 above it, so a corked bottle is 10 taller
        // than its height argument. It is painted after the glass so that its lower end covers the
        // mouth.
        using var cork = Shapes.RoundedRect(new SKRect(x - 5, bottom - height - 10, x + 5, bottom - height + 2), 2.5f);
        Ink.Body(canvas, cork, new SKColor(0xFFE0B27A), new SKColor(0xFFB5824A), Shades.OutlineFor(new SKColor(0xFFB5824A)), 2.5f);
        using var label = Shapes.RoundedRect(new SKRect(x - (width / 2) + 4, bottom - (height * 0.42f), x + (width / 2) - 4, bottom - (height * 0.18f)), 3);
        Ink.Solid(canvas, label, Shades.WithOpacity(Palette.Cream, 0.92f));
        Highlights.Gloss(canvas, bottle, new SKRect(x - (width / 2) + 4, bottom - (height * 0.56f), x - (width / 2) + 9, bottom - 12), 0.45f);
    }

    /// <summary>A round stoneware crock with a blue band, the kind pickles and butter are kept in.</summary>
    public static void Crock(SKCanvas canvas, float x, float bottom, float width, float height)
    {
        var rect = new SKRect(x - (width / 2), bottom - height, x + (width / 2), bottom);
        Shadows.Contact(canvas, new SKRect(rect.Left - 4, bottom - 6, rect.Right + 4, bottom + 4), 0.3f, 3f);
        // The corner points are set in by 6 at the top and 8 at the bottom while the middle ones
        // keep the full width, which gives the crock its belly.
        using var crock = Paths.Blob(
            new(rect.Left + 6, rect.Top), new(rect.Right - 6, rect.Top), new(rect.Right, rect.MidY), new(rect.Right - 8, rect.Bottom), new(rect.Left + 8, rect.Bottom), new(rect.Left, rect.MidY));
        Ink.Body(canvas, crock, Shades.Lighter(Stoneware, 0.3f), Shades.Darker(Stoneware, 0.2f), Shades.OutlineFor(Palette.WoodDark), 4);
        canvas.Save();
        // The band is cut from a rectangle as wide as the whole crock, and the clip trims its ends
        // to the curved sides. The restore lifts the clip again before the gloss.
        canvas.ClipPath(crock, SKClipOperation.Intersect, antialias: true);
        using var band = Shapes.Rect(new SKRect(rect.Left, rect.MidY - 8, rect.Right, rect.MidY + 4));
        Ink.Solid(canvas, band, new SKColor(0xFF4E79B8));
        canvas.Restore();
        Highlights.Gloss(canvas, crock, new SKRect(rect.Left + 8, rect.Top + 8, rect.Left + 24, rect.Top + 18), 0.45f, -20f);
    }

    /// <summary>Three plates standing up against the wall behind one another, faces to the room.</summary>
    public static void Plates(SKCanvas canvas, float x, float bottom)
    {
        // Later plates are painted over earlier ones, so the rightmost stands in front. Each is 22
        // further right and 2 smaller in radius: 34, 32, then 30.
        for (var i = 0; i < 3; i++)
        {
            var cx = x + (i * 22);
            var r = 34 - (i * 2);
            // Setting the middle one radius above bottom makes every plate touch the shelf despite
            // the different sizes. The group reaches from x - 34 to x + 74, so it needs more room
            // on the right than on the left.
            using var plate = Shapes.Circle(cx, bottom - r, r);
            Ink.Body(canvas, plate, Palette.Porcelain, Palette.PorcelainShade, Shades.OutlineFor(Palette.PorcelainShade), 3.5f);
            using var rim = Shapes.Circle(cx, bottom - r, r - 7);
            Ink.Line(canvas, rim, new SKColor(0xFFD8452E), 3);
            Highlights.Gloss(canvas, plate, new SKRect(cx - r + 6, bottom - (2 * r) + 6, cx - 4, bottom - (2 * r) + 14), 0.45f, -30f);
        }
    }
}
