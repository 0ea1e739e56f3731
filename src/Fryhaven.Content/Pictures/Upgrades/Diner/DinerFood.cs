/*
 * Paints diner food from simple shapes, one static method to a piece. Every method here has the
 * parameters of the Food delegate, so it can be passed wherever one is wanted, such as into a
 * drinks machine's bay. A method takes a hundredth of the size as its unit and gives shapes as
 * offsets from the centre, with y growing downwards, so outlines and strokes scale with the piece.
 * No state passes between calls, and shapes go down back to front, so the order of statements
 * decides what covers what.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Diner;

/// <summary>The retro diner's ingredients, each about a centre in a square box of the given side.</summary>
internal static class DinerFood
{
    /// <summary>
    /// Base tones are written as alpha, red, green, blue, so the leading FF makes them opaque. The
    /// methods derive light, dark and outline shades from them, so changing one recolours the whole
    /// body of its piece.
    /// </summary>
    public static readonly SKColor Bun = new(0xFFF0A850);
    public static readonly SKColor Patty = new(0xFF8A4A2A);
    public static readonly SKColor Sausage = new(0xFFD8573A);
    public static readonly SKColor Cheese = new(0xFFFFD23F);
    public static readonly SKColor Fry = new(0xFFFFD05A);
    public static readonly SKColor Carton = new(0xFFE8453C);

    public static void PattyPiece(SKCanvas canvas, SKPoint c, float size)
    {
        // One unit is a hundredth of the box: at size 50, s is 0.5 and the 88-unit-wide patty
        // comes out 44 wide.
        var s = size / 100f;
        using var patty = Shapes.Ellipse(new SKRect(c.X - (44 * s), c.Y - (24 * s), c.X + (44 * s), c.Y + (24 * s)));
        Ink.Body(canvas, patty, Shades.Lighter(Patty, 0.2f), Shades.Darker(Patty, 0.3f), Shades.OutlineFor(Patty), 3.5f * s);
        canvas.Save();
        // The outer grill marks run past the oval, so they are cut to it. The left one starts at
        // (-34, 18), where the patty reaches only about 15 units below its middle.
        canvas.ClipPath(patty, SKClipOperation.Intersect, antialias: true);
        foreach (var x in new[] { -22f, 0f, 22f })
        {
            using var mark = Paths.Curve(new SKPoint(c.X + ((x - 12) * s), c.Y + (18 * s)), new SKPoint(c.X + ((x + 12) * s), c.Y - (18 * s)));
            Ink.Line(canvas, mark, Shades.Darker(Patty, 0.6f), 5 * s);
        }

        // Lifts the clip again; without this it would stay on the caller's canvas and cut off
        // whatever is painted next.
        canvas.Restore();
        Highlights.Gloss(canvas, patty, new SKRect(c.X - (30 * s), c.Y - (20 * s), c.X - (4 * s), c.Y - (12 * s)), 0.4f, -10f);
    }

    public static void BurgerBun(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // Turns unit offsets into a canvas rectangle, so the calls below can be read as plain
        // numbers from -50 to 50.
        SKRect R(float l, float t, float r, float b) => new(c.X + (l * s), c.Y + (t * s), c.X + (r * s), c.Y + (b * s));
        using var bottom = Paths.RoundedRect(R(-40, 14, 40, 34), 5 * s, 13 * s);
        Ink.Body(canvas, bottom, Shades.Lighter(Bun, 0.1f), Shades.Darker(Bun, 0.25f), Shades.OutlineFor(Bun), 3.5f * s);
        // The crown ends at 6 and the base begins at 14, so 8 units of background, less the
        // outlines, stay open between the halves.
        using var top = Paths.RoundedRect(R(-42, -34, 42, 6), 38 * s, 6 * s);
        Ink.Body(canvas, top, Shades.Lighter(Bun, 0.3f), Shades.Darker(Bun, 0.12f), Shades.OutlineFor(Bun), 3.5f * s);
        foreach (var (x, y) in new[] { (-20f, -20f), (-4f, -27f), (14f, -22f), (26f, -11f), (-28f, -8f), (4f, -12f) })
        {
            // The tuple holds the seed's middle, and the rectangle spreads 3.2 units across and 2
            // up and down from it.
            using var seed = Shapes.Ellipse(R(x - 3.2f, y - 2, x + 3.2f, y + 2));
            Ink.Solid(canvas, seed, Palette.Cream);
        }

        Highlights.Gloss(canvas, top, R(-30, -30, -6, -20), 0.45f, -20f);
    }

    public static void HotDogBun(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKRect R(float l, float t, float r, float b) => new(c.X + (l * s), c.Y + (t * s), c.X + (r * s), c.Y + (b * s));
        // The bun is layered as back half, pale cut face, then front half. The front begins at -2
        // and hides the lower part of the cut face, leaving only a strip from about -8 to -2 in
        // view.
        using var back = Shapes.RoundedRect(R(-46, -18, 46, 6), 12 * s);
        Ink.Body(canvas, back, Shades.Lighter(Bun, 0.2f), Shades.Darker(Bun, 0.1f), Shades.OutlineFor(Bun), 3.5f * s);
        using var split = Shapes.RoundedRect(R(-38, -8, 38, 4), 6 * s);
        Ink.Solid(canvas, split, new SKColor(0xFFFFE6B0));
        using var front = Shapes.RoundedRect(R(-46, -2, 46, 20), 11 * s);
        Ink.Body(canvas, front, Shades.Lighter(Bun, 0.3f), Shades.Darker(Bun, 0.2f), Shades.OutlineFor(Bun), 3.5f * s);
        Highlights.Gloss(canvas, front, R(-36, 0, -8, 6), 0.45f);
        Highlights.Gloss(canvas, back, R(-36, -16, -4, -11), 0.4f);
    }

    public static void SausagePiece(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        canvas.Save();
        // Turning about the piece's own centre lifts the right end without moving the middle. The
        // shapes below are laid out level and the canvas tilts them all together, so the marks and
        // gloss stay aligned with the link.
        canvas.RotateDegrees(-14, c.X, c.Y);
        // The corner radius is half the 22-unit height, which makes both ends full half circles.
        using var link = Shapes.RoundedRect(new SKRect(c.X - (46 * s), c.Y - (11 * s), c.X + (46 * s), c.Y + (11 * s)), 11 * s);
        Ink.Body(canvas, link, Shades.Lighter(Sausage, 0.25f), Shades.Darker(Sausage, 0.3f), Shades.OutlineFor(Sausage), 3.5f * s);
        foreach (var x in new[] { -20f, 0f, 20f })
        {
            // Marks reach 6 units from the middle line while the link reaches 11, so they need no
            // clip, unlike those on the patty.
            using var mark = Paths.Curve(new SKPoint(c.X + ((x - 4) * s), c.Y + (6 * s)), new SKPoint(c.X + ((x + 4) * s), c.Y - (6 * s)));
            Ink.Line(canvas, mark, Shades.Darker(Sausage, 0.55f), 3.5f * s);
        }

        Highlights.Gloss(canvas, link, new SKRect(c.X - (36 * s), c.Y - (9 * s), c.X + (10 * s), c.Y - (4 * s)), 0.45f);
        canvas.Restore();
    }

    public static void CheeseWedge(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        var dark = Shades.OutlineFor(Cheese);
        using var side = Paths.Polygon(P(-44, -2), P(44, -2), P(44, 28), P(-44, 28));
        using var top = Paths.Polygon(P(-44, -2), P(26, -34), P(44, -2));
        // Side and top share the edge at y -2. Outlining their union draws one border round the
        // whole wedge and no dark line along that shared edge.
        using var wedge = Shapes.Union(side, top);
        Ink.OutlineOutside(canvas, wedge, dark, 3.5f * s);
        Ink.Gradient(canvas, side, Cheese, Shades.Darker(Cheese, 0.2f));
        Ink.Gradient(canvas, top, Shades.Lighter(Cheese, 0.45f), Shades.Lighter(Cheese, 0.15f));
        // Three holes lie on the side; the last, at y -12, lies on the slanting top, so all of
        // them must follow both gradients.
        foreach (var (x, y, r) in new[] { (-24f, 12f, 6f), (6f, 18f, 4.5f), (28f, 8f, 5.5f), (10f, -12f, 4f) })
        {
            using var hole = Shapes.Circle(c.X + (x * s), c.Y + (y * s), r * s);
            Ink.Solid(canvas, hole, Shades.Darker(Cheese, 0.3f));
        }

        Highlights.Gloss(canvas, top, new SKRect(P(-20, -12).X, P(-20, -12).Y, P(16, -6).X, P(16, -6).Y), 0.45f, -20f);
    }

    public static void Fries(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        // Each tuple is the foot's x, the sideways lean of the tip and the tip's height. The first
        // stick stands on -27 to -17 at y 10 and ends on -37 to -27 at y -44. The two short sticks
        // come last so that they stand in front of the tall ones.
        foreach (var (x, lean, top) in new[] { (-22f, -10f, -44f), (-8f, -4f, -50f), (6f, 3f, -46f), (20f, 9f, -42f), (-15f, -6f, -36f), (13f, 6f, -34f) })
        {
            using var stick = Paths.Polygon(P(x - 5, 10), P(x + lean - 5, top), P(x + lean + 5, top), P(x + 5, 10));
            Ink.Body(canvas, stick, Shades.Lighter(Fry, 0.35f), Shades.Darker(Fry, 0.1f), Shades.OutlineFor(Fry), 2.5f * s);
        }

        using var box = Paths.Polygon(P(-34, -10), P(34, -10), P(26, 44), P(-26, 44));
        // Only the curved upper edge of this shape matters: its sides and bottom lie outside the
        // box, so the intersection leaves those alone. The curve falls to y -4 in the middle,
        // while near the sides the box's own edge at -10 takes over, giving the carton a dipped
        // lip.
        using var scoop = Paths.Build(builder =>
        {
            builder.MoveTo(P(-36, -16));
            builder.QuadTo(P(0, 8), P(36, -16));
            builder.LineTo(P(36, 50));
            builder.LineTo(P(-36, 50));
            builder.Close();
        });
        using var carton = Paths.Intersect(box, scoop);
        // Painted after the sticks, because their feet end at y 10, below the lip, and the carton
        // has to hide them.
        Ink.Body(canvas, carton, Shades.Lighter(Carton, 0.2f), Shades.Darker(Carton, 0.25f), Shades.OutlineFor(Carton), 3.5f * s);
        using var stripe = Paths.Curve(P(-28, 24), P(28, 24));
        Ink.Line(canvas, stripe, Palette.Cream, 4 * s);
        Highlights.Gloss(canvas, carton, new SKRect(P(-26, 0).X, P(-26, 0).Y, P(-16, 36).X, P(-16, 36).Y), 0.4f);
    }

    public static void ColaGlass(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        var cola = new SKColor(0xFF6B2E1A);
        // The straw goes down before the glass, so its lower part ends up behind the glass and the
        // drink.
        using var straw = Paths.Curve(P(6, 0), P(10, -46), P(24, -58));
        Ink.Line(canvas, straw, Palette.DangerDark, 8 * s);
        // The narrower cream stroke over the 8-unit one leaves a dark border of 1.75 units on
        // either side.
        Ink.Line(canvas, straw, Palette.Cream, 4.5f * s);
        using var glass = Paths.Polygon(P(-28, -40), P(28, -40), P(21, 44), P(-21, 44));
        Ink.Body(canvas, glass, Shades.WithOpacity(SKColors.White, 0.9f), Shades.WithOpacity(Palette.PorcelainShade, 0.9f), Palette.OutlineNavy, 3.5f * s);
        // Follows the glass's taper a little inside it, so a rim of glass shows round the drink
        // and its surface at -26 stays below the brim at -40.
        using var drink = Paths.Polygon(P(-25, -26), P(25, -26), P(19, 40), P(-19, 40));
        Ink.Gradient(canvas, drink, Shades.Lighter(cola, 0.2f), Shades.Darker(cola, 0.3f));
        foreach (var (x, y) in new[] { (-10f, -20f), (8f, -16f) })
        {
            using var ice = Shapes.RoundedRect(new SKRect(P(x - 8, y - 7).X, P(x - 8, y - 7).Y, P(x + 8, y + 7).X, P(x + 8, y + 7).Y), 3 * s);
            Ink.Solid(canvas, ice, Shades.WithOpacity(SKColors.White, 0.55f));
        }

        foreach (var (x, y, r) in new[] { (-8f, 8f, 2.5f), (6f, 20f, 2f), (12f, 2f, 1.8f), (-12f, 28f, 1.8f) })
        {
            using var bubble = Shapes.Circle(P(x, y).X, P(x, y).Y, r * s);
            Ink.Solid(canvas, bubble, Shades.WithOpacity(SKColors.White, 0.5f));
        }

        // Spans the drink's surface at -26, covering its hard upper edge and the tops of the ice
        // cubes, so it must come after both.
        using var foam = Shapes.RoundedRect(new SKRect(P(-26, -30).X, P(-26, -30).Y, P(26, -22).X, P(26, -22).Y), 4 * s);
        Ink.Solid(canvas, foam, new SKColor(0xFFE9C9A0));
        Highlights.Gloss(canvas, glass, new SKRect(P(-22, -36).X, P(-22, -36).Y, P(-14, 30).X, P(-14, 30).Y), 0.45f);
    }
}
