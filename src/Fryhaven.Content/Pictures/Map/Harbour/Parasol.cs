/*
 * Paints a parasol with its pole planted at x and foot, over a towel lying mostly to the right.
 * The towel and its stripes come first, then the shadow that falls across them, the pole, and the
 * canopy tilted about the pole's top. The colour passed in tints both the towel's stripes and the
 * canopy's panels.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A beach parasol planted in the sand over a striped towel.</summary>
internal static class Parasol
{
    public static void Paint(SKCanvas canvas, float x, float foot, SKColor colour)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        using var towel = Shapes.RoundedRect(new SKRect(x - 30, foot - 24, x + 70, foot + 20), 6);
        Ink.Body(canvas, towel, SKColors.White, Palette.Cream, Shades.WithOpacity(outline, 0.8f), 3);
        canvas.Save();
        canvas.ClipPath(towel, SKClipOperation.Intersect, antialias: true);
        foreach (var px in new[] { x - 16, x + 14, x + 44 })
        {
            using var band = Shapes.Rect(new SKRect(px, foot - 30, px + 14, foot + 30));
            Ink.Solid(canvas, band, colour);
        }

        canvas.Restore();
        Decals.Footing(canvas, x, foot, 70, 0.22f);
        using var pole = Paths.Curve(new SKPoint(x, foot), new SKPoint(x - 10, foot - 150));
        // Two strokes on one path: the white 4 over the dark 8 leaves an outline of 2 on each
        // side.
        Ink.Line(canvas, pole, outline, 8);
        Ink.Line(canvas, pole, SKColors.White, 4);
        canvas.Save();
        // Turns the canopy 8 degrees anticlockwise about the pole's top, so it stays attached
        // while its right edge rises by about 13.
        canvas.RotateDegrees(-8, x - 10, foot - 150);
        var cx = x - 10;
        var top = foot - 196;
        using var canopy = Paths.Build(builder =>
        {
            builder.MoveTo(cx - 96, top + 48);
            builder.QuadTo(cx - 80, top, cx, top - 4);
            builder.QuadTo(cx + 80, top, cx + 96, top + 48);
            // Scallops the hem from right to left in four steps of 48, which match the canopy's
            // width of 192. The last ends at cx - 96, where the path began, so changing the count
            // or step alone breaks the outline.
            for (var i = 0; i < 4; i++)
            {
                var right = cx + 96 - (i * 48);
                builder.QuadTo(right - 24, top + 36, right - 48, top + 48);
            }

            builder.Close();
        });
        Ink.Body(canvas, canopy, SKColors.White, Palette.Cream, outline, 4);
        canvas.Save();
        canvas.ClipPath(canopy, SKClipOperation.Intersect, antialias: true);
        // Colours the first and third of the four panels and leaves the others cream. The wedges
        // overshoot the canopy above and below, and the clip trims them to the scalloped hem.
        foreach (var i in new[] { 0, 2 })
        {
            var left = cx - 96 + (i * 48);
            using var wedge = Paths.Polygon(new(cx, top - 8), new(left, top + 56), new(left + 48, top + 56));
            Ink.Gradient(canvas, wedge, Shades.Lighter(colour, 0.15f), colour);
        }

        // The first restore ends the canopy clip, the second the tilt; both are needed to give the
        // canvas back as it came.
        canvas.Restore();
        canvas.Restore();
    }
}
