/*
 * Paints the silo at a fixed size in design pixels, upwards from the foot line. The bands are
 * clipped to the steel body, and the clip is restored before the side shadow and the dome. The
 * dome comes after the body because it covers the body's top edge.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A tall round grain silo with ribbed steel bands and a domed cap.</summary>
internal static class Silo
{
    private static readonly SKColor Steel = new(0xFFCFD8E0);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 66);
        using var body = Shapes.Rect(new SKRect(x - 50, foot - 280, x + 50, foot));
        Ink.Body(canvas, body, SKColors.White, Shades.Darker(Steel, 0.2f), outline);
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        // Makes seven bands, from 250 down to 10 above the foot. The middle of each sits 6 lower
        // than its ends, which makes the flat wall look round, and the ends run 2 past the wall so
        // the clip cuts them flush.
        for (var y = foot - 250f; y < foot; y += 40)
        {
            using var band = Paths.Curve(new SKPoint(x - 52, y), new SKPoint(x, y + 6), new SKPoint(x + 52, y));
            Ink.Line(canvas, band, Shades.WithOpacity(Shades.Darker(Steel, 0.4f), 0.6f), 3);
        }

        canvas.Restore();
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Steel, 0.5f), 0.3f), -10, 0, 6);
        // The base overlaps the body by 4 and overhangs it by 6 on either side. The curve peaks at
        // about foot - 328, well below its control points at foot - 346.
        using var dome = Paths.Build(builder =>
        {
            builder.MoveTo(x - 56, foot - 276);
            builder.CubicTo(x - 52, foot - 346, x + 52, foot - 346, x + 56, foot - 276);
            builder.Close();
        });
        Ink.Body(canvas, dome, Shades.Lighter(Palette.Danger, 0.2f), Palette.DangerDark, outline);
        Highlights.Gloss(canvas, dome, new SKRect(x - 38, foot - 324, x - 10, foot - 308), 0.45f, -25f);
    }
}
