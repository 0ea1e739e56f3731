/*
 * Draws what goes in and on the tumbler, using the heights and wall position from GlassArt so that
 * it fits the glass. For a finished drink JuiceLayer paints the straw first and the fill over it,
 * then the shine, the slice and, from step 1, the mint. The fill is also painted alone as its own
 * layer by the same method. Steps add up, because the tests are "at least 1" and "at least 2".
 * Juicer borrows PaintSlice for its emblem. Methods that clip or turn the canvas restore it before
 * they return.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>
/// The juice in the tumbler and the trimmings of a finished glass. The better step brings pulp, ice, a bent
/// striped straw and mint; the best one sunnier juice with bubbles, and gold on the glass.
/// </summary>
internal static class JuiceArt
{
    private static readonly SKColor Peel = new(0xFFFF8A1F);
    private static readonly SKColor Straw = new(0xFFE8453C);
    private static readonly SKColor Mint = new(0xFF4FB24A);

    /// <summary>The juice filling the glass's hollow, with the glass's shine showing faintly over it.</summary>
    public static void PaintFill(SKCanvas canvas, int upgrade)
    {
        var juice = upgrade >= 2 ? Shades.Mix(GlassArt.Juice, Palette.Coin, 0.4f) : GlassArt.Juice;
        // Starting the hollow at SurfaceY, 32, rather than at the rim, 16, leaves the top of the
        // glass unfilled.
        using var fill = GlassArt.Hollow(GlassArt.SurfaceY);
        Ink.Gradient(canvas, fill, Shades.Lighter(juice, 0.2f), Shades.Darker(juice, 0.12f));
        Shadows.Inner(canvas, fill, Shades.WithOpacity(Shades.Darker(juice, 0.35f), 0.5f), -4, 0, 3);
        canvas.Save();
        // This clip holds until the restore at the end. It cuts off the upper half of the surface
        // ellipse, which spans 28 to 36, and the corners of the ice cubes that rise above 32.
        canvas.ClipPath(fill, SKClipOperation.Intersect, antialias: true);
        // WallAt(32) is about 17.9, so the surface runs from 17.9 to 62.1 and meets the sides of
        // the fill exactly.
        var wall = GlassArt.WallAt(GlassArt.SurfaceY);
        using var surface = Shapes.Ellipse(new SKRect(wall, GlassArt.SurfaceY - 4, 80 - wall, GlassArt.SurfaceY + 4));
        Ink.Solid(canvas, surface, Shades.Lighter(juice, 0.45f));
        if (upgrade >= 1)
        {
            PaintPulp(canvas, juice);
            PaintIce(canvas, new SKRect(24, 30, 38, 42), -12);
            PaintIce(canvas, new SKRect(40, 32, 53, 44), 14);
        }

        if (upgrade >= 2)
        {
            using var bubble = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = Shades.WithOpacity(SKColors.White, 0.75f) };
            foreach (var (x, y, r) in new[] { (30f, 82f, 2.6f), (46f, 70f, 2f), (52f, 88f, 3f), (36f, 58f, 1.8f), (44f, 50f, 2.4f) })
            {
                canvas.DrawCircle(x, y, r, bubble);
            }
        }

        using var streak = Shapes.RoundedRect(new SKRect(20, GlassArt.SurfaceY + 4, 26, GlassArt.BaseY - 6), 3);
        Ink.Solid(canvas, streak, Shades.WithOpacity(SKColors.White, 0.28f));
        canvas.Restore();
    }

    /// <summary>A straw standing in the glass: plain at first, striped and bent at the better steps.</summary>
    public static void PaintStraw(SKCanvas canvas, int upgrade, float outline)
    {
        // Both shapes start at (44, 84), well below the surface, so the fill painted afterwards
        // goes over the lower end.
        using var straw = upgrade >= 1
            ? Paths.Curve(new SKPoint(44, 84), new SKPoint(38, 34), new SKPoint(34, 16), new SKPoint(29, 12), new SKPoint(18, 11))
            : Paths.Curve(new SKPoint(44, 84), new SKPoint(30, 11));
        var dark = Shades.OutlineFor(Straw);
        // The wider dark line lies under the 7 wide straw and shows as an edge of 0.6 times
        // outline on each side.
        Ink.Line(canvas, straw, dark, 7 + (outline * 1.2f));
        Ink.Line(canvas, straw, upgrade >= 1 ? Palette.Porcelain : Straw, 7);
        if (upgrade >= 1)
        {
            // Dashes of 5 with gaps of 5 let the porcelain line show between the red. The paint
            // keeps its default butt caps; round caps would add 3.5 to each dash end and close the
            // gaps.
            using var stripes = SKPathEffect.CreateDash([5f, 5f], 0);
            using var striped = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Straw, PathEffect = stripes };
            canvas.DrawPath(straw, striped);
        }

        using var shine = Shapes.Moved(straw, -1.5f, 0);
        Ink.Line(canvas, shine, Shades.WithOpacity(SKColors.White, 0.45f), 1.6f);
    }

    /// <summary>An orange wheel sitting on the rim, with its peel, pith and segments.</summary>
    public static void PaintSlice(SKCanvas canvas, SKPoint c, float r, float outline)
    {
        // Every size below is a fraction of r, which lets the same drawing serve at 13 on the rim
        // and at 5.5 on the juicer's plaque.
        using var wheel = Shapes.Circle(c.X, c.Y, r);
        Ink.Body(canvas, wheel, Shades.Lighter(Peel, 0.2f), Shades.Darker(Peel, 0.1f), Shades.OutlineFor(Peel), outline);
        using var pith = Shapes.Circle(c.X, c.Y, r * 0.82f);
        Ink.Solid(canvas, pith, new SKColor(0xFFFFF1D2));
        for (var i = 0; i < 8; i++)
        {
            // Each segment takes an eighth of a turn less 0.09 radians at either end, so
            // neighbours are 0.18 apart, about 10 degrees, and pith shows between them. The first
            // runs from 0.09 to about 0.70.
            var a0 = (i * MathF.PI / 4) + 0.09f;
            var a1 = ((i + 1) * MathF.PI / 4) - 0.09f;
            var inner = r * 0.12f;
            var outer = r * 0.7f;
            // The points are the inner tip, one outer corner, the middle pushed out by 1.04, and
            // the other corner. At r = 13 the farthest is about 9.5 out, inside the pith's 10.7.
            using var segment = Paths.Blob(
                new SKPoint(c.X + (MathF.Cos((a0 + a1) / 2) * inner), c.Y + (MathF.Sin((a0 + a1) / 2) * inner)),
                new SKPoint(c.X + (MathF.Cos(a0) * outer), c.Y + (MathF.Sin(a0) * outer)),
                new SKPoint(c.X + (MathF.Cos((a0 + a1) / 2) * outer * 1.04f), c.Y + (MathF.Sin((a0 + a1) / 2) * outer * 1.04f)),
                new SKPoint(c.X + (MathF.Cos(a1) * outer), c.Y + (MathF.Sin(a1) * outer)));
            Ink.Gradient(canvas, segment, Shades.Lighter(Peel, 0.45f), Shades.Lighter(Peel, 0.15f));
        }

        Highlights.Gloss(canvas, wheel, new SKRect(c.X - (r * 0.7f), c.Y - (r * 0.75f), c.X - (r * 0.1f), c.Y - (r * 0.45f)), 0.45f, -30f);
    }

    /// <summary>
    /// Paints two leaves, each drawn along the x axis from its stem and then turned into place, so
    /// one leaf shape serves both directions.
    /// </summary>
    public static void PaintMint(SKCanvas canvas, float outline)
    {
        foreach (var (from, to) in new[] { (new SKPoint(46, 17), new SKPoint(37, 7)), (new SKPoint(47, 17), new SKPoint(56, 8)) })
        {
            var length = SKPoint.Distance(from, to);
            // RotateDegrees needs degrees, hence the conversion. The second leaf, from (47, 17) to
            // (56, 8), gets -45, which points up and right because y grows downwards.
            var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
            canvas.Save();
            // Moving before rotating makes the leaf turn about its stem; the other way round, the
            // stem itself would swing about the canvas origin.
            canvas.Translate(from.X, from.Y);
            canvas.RotateDegrees(angle);
            using var leaf = Paths.Blob(new(0, 0), new(length * 0.4f, -length * 0.3f), new(length, 0), new(length * 0.4f, length * 0.3f));
            Ink.Body(canvas, leaf, Shades.Lighter(Mint, 0.35f), Mint, Shades.OutlineFor(Mint), outline * 0.6f);
            using var vein = Paths.Curve(new SKPoint(1, 0), new SKPoint(length * 0.8f, 0));
            Ink.Line(canvas, vein, Shades.WithOpacity(Shades.Lighter(Mint, 0.6f), 0.8f), 1.2f);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Scatters flecks at fixed spots, each turned about its own centre. The save and restore keep
    /// one fleck's turn from adding to the next.
    /// </summary>
    private static void PaintPulp(SKCanvas canvas, SKColor juice)
    {
        using var pulp = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Lighter(juice, 0.5f), 0.8f) };
        foreach (var (x, y, turn) in new[] { (28f, 60f, 30f), (48f, 54f, -20f), (38f, 76f, 60f), (52f, 80f, 10f), (30f, 88f, -40f), (44f, 92f, 20f), (36f, 48f, 0f) })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, x, y);
            canvas.DrawOval(x, y, 2.6f, 1.1f, pulp);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Must run under the clip set by PaintFill, which trims the cube at the surface. The body is
    /// partly see-through, so the juice already painted tints it, and the glint is placed from the
    /// cube's corner to turn with it.
    /// </summary>
    private static void PaintIce(SKCanvas canvas, SKRect cube, float turn)
    {
        canvas.Save();
        canvas.RotateDegrees(turn, cube.MidX, cube.MidY);
        using var ice = Shapes.RoundedRect(cube, 3);
        Ink.OutlineOutside(canvas, ice, Shades.WithOpacity(Shades.Darker(GlassArt.Glass, 0.45f), 0.7f), 1.2f);
        Ink.Gradient(canvas, ice, Shades.WithOpacity(SKColors.White, 0.85f), Shades.WithOpacity(GlassArt.Glass, 0.6f));
        using var glint = Shapes.RoundedRect(new SKRect(cube.Left + 2, cube.Top + 2, cube.Left + 6, cube.Top + 4), 1);
        Ink.Solid(canvas, glint, SKColors.White);
        canvas.Restore();
    }
}
