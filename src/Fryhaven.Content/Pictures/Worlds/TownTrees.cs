/*
 * Draws the map's plants from plain shapes, each standing on a foot point at the middle of its
 * base. Measures are written for a plant of size 100 and multiplied by a scale taken from the
 * requested size, so outlines and shadows shrink along with the shapes. Parts go down back to
 * front, starting with the contact shadow. Where a plant is built from overlapping pieces that
 * should read as one, they are merged before being painted. Trees and bushes take their leaf
 * colour from the caller; palms and cacti use their own.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The town's greenery, seen from the front as on a picture map: round trees, bushes, palms and desert cacti.</summary>
internal static class TownTrees
{
    public static readonly SKColor Leaf = new(0xFF5DAE45);
    public static readonly SKColor DeepLeaf = new(0xFF3F8E3A);
    public static readonly SKColor Bark = new(0xFF8A5A34);
    private static readonly SKColor CactusGreen = new(0xFF6BAA4E);
    private static readonly SKColor Frond = new(0xFF4FA84A);

    /// <summary>A round leafy tree standing at its foot, about size pixels tall.</summary>
    public static void Round(SKCanvas canvas, SKPoint foot, float size, SKColor leaf)
    {
        // The factor from design units to pixels: at size 50 it is 0.5, so the trunk's 14 units
        // become 7 pixels. The crown's top lies at 74 + 27 = 101 units, which is why size is
        // roughly the height. A new measure here needs the factor too, or it will not scale.
        var s = size / 100f;
        Shadows.Contact(canvas, new SKRect(foot.X - (34 * s), foot.Y - (8 * s), foot.X + (34 * s), foot.Y + (6 * s)), 0.28f, 3 * s);
        // The trunk runs 40 units up, into the crown, whose lower circles overlap its top;
        // painting the crown afterwards hides where it ends.
        using var trunk = Shapes.RoundedRect(new SKRect(foot.X - (7 * s), foot.Y - (40 * s), foot.X + (7 * s), foot.Y), 4 * s);
        Ink.Body(canvas, trunk, Shades.Lighter(Bark, 0.15f), Shades.Darker(Bark, 0.2f), Shades.OutlineFor(Bark), 3 * s);
        using var crown = Paths.Build(builder =>
        {
            builder.AddCircle(foot.X - (20 * s), foot.Y - (50 * s), 24 * s);
            builder.AddCircle(foot.X + (20 * s), foot.Y - (52 * s), 23 * s);
            builder.AddCircle(foot.X, foot.Y - (74 * s), 27 * s);
        });
        // Merging the three circles leaves one silhouette, so the outline runs around the whole
        // crown and not around each circle inside it.
        using var canopy = Paths.Union([crown]);
        Ink.Body(canvas, canopy, Shades.Lighter(leaf, 0.22f), Shades.Darker(leaf, 0.2f), Shades.OutlineFor(leaf), 3.5f * s);
        Shadows.Inner(canvas, canopy, Shades.WithOpacity(Shades.Darker(leaf, 0.45f), 0.45f), 0, -6 * s, 4 * s);
        Highlights.Gloss(canvas, canopy, new SKRect(foot.X - (26 * s), foot.Y - (94 * s), foot.X - (4 * s), foot.Y - (80 * s)), 0.4f, -25f);
    }

    /// <summary>A low rounded bush.</summary>
    public static void Bush(SKCanvas canvas, SKPoint foot, float size, SKColor leaf)
    {
        // For a bush, size is nearer the width than the height: at 100 the puffs reach from 46
        // left to 47 right but only 56 up.
        var s = size / 100f;
        Shadows.Contact(canvas, new SKRect(foot.X - (48 * s), foot.Y - (8 * s), foot.X + (48 * s), foot.Y + (6 * s)), 0.25f, 3 * s);
        using var puffs = Paths.Build(builder =>
        {
            builder.AddCircle(foot.X - (26 * s), foot.Y - (18 * s), 20 * s);
            builder.AddCircle(foot.X + (2 * s), foot.Y - (30 * s), 26 * s);
            builder.AddCircle(foot.X + (28 * s), foot.Y - (18 * s), 19 * s);
            // Fills the hollows between the puffs near the ground and gives the bush a mostly flat
            // base.
            builder.AddRoundRect(new SKRect(foot.X - (44 * s), foot.Y - (22 * s), foot.X + (46 * s), foot.Y), 10 * s, 10 * s);
        });
        using var bush = Paths.Union([puffs]);
        Ink.Body(canvas, bush, Shades.Lighter(leaf, 0.2f), Shades.Darker(leaf, 0.2f), Shades.OutlineFor(leaf), 3 * s);
        Highlights.Gloss(canvas, bush, new SKRect(foot.X - (20 * s), foot.Y - (52 * s), foot.X, foot.Y - (42 * s)), 0.38f, -20f);
    }

    /// <summary>A leaning palm on the beach.</summary>
    public static void Palm(SKCanvas canvas, SKPoint foot, float size, bool leansRight)
    {
        var s = size / 100f;
        // Multiplies the sideways offsets of the trunk and its rings, so a left-leaning palm has
        // the mirrored trunk of a right-leaning one.
        var lean = leansRight ? 1 : -1;
        Shadows.Contact(canvas, new SKRect(foot.X - (26 * s), foot.Y - (6 * s), foot.X + (26 * s), foot.Y + (6 * s)), 0.25f, 3 * s);
        var top = new SKPoint(foot.X + (lean * 22 * s), foot.Y - (92 * s));
        using var trunkLine = Paths.Curve(foot, new SKPoint(foot.X + (lean * 4 * s), foot.Y - (50 * s)), top);
        var bark = new SKColor(0xFFB98A52);
        // The trunk is an open line with no area to outline, so a dark stroke 16 wide goes under
        // one 10 wide, leaving a border of 3 units on each side.
        Ink.Line(canvas, trunkLine, Shades.OutlineFor(bark), 16 * s);
        Ink.Line(canvas, trunkLine, bark, 10 * s);
        for (var i = 1; i < 6; i++)
        {
            var t = i / 6f;
            // The rings are placed by a formula, not read from the trunk's curve, so a change to
            // the trunk's height or bend needs one here too. At size 100 and t = 0.5 the ring is 4
            // + 4.5 = 8.5 to the side and 46 up.
            var ring = new SKPoint(foot.X + (lean * (4 * s * t * 2 + (18 * s * t * t))), foot.Y - (92 * s * t));
            using var band = Paths.Curve(new SKPoint(ring.X - (5 * s), ring.Y + (1 * s)), new SKPoint(ring.X + (5 * s), ring.Y - (1 * s)));
            Ink.Line(canvas, band, Shades.Darker(bark, 0.35f), 1.5f * s);
        }

        // Degrees with y growing downwards, so -90 points straight up and the five fronds fan out
        // evenly on both sides of it.
        foreach (var angle in new[] { -160f, -125f, -90f, -55f, -20f })
        {
            var a = angle * MathF.PI / 180;
            // The added 20 units make the tips droop. At -20 degrees and size 100 the tip ends
            // about 43 to the side and 10 below the trunk's top, while the upright frond's tip
            // ends 10 above it.
            var tip = new SKPoint(top.X + (MathF.Cos(a) * 46 * s), top.Y + (MathF.Sin(a) * 30 * s) + (20 * s));
            var mid = new SKPoint(top.X + (MathF.Cos(a) * 26 * s), top.Y + (MathF.Sin(a) * 26 * s));
            using var frond = Paths.Build(builder =>
            {
                builder.MoveTo(top);
                // The two curves share their ends but bend through points 8 above and 6 below the
                // middle, which gives the leaf its breadth.
                builder.QuadTo(new SKPoint(mid.X, mid.Y - (8 * s)), tip);
                builder.QuadTo(new SKPoint(mid.X, mid.Y + (6 * s)), top);
                builder.Close();
            });
            Ink.Body(canvas, frond, Shades.Lighter(Frond, 0.2f), Shades.Darker(Frond, 0.2f), Shades.OutlineFor(Frond), 2.5f * s);
        }

        // Painted last, so the nuts cover the point where the fronds meet.
        using var nuts = Paths.Build(builder =>
        {
            builder.AddCircle(top.X - (4 * s), top.Y + (5 * s), 5 * s);
            builder.AddCircle(top.X + (5 * s), top.Y + (6 * s), 5 * s);
        });
        Ink.Body(canvas, nuts, new SKColor(0xFF9A6A3A), new SKColor(0xFF6A4424), Palette.OutlineBrown, 1.5f * s);
    }

    /// <summary>A tall saguaro with two arms, standing in the sand.</summary>
    public static void Saguaro(SKCanvas canvas, SKPoint foot, float size)
    {
        var s = size / 100f;
        Shadows.Contact(canvas, new SKRect(foot.X - (24 * s), foot.Y - (6 * s), foot.X + (24 * s), foot.Y + (5 * s)), 0.28f, 3 * s);
        // A trunk, then an upright and a crossbar for each arm. The crossbars run 7 units into the
        // trunk, so the union joins them without a seam; the right arm sits higher than the left.
        using var arms = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(foot.X - (11 * s), foot.Y - (96 * s), foot.X + (11 * s), foot.Y), 11 * s, 11 * s);
            builder.AddRoundRect(new SKRect(foot.X - (34 * s), foot.Y - (70 * s), foot.X - (20 * s), foot.Y - (34 * s)), 7 * s, 7 * s);
            builder.AddRoundRect(new SKRect(foot.X - (34 * s), foot.Y - (46 * s), foot.X - (4 * s), foot.Y - (34 * s)), 6 * s, 6 * s);
            builder.AddRoundRect(new SKRect(foot.X + (20 * s), foot.Y - (80 * s), foot.X + (34 * s), foot.Y - (50 * s)), 7 * s, 7 * s);
            builder.AddRoundRect(new SKRect(foot.X + (4 * s), foot.Y - (62 * s), foot.X + (34 * s), foot.Y - (50 * s)), 6 * s, 6 * s);
        });
        using var plant = Paths.Union([arms]);
        Ink.Body(canvas, plant, Shades.Lighter(CactusGreen, 0.25f), Shades.Darker(CactusGreen, 0.2f), Shades.OutlineFor(CactusGreen), 3.5f * s);
        // The ribs stop at 88 and 6 units up, short of the trunk's rounded ends at 96 and 0.
        foreach (var dx in new[] { -4f, 4f })
        {
            using var rib = Paths.Curve(new SKPoint(foot.X + (dx * s), foot.Y - (88 * s)), new SKPoint(foot.X + (dx * s), foot.Y - (6 * s)));
            Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Darker(CactusGreen, 0.4f), 0.5f), 1.8f * s);
        }

        Highlights.Gloss(canvas, plant, new SKRect(foot.X - (8 * s), foot.Y - (92 * s), foot.X - (2 * s), foot.Y - (60 * s)), 0.42f);
        // Centred on the trunk's top edge, so about half the flower rises above the plant and
        // brings the full height to 101 units.
        using var flower = Shapes.Circle(foot.X + (2 * s), foot.Y - (96 * s), 5 * s);
        Ink.Body(canvas, flower, new SKColor(0xFFFF9EC4), new SKColor(0xFFE85A8A), Shades.OutlineFor(new SKColor(0xFFE85A8A)), 1.5f * s);
    }
}
