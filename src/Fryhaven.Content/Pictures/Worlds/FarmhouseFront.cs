/*
 * Paints a single farmhouse picture from back to front, with Paint setting the order. The vane
 * comes before the roof, which covers the foot of its rod, and the roof comes after the wall,
 * whose top edge it hides. The loft, sign, doors and windows then go on the wall, and the hay bale
 * and sunflowers come last, as they stand in front. Boards, the sign board and the basic windows
 * come from Facades, and this class adds the farm's own details. The only shared state is the set
 * of fixed colours.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// Restaurant 4, the breakfast farmhouse: a red boarded barn house under a slate gambrel roof with a rooster on its
/// vane, a loft window, a wooden sign of a fried egg, toast and a glass of juice, cross-braced doors, window boxes,
/// a hay bale and sunflowers.
/// </summary>
internal sealed class FarmhouseFront() : Picture("Worlds/Farmhouse", 420, 360)
{
    private static readonly SKColor Barn = new(0xFFD9553F);
    private static readonly SKColor Slate = new(0xFF6A5A78);
    private static readonly SKColor Trim = new(0xFFFFFDF8);
    private static readonly SKColor Petal = new(0xFFFFC83A);

    public override void Paint(SKCanvas canvas)
    {
        Facades.Ground(canvas, 14, 406, 340);
        PaintVane(canvas);
        PaintHouse(canvas);
        PaintRoof(canvas);
        PaintLoft(canvas);
        PaintSign(canvas);
        PaintDoors(canvas);
        // The two panes mirror each other about the middle of the house at 210: 78 to 132 on the
        // left becomes 288 to 342 on the right. Move them as a pair.
        PaintWindow(canvas, new SKRect(78, 226, 132, 280));
        PaintWindow(canvas, new SKRect(288, 226, 342, 280));
        TownFields.HayBale(canvas, new SKPoint(44, 340));
        PaintSunflower(canvas, new SKPoint(376, 340), 86);
        // The shorter flower is painted second, so its petals lie over those of the taller one
        // where the two heads overlap.
        PaintSunflower(canvas, new SKPoint(400, 340), 70);
    }

    private static void PaintHouse(SKCanvas canvas)
    {
        // The wall's peak at 60 lies inside the roof band, which covers 40 to 70 there, so the
        // slanted top of the wall never shows.
        using var wall = Paths.Polygon(new(50, 336), new(50, 150), new(80, 98), new(210, 60), new(340, 98), new(370, 150), new(370, 336));
        Ink.Body(canvas, wall, Shades.Lighter(Barn, 0.12f), Shades.Darker(Barn, 0.2f), Shades.OutlineFor(Barn));
        // The boards go on before the inner shadow, so that the shadow under the roof darkens the
        // seams as well.
        Facades.Boards(canvas, wall, Barn, 20, upright: true);
        Shadows.Inner(canvas, wall, Shades.WithOpacity(Shades.Darker(Barn, 0.5f), 0.45f), 0, 8, 5);
    }

    private static void PaintRoof(SKCanvas canvas)
    {
        using var roof = Paths.Build(builder =>
        {
            // The outline goes over the outer slopes from left to right and returns along the
            // inner ones, making a bent band rather than a filled gable. The wall shows beneath
            // it, leaving room for the loft. The inner edge comes down at 50 and 370, in line with
            // the sides of the wall.
            builder.MoveTo(26, 166);
            builder.LineTo(66, 96);
            builder.LineTo(210, 40);
            builder.LineTo(354, 96);
            builder.LineTo(394, 166);
            builder.LineTo(370, 166);
            builder.LineTo(336, 106);
            builder.LineTo(210, 70);
            builder.LineTo(84, 106);
            builder.LineTo(50, 166);
            builder.Close();
        });
        Ink.Body(canvas, roof, Shades.Lighter(Slate, 0.2f), Shades.Darker(Slate, 0.15f), Shades.OutlineFor(Slate));
        Highlights.Gloss(canvas, roof, new SKRect(90, 62, 190, 72), 0.4f, -22f);
        using var trim = Paths.Build(builder =>
        {
            // Follows the inner edge of the roof about 2 lower, so the white line covers the join
            // between slate and boards. The path is left open because closing it would draw a line
            // straight across the front.
            builder.MoveTo(52, 162);
            builder.LineTo(84, 108);
            builder.LineTo(210, 72);
            builder.LineTo(336, 108);
            builder.LineTo(368, 162);
        });
        Ink.Line(canvas, trim, Trim, 5);
    }

    private static void PaintVane(SKCanvas canvas)
    {
        // The rod starts at 44, 4 below the ridge, so that the roof painted later hides its end.
        // The same path carries the crossbar at 22.
        using var rod = Paths.Build(builder => { builder.MoveTo(210, 44); builder.LineTo(210, 8); builder.MoveTo(196, 22); builder.LineTo(224, 22); });
        Ink.Line(canvas, rod, Palette.OutlineNavy, 3);
        using var rooster = Paths.Blob(new(200, 14), new(206, 4), new(214, 6), new(216, 12), new(226, 8), new(230, 16), new(222, 22), new(204, 22));
        Ink.Body(canvas, rooster, new SKColor(0xFF5E6474), new SKColor(0xFF3E4454), Palette.OutlineNavy, 2);
        using var comb = Shapes.Circle(208, 5, 3);
        Ink.Solid(canvas, comb, Palette.Danger);
    }

    private static void PaintLoft(SKCanvas canvas)
    {
        var loft = new SKRect(184, 94, 236, 136);
        // The frame is a larger rectangle beneath the hatch, so just 5 of trim shows round it. It
        // ends at 141, above the sign, which starts at 148.
        using var frame = Shapes.Rect(SKRect.Inflate(loft, 5, 5));
        Ink.Body(canvas, frame, Trim, Palette.PorcelainShade, Shades.OutlineFor(Barn), 3);
        using var hatch = Shapes.Rect(loft);
        Ink.Gradient(canvas, hatch, Shades.Darker(Barn, 0.1f), Shades.Darker(Barn, 0.3f));
        using var cross = Paths.Build(builder =>
        {
            builder.MoveTo(loft.Left, loft.Top);
            builder.LineTo(loft.Right, loft.Bottom);
            builder.MoveTo(loft.Right, loft.Top);
            builder.LineTo(loft.Left, loft.Bottom);
        });
        Ink.Line(canvas, cross, Trim, 4);
    }

    private static void PaintSign(SKCanvas canvas)
    {
        // The face comes back centred on (210, 180), and the three foods are placed from that
        // centre 52 apart, at 158, 210 and 262. Moving or resizing the board keeps them centred,
        // but the spacing doesn't stretch with it.
        var face = Facades.Board(canvas, new SKRect(118, 148, 302, 212), 12, Palette.Wood, Palette.Cream);
        SignFood.FriedEgg(canvas, new SKPoint(face.MidX - 52, face.MidY + 1), 44);
        SignFood.ToastSlice(canvas, new SKPoint(face.MidX, face.MidY + 1), 40);
        SignFood.JuiceGlass(canvas, new SKPoint(face.MidX + 52, face.MidY + 3), 40);
    }

    private static void PaintDoors(SKCanvas canvas)
    {
        var doors = new SKRect(158, 228, 262, 336);
        using var frame = Shapes.Rect(SKRect.Inflate(doors, 6, 6));
        Ink.Body(canvas, frame, Trim, Palette.PorcelainShade, Shades.OutlineFor(Barn), 3.5f);
        // Both leaves share the middle line, so they meet without a gap: 158 to 210 and 210 to
        // 262.
        foreach (var (left, right) in new[] { (doors.Left, doors.MidX), (doors.MidX, doors.Right) })
        {
            var leaf = new SKRect(left, doors.Top, right, doors.Bottom);
            using var panel = Shapes.Rect(leaf);
            Ink.Body(canvas, panel, Shades.Lighter(Barn, 0.08f), Shades.Darker(Barn, 0.25f), Shades.OutlineFor(Barn), 2.5f);
            using var brace = Paths.Build(builder =>
            {
                builder.AddRect(SKRect.Inflate(leaf, -5, -5));
                builder.MoveTo(leaf.Left + 5, leaf.Top + 5);
                builder.LineTo(leaf.Right - 5, leaf.Bottom - 5);
                builder.MoveTo(leaf.Right - 5, leaf.Top + 5);
                builder.LineTo(leaf.Left + 5, leaf.Bottom - 5);
            });
            Ink.Line(canvas, brace, Trim, 5);
        }
    }

    private static void PaintWindow(SKCanvas canvas, SKRect pane)
    {
        Facades.Window(canvas, pane, Trim, new SKColor(0xFF6CC04A));
        // Starts 12 below the pane, where the sill still has 1 to go, so the planter overlaps the
        // sill and no wall shows between them.
        var box = new SKRect(pane.Left - 10, pane.Bottom + 12, pane.Right + 10, pane.Bottom + 28);
        // The blooms stand under the pane's left edge, middle and right edge. They reach 5 below
        // the top of the box and are painted before it, so they seem to grow out of it.
        foreach (var x in new[] { box.Left + 10, box.MidX, box.Right - 10 })
        {
            using var bloom = Shapes.Circle(x, box.Top - 2, 7);
            Ink.Body(canvas, bloom, new SKColor(0xFFFFB0C8), new SKColor(0xFFE85A8A), Shades.OutlineFor(new SKColor(0xFFE85A8A)), 1.5f);
        }

        using var planter = Shapes.RoundedRect(box, 3);
        Ink.Body(canvas, planter, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 3);
    }

    private static void PaintSunflower(SKCanvas canvas, SKPoint foot, float height)
    {
        var head = new SKPoint(foot.X, foot.Y - height);
        using var stem = Paths.Curve(foot, new SKPoint(foot.X - 3, foot.Y - (height / 2)), head);
        // The stem is stroked twice, wide and dark and then narrower and green, which leaves an
        // outline of 1.75 on either side.
        Ink.Line(canvas, stem, Shades.OutlineFor(TownTrees.Leaf), 8);
        Ink.Line(canvas, stem, TownTrees.Leaf, 4.5f);
        // The leaf's height up the stem scales with the flower, but its reach to the left is fixed
        // at 24, as is the size of the head. A taller flower therefore only gets a longer stem.
        using var leaf = Paths.Blob(new(foot.X - 2, foot.Y - (height * 0.4f)), new(foot.X - 18, foot.Y - (height * 0.48f)), new(foot.X - 24, foot.Y - (height * 0.36f)), new(foot.X - 10, foot.Y - (height * 0.34f)));
        Ink.Body(canvas, leaf, Shades.Lighter(TownTrees.Leaf, 0.2f), TownTrees.DeepLeaf, Shades.OutlineFor(TownTrees.Leaf), 2);
        using var petals = Shapes.Star(head.X, head.Y, 17, 10, 12);
        Ink.Body(canvas, petals, Shades.Lighter(Petal, 0.2f), Shades.Darker(Petal, 0.1f), Shades.OutlineFor(Petal), 2.5f);
        // A radius of 8 stays inside the inner radius of the petals, 10, so a ring of yellow
        // remains round the centre.
        using var centre = Shapes.Circle(head.X, head.Y, 8);
        Ink.Body(canvas, centre, new SKColor(0xFF8A5A2B), new SKColor(0xFF5A3518), Palette.OutlineBrown, 2);
    }
}
