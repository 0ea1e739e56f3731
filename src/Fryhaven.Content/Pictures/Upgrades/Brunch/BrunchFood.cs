/*
 * Draws brunch foods as layered vector shapes around a given centre. The methods take canvas,
 * centre and size, the form in which BrunchItems hands them to its serving and stacking helpers.
 * Offsets and stroke widths are written for a 100-unit box and multiplied by size / 100, so a food
 * keeps its proportions at any size. Later shapes cover earlier ones, and canvas clips or turns
 * are undone before the next part is painted.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Brunch;

/// <summary>The jazzy brunch café's ingredients, each about a centre in a square box of the given side.</summary>
internal static class BrunchFood
{
    /// <summary>
    /// Colours both the crab cake and the coating of the fried tomato.
    /// </summary>
    private static readonly SKColor Crumb = new(0xFFD99A3E);
    private static readonly SKColor Strawberry = new(0xFFE8393F);
    private static readonly SKColor Blueberry = new(0xFF4A5FC1);
    private static readonly SKColor GreenTomato = new(0xFF9BCB4A);
    private static readonly SKColor Cream = new(0xFFFFFBF2);
    private static readonly SKColor Sauce = new(0xFFF08A2C);
    private static readonly SKColor Cake = new(0xFFE7B062);
    /// <summary>
    /// KingCake picks from these by i % 3, so adding or removing a colour means changing that index
    /// and checking the band count.
    /// </summary>
    private static readonly SKColor[] Sugars = [new(0xFF8E4FC4), new(0xFF43A047), new(0xFFFFC93C)];

    public static void CrabCake(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        using var cake = Shapes.Ellipse(new SKRect(c.X - (40 * s), c.Y - (26 * s), c.X + (40 * s), c.Y + (26 * s)));
        Ink.Body(canvas, cake, Shades.Lighter(Crumb, 0.25f), Shades.Darker(Crumb, 0.3f), Shades.OutlineFor(Crumb), 3.5f * s);
        // The fixed seed gives the same crumbs on every paint. Each crumb takes two numbers, x
        // then y, so an extra draw in the loop would rearrange the rest.
        var random = new Random(4);
        for (var i = 0; i < 14; i++)
        {
            // Crumb centres stay within 30 across and 17 down. Even the corner (30, 17) is just
            // inside the cake's 40 by 26 ellipse, as 0.56 + 0.43 is 0.99.
            var x = c.X + ((float)((random.NextDouble() * 60) - 30) * s);
            var y = c.Y + ((float)((random.NextDouble() * 34) - 17) * s);
            using var crumb = Shapes.Circle(x, y, 2.6f * s);
            Ink.Solid(canvas, crumb, Shades.WithOpacity(Shades.Darker(Crumb, 0.35f), 0.7f));
        }

        foreach (var (x, y) in new[] { (-12f, -6f), (14f, 4f) })
        {
            using var meat = Shapes.Ellipse(new SKRect(c.X + ((x - 7) * s), c.Y + ((y - 4) * s), c.X + ((x + 7) * s), c.Y + ((y + 4) * s)));
            Ink.Solid(canvas, meat, new SKColor(0xFFF27C5A));
        }

        Highlights.Gloss(canvas, cake, new SKRect(c.X - (28 * s), c.Y - (22 * s), c.X - (2 * s), c.Y - (14 * s)), 0.42f, -10f);
    }

    public static void Berries(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // The blueberries go first so that the strawberry overlaps them. The middle one spans 13
        // to 35 down, and the fruit ends at 20.
        foreach (var (x, y) in new[] { (-30f, 14f), (28f, 18f), (0f, 24f) })
        {
            using var berry = Shapes.Circle(c.X + (x * s), c.Y + (y * s), 11 * s);
            Ink.Body(canvas, berry, Shades.Lighter(Blueberry, 0.3f), Shades.Darker(Blueberry, 0.3f), Shades.OutlineFor(Blueberry), 3 * s);
            Highlights.Gloss(canvas, berry, new SKRect(c.X + ((x - 7) * s), c.Y + ((y - 8) * s), c.X + ((x - 1) * s), c.Y + ((y - 4) * s)), 0.5f);
        }

        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        using var fruit = Paths.Blob(P(-26, -22), P(0, -30), P(26, -22), P(20, 2), P(0, 20), P(-20, 2));
        Ink.Body(canvas, fruit, Shades.Lighter(Strawberry, 0.25f), Shades.Darker(Strawberry, 0.25f), Shades.OutlineFor(Strawberry), 3.5f * s);
        foreach (var (x, y) in new[] { (-12f, -14f), (4f, -18f), (14f, -8f), (-6f, -2f), (6f, 6f), (-16f, -4f) })
        {
            using var seed = Shapes.Ellipse(new SKRect(c.X + ((x - 1.6f) * s), c.Y + ((y - 2.4f) * s), c.X + ((x + 1.6f) * s), c.Y + ((y + 2.4f) * s)));
            Ink.Solid(canvas, seed, new SKColor(0xFFFFE08A));
        }

        foreach (var turn in new[] { -50f, 0f, 50f })
        {
            canvas.Save();
            // Turns about (0, -28), the leaf's own base, so the three leaves fan out from one
            // point. Save and Restore keep the turns from adding up.
            canvas.RotateDegrees(turn, c.X, c.Y - (28 * s));
            using var leaf = Paths.Blob(P(0, -28), P(6, -36), P(0, -46), P(-6, -36));
            Ink.Body(canvas, leaf, Herbs.LeafLight, Herbs.Leaf, Shades.OutlineFor(Herbs.Leaf), 2 * s);
            canvas.Restore();
        }

        Highlights.Gloss(canvas, fruit, new SKRect(c.X - (20 * s), c.Y - (24 * s), c.X - (6 * s), c.Y - (16 * s)), 0.5f, -20f);
    }

    public static void FriedGreenTomato(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // Eight points at slightly uneven distances, from -40 on the left to 42 on the right, give
        // the coating a hand-dipped edge.
        using var coat = Paths.Blob(
            new(c.X - (40 * s), c.Y), new(c.X - (30 * s), c.Y - (22 * s)), new(c.X, c.Y - (28 * s)), new(c.X + (32 * s), c.Y - (22 * s)),
            new(c.X + (42 * s), c.Y + (2 * s)), new(c.X + (28 * s), c.Y + (24 * s)), new(c.X, c.Y + (28 * s)), new(c.X - (30 * s), c.Y + (22 * s)));
        Ink.Body(canvas, coat, Shades.Lighter(Crumb, 0.3f), Shades.Darker(Crumb, 0.25f), Shades.OutlineFor(Crumb), 3.5f * s);
        using var flesh = Shapes.Ellipse(new SKRect(c.X - (26 * s), c.Y - (17 * s), c.X + (26 * s), c.Y + (17 * s)));
        // The outline lies outside the flesh and on the coating, and is painted before the flesh
        // is filled.
        Ink.OutlineOutside(canvas, flesh, Shades.WithOpacity(Shades.Darker(Crumb, 0.4f), 0.7f), 2 * s);
        Ink.Gradient(canvas, flesh, Shades.Lighter(GreenTomato, 0.35f), GreenTomato);
        foreach (var (x, y) in new[] { (-10f, -4f), (10f, -4f), (0f, 8f) })
        {
            using var seed = Shapes.Ellipse(new SKRect(c.X + ((x - 4) * s), c.Y + ((y - 2.5f) * s), c.X + ((x + 4) * s), c.Y + ((y + 2.5f) * s)));
            Ink.Solid(canvas, seed, new SKColor(0xFFE9F3B0));
        }

        Highlights.Gloss(canvas, coat, new SKRect(c.X - (30 * s), c.Y - (22 * s), c.X - (6 * s), c.Y - (16 * s)), 0.42f, -12f);
    }

    /// <summary>A little ramekin of pepper sauce with a red chilli leaning on it.</summary>
    public static void SauceAndPepper(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        var pot = Palette.Porcelain;
        using var bowl = Paths.RoundedRect(new SKRect(c.X - (34 * s), c.Y - (12 * s), c.X + (26 * s), c.Y + (28 * s)), 6 * s, 14 * s);
        Ink.Body(canvas, bowl, pot, Palette.PorcelainShade, Shades.OutlineFor(Palette.PorcelainShade), 3.5f * s);
        // The ellipse runs from -18 to -4 and the bowl's top edge is at -12, so it straddles the
        // edge and reads as the open mouth. Both are centred on x = -4.
        using var sauce = Shapes.Ellipse(new SKRect(c.X - (30 * s), c.Y - (18 * s), c.X + (22 * s), c.Y - (4 * s)));
        Ink.OutlineOutside(canvas, sauce, Shades.OutlineFor(Palette.PorcelainShade), 2.5f * s);
        Ink.Gradient(canvas, sauce, Shades.Lighter(Sauce, 0.2f), Shades.Darker(Sauce, 0.2f));
        Highlights.Gloss(canvas, sauce, new SKRect(c.X - (22 * s), c.Y - (16 * s), c.X - (4 * s), c.Y - (12 * s)), 0.5f);
        // Painted last so that the chilli lies in front of the bowl's right side.
        Peppers.Chilli(canvas, new SKPoint(c.X + (20 * s), c.Y + (8 * s)), 60 * s);
    }

    public static void WhippedCream(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        var dark = Shades.OutlineFor(Palette.PanelRim);
        // Each entry holds centre x, centre y, half width and half height, listed from the bottom
        // up. The tiers overlap, so this order makes each one rest on the tier below: the first
        // starts at 0 and the second reaches down to 10.
        var tiers = new[] { (0f, 16f, 40f, 16f), (0f, -4f, 30f, 14f), (2f, -20f, 18f, 11f) };
        foreach (var (x, y, rx, ry) in tiers)
        {
            using var swirl = Shapes.Ellipse(new SKRect(c.X + ((x - rx) * s), c.Y + ((y - ry) * s), c.X + ((x + rx) * s), c.Y + ((y + ry) * s)));
            Ink.Body(canvas, swirl, Cream, Palette.PorcelainShade, dark, 3.5f * s);
            Shadows.Inner(canvas, swirl, Shades.WithOpacity(Palette.PanelRim, 0.6f), 0, -3 * s, 2 * s);
        }

        // The base, at -26, lies inside the top tier, which reaches up to -31, so the peak grows
        // out of it without a gap.
        using var tip = Paths.Polygon(new(c.X - (8 * s), c.Y - (26 * s)), new(c.X + (10 * s), c.Y - (26 * s)), new(c.X + (6 * s), c.Y - (42 * s)));
        Ink.Body(canvas, tip, Cream, Palette.PorcelainShade, dark, 3 * s);
        Highlights.Gloss(canvas, tip, new SKRect(c.X - (2 * s), c.Y - (38 * s), c.X + (3 * s), c.Y - (28 * s)), 0.5f);
    }

    /// <summary>The carnival ring cake, glazed and banded with purple, green and gold sugar.</summary>
    public static void KingCake(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        var dark = Shades.OutlineFor(Cake);
        using var outer = Shapes.Ellipse(new SKRect(c.X - (46 * s), c.Y - (30 * s), c.X + (46 * s), c.Y + (30 * s)));
        // The hole's centre is 1 unit above the cake's, leaving the front of the ring a little
        // thicker than the back.
        using var hole = Shapes.Ellipse(new SKRect(c.X - (14 * s), c.Y - (9 * s), c.X + (14 * s), c.Y + (7 * s)));
        using var ring = Shapes.Difference(outer, hole);
        Ink.Body(canvas, ring, Shades.Lighter(Cake, 0.2f), Shades.Darker(Cake, 0.3f), dark, 3.5f * s);
        canvas.Save();
        // The sugar lines are 12 wide and run past the outer edge, 50 against 46. The clip trims
        // them there and keeps them out of the hole.
        canvas.ClipPath(ring, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 9; i++)
        {
            // Nine bands stand 40 degrees apart. Nine divides by three, so colours still alternate
            // where the circle closes: band 8 has the third colour and band 0 the first.
            var a = i * 2 * MathF.PI / 9;
            using var band = Paths.Curve(
                new SKPoint(c.X + (MathF.Cos(a) * 16 * s), c.Y + (MathF.Sin(a) * 10 * s)),
                new SKPoint(c.X + (MathF.Cos(a + 0.25f) * 50 * s), c.Y + (MathF.Sin(a + 0.25f) * 34 * s)));
            Ink.Line(canvas, band, Sugars[i % 3], 12 * s);
        }

        canvas.Restore();
        // Comes after the Restore and the sugar, so the shading falls over the bands as well as
        // the dough.
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Darker(Cake, 0.5f), 0.45f), 0, -4 * s, 3 * s);
        Highlights.Gloss(canvas, ring, new SKRect(c.X - (36 * s), c.Y - (26 * s), c.X - (10 * s), c.Y - (18 * s)), 0.45f, -14f);
    }
}
