/*
 * Paints one shop front onto the menu background, from back to front, with later shapes covering
 * the ends and edges of earlier ones. Paint lays down the wall and its trim, then the sun, the
 * window with its decals, the door, the awning and finally the sunflowers. Positions are fixed
 * pixels of the whole background, not offsets from a shop origin. Only the wall's foot, the door's
 * foot and the flower pot follow the ground passed in, so a different ground leaves the rest where
 * it is.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>
/// The breakfast bar at the end of the street: a sunny yellow front with a rounded top, a sun with a fried egg for a
/// face over it, an orange and white awning, a window with a mug, toast and juice painted on the glass, and sunflowers.
/// </summary>
internal static class BreakfastBar
{
    /// <summary>
    /// The wall's edges in background pixels. The rounded corners, sun, awning and flower pot are
    /// placed from these, but the window and door have their own fixed x positions and must be
    /// moved by hand along with them.
    /// </summary>
    private const float Left = 1472;
    private const float Right = 1892;
    private const float Top = 360;
    private static readonly SKColor Yellow = new(0xFFFFD25E);
    private static readonly SKColor White = new(0xFFFFF8EC);
    private static readonly SKColor Orange = new(0xFFF58A24);
    private static readonly SKColor Yolk = new(0xFFFFB21E);

    public static void Paint(SKCanvas canvas, float ground)
    {
        using var front = Paths.Build(b =>
        {
            b.MoveTo(Left, ground);
            b.LineTo(Left, Top + 40);
            b.QuadTo(Left, Top, Left + 60, Top);
            b.LineTo(Right - 60, Top);
            b.QuadTo(Right, Top, Right, Top + 40);
            b.LineTo(Right, ground);
            b.Close();
        });
        Facade.Wall(canvas, front, Yellow);
        // Taking away a copy of the front moved down by 20 leaves a band 20 high along the top
        // edge, curved corners included. The straight sides vanish, since a vertical shift keeps
        // them in line.
        using var lowered = Shapes.Moved(front, 0, 20);
        using var trim = Shapes.Difference(front, lowered);
        Facade.Thing(canvas, trim, White, 3, 0.2f);
        // The centre lies at (1682, 324), so with rays 120 long the sun spans 204 to 444 and stays
        // clear of the awning at 488. It comes after the trim because it overlaps the top of the
        // wall.
        Sun(canvas, new SKPoint((Left + Right) / 2, Top - 36));

        var window = new SKRect(1504, 590, 1712, 790);
        Facade.Window(canvas, window, White, 1, 1, 16);
        // Has to follow the window, as the decals lie on its glass.
        Decals(canvas, window);
        Facade.Door(canvas, new SKRect(1752, 604, 1852, ground - 4), Orange, White);
        Facade.Awning(canvas, Left + 6, Right - 6, 488, 548, Orange, White, 7);
        Sunflowers(canvas, new SKPoint(Right - 14, ground));
    }

    /// <summary>A round sun with rays, a fried egg for its face.</summary>
    private static void Sun(SKCanvas canvas, SKPoint c)
    {
        using var rays = Paths.Build(b =>
        {
            for (var i = 0; i < 12; i++)
            {
                // The quarter turn taken off makes ray 0 point straight up, and the others follow
                // at 30 degree steps. For i = 0 the tip is 120 above the centre and the base
                // corners are 20 to each side, 70 above it.
                var a = (i * MathF.Tau / 12) - (MathF.PI / 2);
                var side = new SKPoint(MathF.Cos(a + (MathF.PI / 2)), MathF.Sin(a + (MathF.PI / 2)));
                var tip = new SKPoint(c.X + (MathF.Cos(a) * 120), c.Y + (MathF.Sin(a) * 120));
                var foot = new SKPoint(c.X + (MathF.Cos(a) * 70), c.Y + (MathF.Sin(a) * 70));
                b.AddPoly([new(foot.X + (side.X * 20), foot.Y + (side.Y * 20)), tip, new(foot.X - (side.X * 20), foot.Y - (side.Y * 20))], true);
            }
        });
        // A ray's base corners lie about 73 from the centre, inside the disc's radius of 84, so
        // the disc hides them. Joining rays and disc first lets one shadow and one outline go
        // round the whole sun.
        using var rayed = Paths.Union([rays]);
        using var disc = Shapes.Circle(c.X, c.Y, 84);
        using var sun = Shapes.Union(rayed, disc);
        Shadows.Drop(canvas, sun, 4, 8, 6, 0.3f);
        Ink.Body(canvas, sun, Shades.Lighter(Yolk, 0.35f), Orange, Shades.OutlineFor(Orange));
        using var white = Paths.Blob(new(c.X - 58, c.Y - 6), new(c.X - 40, c.Y - 46), new(c.X + 6, c.Y - 56), new(c.X + 52, c.Y - 30), new(c.X + 60, c.Y + 14), new(c.X + 24, c.Y + 52), new(c.X - 28, c.Y + 48));
        Ink.Body(canvas, white, SKColors.White, new SKColor(0xFFF1E8DA), Shades.OutlineFor(Yolk), 4);
        using var yolk = Shapes.Circle(c.X + 2, c.Y - 2, 26);
        Ink.Body(canvas, yolk, Shades.Lighter(Yolk, 0.3f), Shades.Darker(Yolk, 0.1f), Shades.OutlineFor(Yolk), 4);
        Highlights.Gloss(canvas, yolk, new SKRect(c.X - 16, c.Y - 20, c.X, c.Y - 10), 0.5f, -25);
        Highlights.Gloss(canvas, sun, new SKRect(c.X - 70, c.Y - 80, c.X - 10, c.Y - 64), 0.4f, -20);
    }

    /// <summary>Breakfast painted on the glass in cream: a steaming mug, a slice of toast and a glass of juice.</summary>
    private static void Decals(SKCanvas canvas, SKRect window)
    {
        // Slightly see-through, so the window still shows behind the painted shapes.
        var paint = Shades.WithOpacity(White, 0.9f);
        var edge = Shades.WithOpacity(Orange, 0.85f);
        // The decals sit at fixed pixel offsets from the window's top left corner and do not
        // scale. They reach 188 down in a window 200 high, so a smaller window needs new offsets.
        using var mug = FoodSilhouettes.Mug(new SKRect(window.Left + 20, window.Top + 50, window.Left + 96, window.Top + 126));
        Ink.OutlineOutside(canvas, mug, edge, 3);
        Ink.Solid(canvas, mug, paint);
        using var toast = Paths.Build(b =>
        {
            var l = window.Left + 112;
            var t = window.Top + 66;
            b.MoveTo(l + 4, t + 70);
            b.LineTo(l + 2, t + 22);
            b.CubicTo(l - 10, t - 4, l + 18, t - 12, l + 38, t - 2);
            b.CubicTo(l + 58, t - 12, l + 86, t - 4, l + 74, t + 22);
            b.LineTo(l + 72, t + 70);
            b.Close();
        });
        Ink.OutlineOutside(canvas, toast, edge, 3);
        Ink.Solid(canvas, toast, paint);
        using var glass = Paths.Polygon(new(window.Left + 38, window.Top + 140), new(window.Left + 82, window.Top + 140), new(window.Left + 76, window.Top + 188), new(window.Left + 44, window.Top + 188));
        Ink.OutlineOutside(canvas, glass, edge, 3);
        Ink.Solid(canvas, glass, Shades.WithOpacity(Orange, 0.9f));
        // A cream disc with a yolk-coloured spot on the same centre, so it shows as an egg; both
        // circles must move together.
        using var jam = Shapes.Circle(window.Left + 150, window.Top + 160, 22);
        Ink.OutlineOutside(canvas, jam, edge, 3);
        Ink.Solid(canvas, jam, paint);
        using var yolk = Shapes.Circle(window.Left + 150, window.Top + 160, 9);
        Ink.Solid(canvas, yolk, Shades.WithOpacity(Yolk, 0.95f));
    }

    /// <summary>Two sunflowers in a terracotta pot by the door.</summary>
    private static void Sunflowers(SKCanvas canvas, SKPoint foot)
    {
        // With the foot at (1878, 870) the flower heads sit at (1864, 720) and (1892, 752). They
        // are close enough to overlap, and the shorter one, drawn second, is in front.
        foreach (var (dx, height) in new[] { (-14f, 150f), (14f, 118f) })
        {
            using var stem = Paths.Curve(new SKPoint(foot.X + (dx * 0.4f), foot.Y - 50), new SKPoint(foot.X + dx, foot.Y - (height * 0.6f)), new SKPoint(foot.X + dx, foot.Y - height));
            // The same line is drawn twice, 9 wide in the dark shade and then 5 wide in green,
            // which leaves an outline of 2 on each side.
            Ink.Line(canvas, stem, Shades.OutlineFor(new SKColor(0xFF5FA84A)), 9);
            Ink.Line(canvas, stem, new SKColor(0xFF5FA84A), 5);
            var c = new SKPoint(foot.X + dx, foot.Y - height);
            using var petals = Paths.Build(b =>
            {
                for (var p = 0; p < 10; p++)
                {
                    var a = p * MathF.Tau / 10;
                    // The petal is drawn above the centre, from 30 to 8 away, and then turned into
                    // place in 36 degree steps. Its inner end lies within the middle's radius of
                    // 12, which hides it.
                    using var petal = Shapes.Ellipse(new SKRect(c.X - 7, c.Y - 30, c.X + 7, c.Y - 8));
                    using var turned = Paths.Transformed(petal, SKMatrix.CreateRotationDegrees(a * 180 / MathF.PI, c.X, c.Y));
                    b.AddPath(turned);
                }
            });
            using var ring = Paths.Union([petals]);
            Facade.Thing(canvas, ring, new SKColor(0xFFFFC93C), 3);
            using var middle = Shapes.Circle(c.X, c.Y, 12);
            Facade.Thing(canvas, middle, new SKColor(0xFF7A4A22), 3);
        }

        Shadows.Contact(canvas, new SKRect(foot.X - 40, foot.Y - 10, foot.X + 40, foot.Y + 6), 0.3f, 4);
        // The pot comes after the stems because they start 50 above the foot, inside it, and their
        // cut ends must be covered.
        using var pot = Paths.Polygon(new(foot.X - 32, foot.Y - 56), new(foot.X + 32, foot.Y - 56), new(foot.X + 24, foot.Y), new(foot.X - 24, foot.Y));
        Facade.Thing(canvas, pot, new SKColor(0xFFC8643A), 4);
        using var rim = Shapes.RoundedRect(new SKRect(foot.X - 36, foot.Y - 62, foot.X + 36, foot.Y - 46), 5);
        Facade.Thing(canvas, rim, new SKColor(0xFFD8744A), 3);
    }
}
