/*
 * Paints three ground areas, each fitted to a rectangle given by the caller. The vegetable bed and
 * the wheat patch follow one pattern: fill a rounded shape, clip to it, lay rows of plants across
 * and restore the canvas. The pond is a free-form blob with a bank, an inner shadow and lily pads
 * placed by fractions of its area. Plants and pads keep a fixed size, so a larger rectangle gets
 * more plants but the same three pads.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>What lies flat on the farm: a ploughed vegetable bed, a patch of ripe wheat and the duck pond.</summary>
internal static class Fields
{
    private static readonly SKColor Earth = new(0xFFB98052);
    private static readonly SKColor Sprout = new(0xFF6DB552);
    private static readonly SKColor Wheat = new(0xFFF0CC5E);
    private static readonly SKColor Water = new(0xFF62BFE6);

    public static void Vegetables(SKCanvas canvas, SKRect area)
    {
        using var bed = Shapes.RoundedRect(area, 30);
        Shadows.Drop(canvas, bed, 0, 4, 4, 0.2f);
        Ink.Body(canvas, bed, Shades.Lighter(Earth, 0.1f), Shades.Darker(Earth, 0.1f), Shades.Darker(Earth, 0.5f), 4);
        canvas.Save();
        canvas.ClipPath(bed, SKClipOperation.Intersect, antialias: true);
        // For an area from 600 to 870 this gives five rows, y 630 to 814; the next, 860, is no
        // longer below Bottom - 10.
        for (var y = area.Top + 30; y < area.Bottom - 10; y += 46)
        {
            using var furrow = Paths.Curve(new SKPoint(area.Left, y + 12), new SKPoint(area.MidX, y + 6), new SKPoint(area.Right, y + 12));
            // Drawn before the row's cabbages so that they stand on the furrow.
            Ink.Line(canvas, furrow, Shades.WithOpacity(Shades.Darker(Earth, 0.4f), 0.5f), 10);
            for (var x = area.Left + 36; x < area.Right - 20; x += 52)
            {
                using var cabbage = Paths.Blob(new(x - 14, y), new(x - 8, y - 12), new(x + 6, y - 13), new(x + 14, y - 2), new(x + 4, y + 7), new(x - 8, y + 6));
                Ink.Body(canvas, cabbage, Shades.Lighter(Sprout, 0.3f), Shades.Darker(Sprout, 0.15f), Shades.OutlineFor(Sprout), 2.5f);
                using var vein = Paths.Curve(new SKPoint(x - 6, y - 4), new SKPoint(x + 4, y - 6));
                Ink.Line(canvas, vein, Shades.WithOpacity(Shades.Lighter(Sprout, 0.6f), 0.8f), 2);
            }
        }

        canvas.Restore();
    }

    public static void WheatPatch(SKCanvas canvas, SKRect area)
    {
        using var patch = Shapes.RoundedRect(area, 30);
        Ink.Body(canvas, patch, Shades.Lighter(Wheat, 0.15f), Shades.Darker(Wheat, 0.12f), Shades.Darker(Wheat, 0.55f), 4);
        canvas.Save();
        canvas.ClipPath(patch, SKClipOperation.Intersect, antialias: true);
        // The fixed seed makes the ears the same on every paint. One number is drawn per ear in
        // loop order, so another area size changes which ear gets which height.
        var random = new Random(7);
        for (var y = area.Top + 20; y < area.Bottom; y += 26)
        {
            // Shifts alternate rows by 13, half the spacing, so the ears interlock. With Top at
            // 30, y is 50, 76, 102 and the shifts are 25, 12, 25.
            for (var x = area.Left + 10 + (y % 52 / 2); x < area.Right; x += 26)
            {
                var jitter = (float)(random.NextDouble() * 6);
                using var ear = Paths.Curve(new SKPoint(x, y + 8), new SKPoint(x + 3, y - 8 - jitter));
                // The wider dark stroke stays visible as an edge round the light one.
                Ink.Line(canvas, ear, Shades.Darker(Wheat, 0.35f), 5);
                Ink.Line(canvas, ear, Shades.Lighter(Wheat, 0.35f), 2);
            }
        }

        canvas.Restore();
    }

    public static void Pond(SKCanvas canvas, SKRect area)
    {
        // Points run clockwise from the middle of the left side, and the small insets keep the
        // shore irregular.
        using var pond = Paths.Blob(
            new(area.Left, area.MidY), new(area.Left + (area.Width * 0.2f), area.Top), new(area.MidX, area.Top + 8), new(area.Right - (area.Width * 0.15f), area.Top + 4),
            new(area.Right, area.MidY), new(area.Right - (area.Width * 0.2f), area.Bottom), new(area.MidX, area.Bottom - 6), new(area.Left + (area.Width * 0.15f), area.Bottom - 2));
        Ink.OutlineOutside(canvas, pond, new SKColor(0xFFB8A47A), 10);
        Ink.Gradient(canvas, pond, Shades.Darker(Water, 0.15f), Shades.Lighter(Water, 0.2f));
        Shadows.Inner(canvas, pond, Shades.WithOpacity(Shades.Darker(Water, 0.5f), 0.4f), 0, 8, 6);
        foreach (var (dx, dy, r) in new[] { (0.22f, 0.35f, 16f), (0.7f, 0.66f, 13f), (0.42f, 0.74f, 11f) })
        {
            var c = new SKPoint(area.Left + (dx * area.Width), area.Top + (dy * area.Height));
            using var pad = Shapes.Ellipse(new SKRect(c.X - r, c.Y - (r * 0.6f), c.X + r, c.Y + (r * 0.6f)));
            // A wedge from the pad's centre to 2 past its right edge, so the cut goes right
            // through the rim and leaves an open notch.
            using var cut = Paths.Polygon(c, new SKPoint(c.X + r + 2, c.Y - 5), new SKPoint(c.X + r + 2, c.Y + 3));
            using var lily = Shapes.Difference(pad, cut);
            Ink.Body(canvas, lily, Shades.Lighter(Sprout, 0.25f), Sprout, Shades.OutlineFor(Sprout), 2);
        }

        // Uses fixed offsets, up to 150 from the left, so it suits a pond clearly wider than that.
        Highlights.Gloss(canvas, pond, new SKRect(area.Left + 40, area.Top + 16, area.Left + 150, area.Top + 30), 0.42f, -4f);
    }
}
