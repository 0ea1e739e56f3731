/*
 * Draws small food pictures straight onto the caller's canvas around a given centre. Steak scales
 * the canvas and hands over to SteakPainter; the other methods compute s = size / 100 and multiply
 * hand-placed offsets by it, so their numbers are hundredths of the size, with x to the right and
 * y downward from the centre. Within a method the order of drawing is the stacking order, later
 * shapes covering earlier ones. Nothing is kept between calls but the constant colours, and the
 * methods that change the canvas matrix restore it before they return.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// The little pictures on the restaurants' signs, each in a square box of the given size about its centre: they say
/// what is cooked inside without a word.
/// </summary>
internal static class SignFood
{
    /// <summary>
    /// Base tones, opaque because their alpha byte is FF; the methods derive lights, shades and
    /// outlines from them, so one change spreads. Bun serves both burger and hot dog, Crust both
    /// slices of toast, Cheese also outlines the butter and Yolk also outlines the egg white.
    /// </summary>
    private static readonly SKColor Bun = new(0xFFF0A850);
    private static readonly SKColor Patty = new(0xFF8A4A2A);
    private static readonly SKColor Lettuce = new(0xFF7CC84A);
    private static readonly SKColor Cheese = new(0xFFFFD23F);
    private static readonly SKColor Sausage = new(0xFFD8573A);
    private static readonly SKColor Crab = new(0xFFF0603C);
    private static readonly SKColor Toast = new(0xFFF2B45A);
    private static readonly SKColor Crust = new(0xFFB86E2E);
    private static readonly SKColor Syrup = new(0xFFC46A1E);
    private static readonly SKColor Yolk = new(0xFFFFB62E);
    private static readonly SKColor Juice = new(0xFFFF9A2E);

    /// <summary>
    /// Here size is the width: the scale comes from the painter's width alone, so the height
    /// follows the painter's proportions and may differ from size.
    /// </summary>
    public static void Steak(SKCanvas canvas, SKPoint centre, float size)
    {
        var painter = new SteakPainter(Doneness.Cooked, 1, outline: 6, shadow: false);
        var scale = size / painter.Width;
        canvas.Save();
        // The matrix calls act on a point in reverse order: the painter's middle first moves to
        // the origin, is then scaled, and lastly lands on centre. Swapping them would scale the
        // offsets wrongly and push the steak off its place.
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(scale);
        canvas.Translate(-painter.Width / 2, -painter.Height / 2);
        painter.Paint(canvas);
        canvas.Restore();
    }

    public static void Burger(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // Turns left, top, right and bottom in hundredths into a canvas rectangle. With c at (100,
        // 100) and size 200, s is 2 and R(-40, 18, 40, 36) gives (20, 136, 180, 172).
        SKRect R(float l, float t, float r, float b) => new(c.X + (l * s), c.Y + (t * s), c.X + (r * s), c.Y + (b * s));
        // The burger is stacked from the bottom up, and neighbouring layers overlap so that no gap
        // shows: the lower bun starts at 18 while the patty reaches down to 20.
        using var bottom = Paths.RoundedRect(R(-40, 18, 40, 36), 4 * s, 12 * s);
        Ink.Body(canvas, bottom, Bun, Shades.Darker(Bun, 0.2f), Shades.OutlineFor(Bun), 3 * s);
        using var patty = Shapes.RoundedRect(R(-44, 4, 44, 20), 8 * s);
        Ink.Body(canvas, patty, Shades.Lighter(Patty, 0.15f), Shades.Darker(Patty, 0.2f), Shades.OutlineFor(Patty), 3 * s);
        // The upper edge is flat at 2, while the lower one drops to 14 at x = 20 and x = -26 and
        // climbs back to 4 between them, which leaves two corners hanging over the patty.
        using var cheese = Paths.Polygon(new(c.X - (44 * s), c.Y + (2 * s)), new(c.X + (44 * s), c.Y + (2 * s)), new(c.X + (20 * s), c.Y + (14 * s)), new(c.X + (6 * s), c.Y + (4 * s)), new(c.X - (26 * s), c.Y + (14 * s)));
        Ink.Body(canvas, cheese, Shades.Lighter(Cheese, 0.2f), Cheese, Shades.OutlineFor(Cheese), 2.5f * s);
        // The leaf's points reach 48 to either side, 6 more than the upper bun's 42, so green
        // still shows at the sides after the bun covers its middle.
        using var leaf = Paths.Blob(new(c.X - (48 * s), c.Y - (2 * s)), new(c.X - (24 * s), c.Y - (8 * s)), new(c.X, c.Y - (4 * s)), new(c.X + (24 * s), c.Y - (9 * s)), new(c.X + (48 * s), c.Y - (2 * s)), new(c.X, c.Y + (4 * s)));
        Ink.Body(canvas, leaf, Shades.Lighter(Lettuce, 0.2f), Shades.Darker(Lettuce, 0.15f), Shades.OutlineFor(Lettuce), 2.5f * s);
        using var top = Paths.RoundedRect(R(-42, -38, 42, -4), 34 * s, 5 * s);
        Ink.Body(canvas, top, Shades.Lighter(Bun, 0.25f), Shades.Darker(Bun, 0.1f), Shades.OutlineFor(Bun), 3 * s);
        // Seed centres are in hundredths, since R does the scaling; multiplying them by s here
        // would scale them twice.
        foreach (var (x, y) in new[] { (-20f, -24f), (-4f, -30f), (14f, -26f), (26f, -16f), (-28f, -12f), (4f, -16f) })
        {
            using var seed = Shapes.Ellipse(R(x - 3, y - 2, x + 3, y + 2));
            Ink.Solid(canvas, seed, Palette.Cream);
        }

        Highlights.Gloss(canvas, top, R(-30, -34, -6, -24), 0.45f, -20f);
    }

    public static void HotDog(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        canvas.Save();
        // Turns about c, so the shapes below can be laid out level. A negative angle is
        // anticlockwise on the canvas: the sausage's right end, 50 out, rises by about 10 (50 ×
        // sin 12°).
        canvas.RotateDegrees(-12, c.X, c.Y);
        SKRect R(float l, float t, float r, float b) => new(c.X + (l * s), c.Y + (t * s), c.X + (r * s), c.Y + (b * s));
        // The bun is two separate pieces so that the sausage and mustard can be drawn between
        // them; the front half starts at 2 and hides the sausage's lower edge at 8.
        using var back = Shapes.RoundedRect(R(-44, -14, 44, 8), 11 * s);
        Ink.Body(canvas, back, Shades.Lighter(Bun, 0.15f), Shades.Darker(Bun, 0.15f), Shades.OutlineFor(Bun), 3 * s);
        // Reaches 50 to either side against the bun's 44, so the ends stick out.
        using var sausage = Shapes.RoundedRect(R(-50, -8, 50, 8), 8 * s);
        Ink.Body(canvas, sausage, Shades.Lighter(Sausage, 0.2f), Shades.Darker(Sausage, 0.2f), Shades.OutlineFor(Sausage), 3 * s);
        using var mustard = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - (36 * s), c.Y);
            // Zigzag in steps of 9: i = 0 goes to (-27, -5), i = 1 to (-18, 4), and i = 7 ends at
            // (36, 4), mirroring the start at -36. The low turns at 4 fall behind the front bun,
            // which is drawn later.
            for (var i = 0; i < 8; i++)
            {
                builder.LineTo(c.X + ((-27 + (i * 9)) * s), c.Y + ((i % 2 == 0 ? -5 : 4) * s));
            }
        });
        Ink.Line(canvas, mustard, new SKColor(0xFFFFD83A), 3.5f * s);
        using var front = Shapes.RoundedRect(R(-44, 2, 44, 20), 9 * s);
        Ink.Body(canvas, front, Shades.Lighter(Bun, 0.25f), Shades.Darker(Bun, 0.1f), Shades.OutlineFor(Bun), 3 * s);
        Highlights.Gloss(canvas, front, R(-34, 4, -6, 9), 0.45f);
        canvas.Restore();
    }

    public static void CrabOnSign(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        var dark = Shades.OutlineFor(Crab);
        // Multiplying x offsets by side mirrors a limb, so both halves share one set of numbers.
        // On the right, the lowest leg (i = 2) runs from (22, 16) by (36, 16) to (44, 28).
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 3; i++)
            {
                using var leg = Paths.Curve(new(c.X + (side * 22 * s), c.Y + ((2 + (i * 7)) * s)), new(c.X + (side * 36 * s), c.Y + ((-2 + (i * 9)) * s)), new(c.X + (side * 44 * s), c.Y + ((12 + (i * 8)) * s)));
                // The wide dark stroke must come first: the narrower one on the same path then
                // leaves a rim of 2 on either side. The arm below does the same with 9 and 5.
                Ink.Line(canvas, leg, dark, 8 * s);
                Ink.Line(canvas, leg, Crab, 4 * s);
            }

            using var arm = Paths.Curve(new(c.X + (side * 20 * s), c.Y - (6 * s)), new(c.X + (side * 34 * s), c.Y - (20 * s)), new(c.X + (side * 34 * s), c.Y - (30 * s)));
            Ink.Line(canvas, arm, dark, 9 * s);
            Ink.Line(canvas, arm, Crab, 5 * s);
            using var claw = Paths.Build(builder =>
            {
                var k = new SKPoint(c.X + (side * 36 * s), c.Y - (38 * s));
                builder.AddCircle(k.X, k.Y, 11 * s);
            });
            // A wedge with its tip at the claw's centre. Its far corners lie about 16 and 17 away,
            // beyond the radius of 11, so the cut breaks through the rim and opens the claw
            // upward.
            using var notch = Paths.Polygon(new(c.X + (side * 36 * s), c.Y - (38 * s)), new(c.X + (side * 30 * s), c.Y - (54 * s)), new(c.X + (side * 44 * s), c.Y - (52 * s)));
            using var pincer = Shapes.Difference(claw, notch);
            Ink.Body(canvas, pincer, Shades.Lighter(Crab, 0.2f), Shades.Darker(Crab, 0.15f), dark, 3 * s);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var stalk = Paths.Curve(new(c.X + (side * 8 * s), c.Y - (10 * s)), new(c.X + (side * 10 * s), c.Y - (22 * s)));
            Ink.Line(canvas, stalk, dark, 3.5f * s);
            using var eye = Shapes.Circle(c.X + (side * 10 * s), c.Y - (25 * s), 6 * s);
            Ink.Body(canvas, eye, SKColors.White, Palette.Cream, dark, 2 * s);
            // The shift of 1 isn't multiplied by side, so both pupils sit to the right of their
            // eyes and look the same way.
            using var pupil = Shapes.Circle(c.X + (side * 10 * s) + (1 * s), c.Y - (25 * s), 2.6f * s);
            Ink.Solid(canvas, pupil, Palette.OutlineNavy);
        }

        // Drawn after the limbs and eye stalks so that it covers the roots of the arms and stalks,
        // which start inside it. The eyes end at -19, above the body's top at -16, and stay clear.
        using var body = Shapes.Ellipse(new SKRect(c.X - (28 * s), c.Y - (16 * s), c.X + (28 * s), c.Y + (18 * s)));
        Ink.Body(canvas, body, Shades.Lighter(Crab, 0.25f), Shades.Darker(Crab, 0.15f), dark, 3 * s);
        using var smile = Paths.Curve(new(c.X - (8 * s), c.Y + (4 * s)), new(c.X, c.Y + (9 * s)), new(c.X + (8 * s), c.Y + (4 * s)));
        Ink.Line(canvas, smile, dark, 2.5f * s);
        Highlights.Gloss(canvas, body, new SKRect(c.X - (20 * s), c.Y - (12 * s), c.X - (4 * s), c.Y - (4 * s)), 0.45f, -20f);
    }

    public static void FrenchToast(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // Runs from the lower left corner round to the lower right, and Close adds the bottom
        // edge. The right half mirrors the left, so change offsets in pairs. The middle curve has
        // handles at -52 but peaks at about -49.
        using var slice = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - (34 * s), c.Y + (34 * s));
            builder.LineTo(c.X - (36 * s), c.Y - (14 * s));
            builder.CubicTo(c.X - (50 * s), c.Y - (26 * s), c.X - (40 * s), c.Y - (46 * s), c.X - (18 * s), c.Y - (40 * s));
            builder.CubicTo(c.X - (8 * s), c.Y - (52 * s), c.X + (8 * s), c.Y - (52 * s), c.X + (18 * s), c.Y - (40 * s));
            builder.CubicTo(c.X + (40 * s), c.Y - (46 * s), c.X + (50 * s), c.Y - (26 * s), c.X + (36 * s), c.Y - (14 * s));
            builder.LineTo(c.X + (34 * s), c.Y + (34 * s));
            builder.Close();
        });
        Ink.Body(canvas, slice, Shades.Lighter(Crust, 0.1f), Shades.Darker(Crust, 0.15f), Shades.OutlineFor(Crust), 3 * s);
        // Shrinks the slice about a point 2 below the centre, so the crumb follows any change to
        // the outline. The corner at (-34, 34) lands near (-26.5, 27.6), leaving a crust of about
        // 7 there.
        using var crumb = Paths.Transformed(slice, SKMatrix.CreateScale(0.78f, 0.8f, c.X, c.Y + (2 * s)));
        Ink.Gradient(canvas, crumb, Shades.Lighter(Toast, 0.3f), Toast);
        foreach (var (x, y) in new[] { (-12f, -10f), (10f, 6f), (-6f, 18f) })
        {
            using var mark = Shapes.Ellipse(new SKRect(c.X + ((x - 6) * s), c.Y + ((y - 3) * s), c.X + ((x + 6) * s), c.Y + ((y + 3) * s)));
            Ink.Solid(canvas, mark, Shades.WithOpacity(Crust, 0.45f));
        }

        using var syrup = Paths.Blob(new(c.X - (20 * s), c.Y - (24 * s)), new(c.X + (8 * s), c.Y - (30 * s)), new(c.X + (24 * s), c.Y - (18 * s)), new(c.X + (22 * s), c.Y + (6 * s)), new(c.X + (14 * s), c.Y - (2 * s)), new(c.X - (4 * s), c.Y - (8 * s)), new(c.X - (22 * s), c.Y - (10 * s)));
        Ink.Body(canvas, syrup, Shades.WithOpacity(Shades.Lighter(Syrup, 0.2f), 0.9f), Shades.WithOpacity(Syrup, 0.9f), Shades.OutlineFor(Syrup), 2 * s);
        using var butter = Shapes.RoundedRect(new SKRect(c.X - (10 * s), c.Y - (30 * s), c.X + (10 * s), c.Y - (16 * s)), 3 * s);
        Ink.Body(canvas, butter, new SKColor(0xFFFFF4B0), new SKColor(0xFFFFE070), Shades.OutlineFor(Cheese), 2 * s);
        using var berry = Shapes.Circle(c.X + (20 * s), c.Y + (22 * s), 7 * s);
        Ink.Body(canvas, berry, new SKColor(0xFFFF5A6E), Palette.DangerDark, Shades.OutlineFor(Palette.Danger), 2 * s);
        // This box overlaps the butter's, so the shine is drawn after it; earlier, the butter
        // would cover part of it.
        Highlights.Gloss(canvas, syrup, new SKRect(c.X - (14 * s), c.Y - (26 * s), c.X, c.Y - (20 * s)), 0.5f);
    }

    public static void FriedEgg(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // The points lie at uneven distances from the centre to give a runny edge; the yolk sits
        // slightly up and to the right.
        using var white = Paths.Blob(new(c.X - (44 * s), c.Y), new(c.X - (30 * s), c.Y - (34 * s)), new(c.X + (6 * s), c.Y - (42 * s)), new(c.X + (40 * s), c.Y - (26 * s)), new(c.X + (44 * s), c.Y + (12 * s)), new(c.X + (14 * s), c.Y + (40 * s)), new(c.X - (28 * s), c.Y + (32 * s)));
        Ink.Body(canvas, white, SKColors.White, Palette.PorcelainShade, Shades.OutlineFor(Yolk), 3 * s);
        using var yolk = Shapes.Circle(c.X + (2 * s), c.Y - (2 * s), 17 * s);
        Ink.Body(canvas, yolk, Shades.Lighter(Yolk, 0.25f), Shades.Darker(Yolk, 0.1f), Shades.OutlineFor(Yolk), 2.5f * s);
        Highlights.Gloss(canvas, yolk, new SKRect(c.X - (9 * s), c.Y - (14 * s), c.X + (2 * s), c.Y - (7 * s)), 0.5f, -20f);
    }

    public static void ToastSlice(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        using var slice = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - (32 * s), c.Y + (38 * s));
            builder.LineTo(c.X - (34 * s), c.Y - (12 * s));
            // The two curves meet at (0, -42) with handles at -46 on either side, so the top dips
            // slightly in the middle.
            builder.CubicTo(c.X - (48 * s), c.Y - (24 * s), c.X - (36 * s), c.Y - (46 * s), c.X, c.Y - (42 * s));
            builder.CubicTo(c.X + (36 * s), c.Y - (46 * s), c.X + (48 * s), c.Y - (24 * s), c.X + (34 * s), c.Y - (12 * s));
            builder.LineTo(c.X + (32 * s), c.Y + (38 * s));
            builder.Close();
        });
        Ink.Body(canvas, slice, Shades.Lighter(Crust, 0.15f), Shades.Darker(Crust, 0.1f), Shades.OutlineFor(Crust), 3 * s);
        // The corner at (-32, 38) lands near (-24.3, 30.3), so the crust is about 7.7 wide both at
        // the side and below.
        using var crumb = Paths.Transformed(slice, SKMatrix.CreateScale(0.76f, 0.78f, c.X, c.Y + (3 * s)));
        Ink.Gradient(canvas, crumb, new SKColor(0xFFFFE6A8), new SKColor(0xFFF6C870));
        using var butter = Shapes.RoundedRect(new SKRect(c.X - (12 * s), c.Y - (8 * s), c.X + (12 * s), c.Y + (8 * s)), 3 * s);
        Ink.Body(canvas, butter, new SKColor(0xFFFFF4B0), new SKColor(0xFFFFE070), Shades.OutlineFor(Cheese), 2 * s);
    }

    public static void JuiceGlass(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        using var glass = Paths.Polygon(new(c.X - (26 * s), c.Y - (40 * s)), new(c.X + (26 * s), c.Y - (40 * s)), new(c.X + (20 * s), c.Y + (40 * s)), new(c.X - (20 * s), c.Y + (40 * s)));
        Ink.Body(canvas, glass, Shades.WithOpacity(SKColors.White, 0.9f), Shades.WithOpacity(Palette.PorcelainShade, 0.9f), Palette.OutlineNavy, 3 * s);
        // Follows the glass's taper about 2 inside its walls, starting 16 below the rim. Change
        // the glass and these corners must move with it.
        using var juice = Paths.Polygon(new(c.X - (23 * s), c.Y - (24 * s)), new(c.X + (23 * s), c.Y - (24 * s)), new(c.X + (18 * s), c.Y + (36 * s)), new(c.X - (18 * s), c.Y + (36 * s)));
        Ink.Gradient(canvas, juice, Shades.Lighter(Juice, 0.2f), Shades.Darker(Juice, 0.1f));
        using var slice = Shapes.Circle(c.X + (22 * s), c.Y - (40 * s), 13 * s);
        Ink.Body(canvas, slice, new SKColor(0xFFFFC857), Juice, Shades.OutlineFor(Juice), 2.5f * s);
        // Drawn over glass and juice, from inside the drink up to 60 above the centre. That is 10
        // beyond half the size, so a caller needs some room above.
        using var straw = Paths.Curve(new(c.X - (6 * s), c.Y + (10 * s)), new(c.X - (10 * s), c.Y - (50 * s)), new(c.X - (22 * s), c.Y - (60 * s)));
        Ink.Line(canvas, straw, Palette.DangerDark, 6 * s);
        Ink.Line(canvas, straw, Palette.Danger, 3.5f * s);
        Highlights.Gloss(canvas, glass, new SKRect(c.X - (20 * s), c.Y - (36 * s), c.X - (12 * s), c.Y + (20 * s)), 0.45f);
    }
}
