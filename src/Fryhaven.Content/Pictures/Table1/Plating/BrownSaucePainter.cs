/*
 * Paints the gravy layer of a plated steak on a canvas of the layout's full size. PlateLayout
 * moves the canvas onto the steak's slab grid, so all coordinates here are grid units and fit both
 * the counter and the bubble layout unchanged. The pool comes first, the toppings of step 1 lie on
 * it, and the sparkles of step 2 go over both. Save and Restore around the whole keep the slab
 * transform from reaching later layers.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>
/// Brown gravy poured over the plated steak: a glossy pool with two runs down its front. The better step adds
/// mushroom slices and pepper, the best one twinkles.
/// </summary>
internal sealed class BrownSaucePainter(PlateLayout layout, int upgrade, float outline = Ink.Outline) : Painter(layout.Width, layout.Height)
{
    public static readonly SKColor Gravy = new(0xFF7A3A16);

    public override void Paint(SKCanvas canvas)
    {
        // Dividing by the slab's scale beforehand cancels the scaling done by EnterSlab. The
        // pool's outline therefore comes out at 0.8 of the width asked for in any layout: 5 asked
        // gives 4 on the picture.
        var line = layout.OnSlab(outline);
        canvas.Save();
        layout.EnterSlab(canvas);
        // The points go clockwise from the upper left. The two runs are the low pairs near (126,
        // 88) and (80, 98), with the edge rising to about y 80 between them.
        using var pool = Paths.Blob(
            new(74, 46), new(94, 38), new(116, 40), new(134, 48), new(138, 62), new(130, 72), new(126, 88), new(119, 90),
            new(113, 78), new(100, 80), new(90, 84), new(87, 97), new(80, 98), new(76, 82), new(66, 70), new(66, 56));
        Ink.Body(canvas, pool, Shades.Lighter(Gravy, 0.3f), Shades.Darker(Gravy, 0.3f), Shades.OutlineFor(Gravy), line * 0.8f);
        Shadows.Inner(canvas, pool, Shades.WithOpacity(Shades.Lighter(Gravy, 0.45f), 0.8f), 0, 3, 1.5f);
        Shadows.Inner(canvas, pool, Shades.WithOpacity(Shades.Darker(Gravy, 0.55f), 0.6f), 0, -5, 3);
        Highlights.Gloss(canvas, pool, new SKRect(80, 44, 112, 53), 0.5f, -8f);
        Highlights.Gloss(canvas, pool, new SKRect(120, 56, 132, 62), 0.45f, -30f);
        using var glint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, 0.8f) };
        canvas.DrawCircle(117, 48, 2.2f, glint);
        // This glint and the next sit on the two runs, so they must move along if the pool's
        // points change.
        canvas.DrawCircle(80, 91, 1.8f, glint);
        canvas.DrawCircle(121, 82, 1.6f, glint);

        // The steps are cumulative: an upgrade of 2 passes this test as well and keeps the
        // mushrooms, pepper and parsley.
        if (upgrade >= 1)
        {
            foreach (var (x, y, turn) in new[] { (86f, 60f, -20f), (112f, 54f, 25f), (128f, 70f, -5f) })
            {
                Mushroom(canvas, new SKPoint(x, y), turn, line * 0.6f);
            }

            using var pepper = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2E1A10) };
            foreach (var (x, y) in new[] { (74f, 54f), (98f, 46f), (102f, 70f), (136f, 52f), (118f, 82f), (80f, 76f) })
            {
                canvas.DrawCircle(x, y, 2f, pepper);
            }

            Herbs.Parsley(canvas, new SKPoint(100, 58), 7, line * 0.5f);
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (70, 40, 10), (142, 72, 9), (96, 92, 7));
        }

        canvas.Restore();
    }

    /// <summary>A sliced button mushroom: a pale cap with its gills and stalk, lying in the gravy.</summary>
    private static void Mushroom(SKCanvas canvas, SKPoint c, float degrees, float outline)
    {
        var cap = new SKColor(0xFFE9D2AE);
        canvas.Save();
        canvas.RotateDegrees(degrees, c.X, c.Y);
        using var slice = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - 11, c.Y + 2);
            builder.CubicTo(c.X - 11, c.Y - 12, c.X + 11, c.Y - 12, c.X + 11, c.Y + 2);
            builder.LineTo(c.X + 4, c.Y + 3);
            builder.LineTo(c.X + 3, c.Y + 10);
            builder.QuadTo(c.X, c.Y + 12, c.X - 3, c.Y + 10);
            builder.LineTo(c.X - 4, c.Y + 3);
            builder.Close();
        });
        Ink.Body(canvas, slice, Shades.Lighter(cap, 0.4f), Shades.Darker(cap, 0.15f), Shades.OutlineFor(Gravy), outline);
        using var gills = Paths.Curve(new SKPoint(c.X - 9, c.Y + 1), new SKPoint(c.X, c.Y - 3), new SKPoint(c.X + 9, c.Y + 1));
        Ink.Line(canvas, gills, Shades.WithOpacity(Shades.Darker(cap, 0.35f), 0.8f), 1.6f);
        canvas.Restore();
    }
}
