/*
 * Dresses a window given only by its frame rectangle, from which all positions are measured. Paint
 * draws the left and right drapes with one piece of mirrored code, then PaintValance lays the rod
 * and the scalloped valance over their tops. Both kinds of cloth get their check from Gingham,
 * which fills whatever path it is handed. The drapes must come before the valance, or their
 * straight top edges would show.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>Red gingham curtains tied back either side of the window, hung from a rod under a scalloped valance.</summary>
internal static class Curtains
{
    private static readonly SKColor Cloth = new(0xFFD8453A);

    public static void Paint(SKCanvas canvas, SKRect frame)
    {
        var dark = Shades.OutlineFor(Cloth);
        // Side is -1 for the left drape and 1 for the right. Subtracting side times a distance
        // from edge moves towards the middle of the window, and adding it moves outwards. With
        // frame.Left at 100, edge is 70 and inner is 188.
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side < 0 ? frame.Left - 30 : frame.Right + 30;
            var inner = edge - (side * 118);
            // The tie hangs a fixed 176 below the frame's top whatever the frame's height, while
            // the hem follows the frame's bottom.
            var tie = frame.Top + 176;
            using var drape = Paths.Build(builder =>
            {
                builder.MoveTo(edge, frame.Top - 14);
                builder.LineTo(inner, frame.Top - 14);
                builder.CubicTo(inner + (side * 10), frame.Top + 60, edge - (side * 52), tie - 40, edge - (side * 40), tie);
                builder.CubicTo(edge - (side * 62), tie + 40, edge - (side * 60), frame.Bottom + 20, edge - (side * 70), frame.Bottom + 52);
                builder.QuadTo(edge - (side * 30), frame.Bottom + 60, edge + (side * 6), frame.Bottom + 48);
                builder.CubicTo(edge + (side * 2), tie + 30, edge + (side * 8), tie - 60, edge, frame.Top - 14);
                builder.Close();
            });
            Shadows.Drop(canvas, drape, 5 * -side, 8, 6, 0.3f);
            Ink.OutlineOutside(canvas, drape, dark, 4);
            Gingham(canvas, drape);
            Shadows.Inner(canvas, drape, Shades.WithOpacity(Shades.Darker(Cloth, 0.5f), 0.5f), side * 6, -4, 5);
            // Each fold starts at a fraction of the full width of 118 and ends at the same
            // fraction of the 40 left at the tie, plus 6, so the folds draw together as the cloth
            // does. They stop at tie - 6, under the band painted next.
            foreach (var t in new[] { 0.3f, 0.62f })
            {
                using var fold = Paths.Curve(new SKPoint(edge - (side * 118 * t), frame.Top - 8), new SKPoint(edge - (side * 40 * t) - (side * 6), tie - 6));
                Ink.Line(canvas, fold, Shades.WithOpacity(Shades.Darker(Cloth, 0.45f), 0.45f), 3);
            }

            using var band = Shapes.RoundedRect(new SKRect(edge - (side * 40) - 22, tie - 7, edge - (side * 40) + 22, tie + 7), 7);
            Ink.Body(canvas, band, Shades.Lighter(Palette.Cream, 0.2f), Palette.PanelRim, dark, 3);
        }

        PaintValance(canvas, frame, dark);
    }

    private static void PaintValance(SKCanvas canvas, SKRect frame, SKColor dark)
    {
        var left = frame.Left - 44;
        var right = frame.Right + 44;
        using var rod = Shapes.RoundedRect(new SKRect(left - 10, frame.Top - 24, right + 10, frame.Top - 14), 5);
        Ink.Body(canvas, rod, Shades.Lighter(Palette.Coin, 0.3f), Shades.Darker(Palette.Coin, 0.4f), Shades.OutlineFor(Palette.WoodDark), 3);
        var scallops = 9;
        // The scallops stretch to fill the width: a frame 362 wide gives 450 between left and
        // right, so each is 50.
        var pitch = (right - left) / scallops;
        using var valance = Paths.Build(builder =>
        {
            builder.MoveTo(left, frame.Top - 20);
            builder.LineTo(right, frame.Top - 20);
            builder.LineTo(right, frame.Top + 20);
            // The path has just come down the right side, so the scallops are added from right to
            // left and the last ends exactly at left, ready to close. Each dips halfway to its
            // control point, to frame.Top + 34.
            for (var i = scallops; i > 0; i--)
            {
                var x = left + (i * pitch);
                builder.QuadTo(x - (pitch / 2), frame.Top + 48, x - pitch, frame.Top + 20);
            }

            builder.Close();
        });
        Shadows.Drop(canvas, valance, 0, 8, 5, 0.3f);
        Ink.OutlineOutside(canvas, valance, dark, 4);
        Gingham(canvas, valance);
        Shadows.Inner(canvas, valance, Shades.WithOpacity(Shades.Darker(Cloth, 0.5f), 0.45f), 0, -4, 3);
        Highlights.Gloss(canvas, valance, new SKRect(left + 20, frame.Top - 17, left + 260, frame.Top - 10), 0.35f);
    }

    /// <summary>Red and white check: a red cloth crossed by pale bands, darker where the bands cross.</summary>
    private static void Gingham(SKCanvas canvas, SKPath cloth)
    {
        var bounds = cloth.Bounds;
        Ink.Gradient(canvas, cloth, Shades.Lighter(Cloth, 0.1f), Shades.Darker(Cloth, 0.15f));
        canvas.Save();
        // The bands are drawn across the whole bounding box, so the clip is what gives them the
        // outline of the cloth.
        canvas.ClipPath(cloth, SKClipOperation.Intersect, antialias: true);
        using var pale = new SKPaint { Color = Shades.WithOpacity(SKColors.White, 0.38f) };
        const float check = 14;
        // Bands 14 wide repeat every 28, counted from this cloth's own corner. Where the two sets
        // cross, white at 0.38 is laid on twice and covers about 0.62, so the crossings come out
        // palest.
        for (var x = bounds.Left; x < bounds.Right; x += check * 2)
        {
            canvas.DrawRect(x, bounds.Top, check, bounds.Height, pale);
        }

        for (var y = bounds.Top; y < bounds.Bottom; y += check * 2)
        {
            canvas.DrawRect(bounds.Left, y, bounds.Width, check, pale);
        }

        canvas.Restore();
    }
}
