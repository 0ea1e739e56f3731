/*
 * Draws one shop front of the street straight onto a caller's canvas, back to front, so the order
 * of the calls decides what covers what. Paint lays the walls, chrome bands, hatch, ledge and
 * roof, and calls the private helpers at the point where their piece has to appear. Each helper
 * takes one anchor point at the bottom centre of its thing and measures upwards from there with
 * negative y offsets. Fills, outlines and the awning come from Facade and Ink. Nothing is kept
 * between calls, and every path is disposed when its scope ends.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>
/// The burger and hot dog stand: a little mint diner kiosk with chrome bands, a giant burger on its roof, a red and
/// white awning over the serving hatch, a hot dog and a soda waiting on the ledge and two red stools in front.
/// </summary>
internal static class BurgerStand
{
    /// <summary>
    /// Left, Right and Top are fixed canvas coordinates, so the stand is 318 wide with its middle
    /// at x 637. Only the bottom edge comes from the caller.
    /// </summary>
    private const float Left = 478;
    private const float Right = 796;
    private const float Top = 640;
    private static readonly SKColor Mint = new(0xFF7ED3BF);
    private static readonly SKColor Chrome = new(0xFFD9E2EA);
    private static readonly SKColor Bun = new(0xFFF0A640);
    private static readonly SKColor Patty = new(0xFF7A3F1E);
    private static readonly SKColor Lettuce = new(0xFF7CC443);
    private static readonly SKColor Cheese = new(0xFFFFC93C);
    private static readonly SKColor Sausage = new(0xFFD4573A);
    private static readonly SKColor Red = new(0xFFE8453C);

    /// <summary>
    /// The hatch and roof hang from Top, while the lower band and the stools follow ground. The
    /// ground therefore has to lie well below the ledge, which ends at y 816: a ground of 900 puts
    /// the lower band at 846 to 862.
    /// </summary>
    public static void Paint(SKCanvas canvas, float ground)
    {
        using var walls = Paths.RoundedRect(new SKRect(Left, Top, Right, ground), 14, 0);
        Facade.Wall(canvas, walls, Mint);
        foreach (var y in new[] { Top + 8f, ground - 54 })
        {
            using var band = Shapes.Rect(new SKRect(Left, y, Right, y + 16));
            // The upper band starts 8 below the top, inside the 14 radius of the wall corners, so
            // without this cut its square ends would stick out past the rounding.
            using var clipped = Paths.Intersect(band, walls);
            Ink.Gradient(canvas, clipped, SKColors.White, Chrome);
            Ink.Line(canvas, clipped, Shades.WithOpacity(Shades.OutlineFor(Chrome), 0.6f), 2);
        }

        var hatch = new SKRect(Left + 30, Top + 86, Right - 30, Top + 160);
        using var opening = Shapes.Rect(hatch);
        Ink.OutlineOutside(canvas, opening, Shades.OutlineFor(Mint), 4);
        Facade.Light(canvas, opening);
        // The ledge overlaps the bottom of the opening by 4 and reaches 18 past it on both sides,
        // which hides the lower edge of the lit hatch.
        using var ledge = Shapes.RoundedRect(new SKRect(hatch.Left - 18, hatch.Bottom - 4, hatch.Right + 18, hatch.Bottom + 16), 6);
        Ink.Body(canvas, ledge, SKColors.White, Chrome, Shades.OutlineFor(Chrome), 4);
        // The food comes after the ledge so that it stands in front of it. Both seats lie 2 above
        // the ledge top, and the hot dog (x 532 to 664) stays clear of the soda, which starts at
        // about 672.
        HotDog(canvas, new SKPoint(hatch.Left + 90, hatch.Bottom - 6));
        Soda(canvas, new SKPoint(hatch.Right - 64, hatch.Bottom - 6));

        // The slab ends 2 below Top so that no gap shows above the wall. Its upper edge, Top - 26,
        // is also the seat of the burger, and the two must move together.
        using var roof = Shapes.RoundedRect(new SKRect(Left - 14, Top - 26, Right + 14, Top + 2), 10);
        Facade.Thing(canvas, roof, Red, 4, 0.2f);
        Burger(canvas, new SKPoint((Left + Right) / 2, Top - 26));
        // Six stripes over 298 units are about 49.7 wide each, so the scallops hang some 15.6
        // below the hem at 714 and just cover the top of the hatch at 726.
        Facade.Awning(canvas, Left + 10, Right - 10, Top + 30, Top + 74, Red, SKColors.White, 6);
        // The stools stand 44 below the wall foot and are painted last, which puts them on the
        // pavement in front of the stand.
        Stool(canvas, new SKPoint(Left + 80, ground + 44));
        Stool(canvas, new SKPoint(Right - 80, ground + 44));
    }

    /// <summary>A big burger on the roof, sitting on its base: bun, lettuce, cheese, patty and bun again.</summary>
    private static void Burger(SKCanvas canvas, SKPoint seat)
    {
        // Layers go from the bottom bun upwards, each overlapping the one before: the bun reaches
        // 34 above the seat and the patty starts at 30. A changed height needs its neighbours
        // moved too, or a gap opens.
        var w = 200f;
        var x0 = seat.X - (w / 2);
        using var bottom = Paths.RoundedRect(new SKRect(x0 + 8, seat.Y - 34, x0 + w - 8, seat.Y), 8, 18);
        Facade.Thing(canvas, bottom, Bun);
        using var patty = Shapes.RoundedRect(new SKRect(x0, seat.Y - 64, x0 + w, seat.Y - 30), 17);
        Facade.Thing(canvas, patty, Patty, 4, 0.2f);
        // The points run along the top edge from left to right and come back in a zigzag, whose
        // low points at 44, 38 and 42 above the seat form the corners hanging over the patty.
        using var cheese = Paths.Polygon(new(x0 + 6, seat.Y - 66), new(x0 + w - 6, seat.Y - 66), new(x0 + w - 20, seat.Y - 44), new(x0 + 150, seat.Y - 60), new(x0 + 120, seat.Y - 38), new(x0 + 90, seat.Y - 58), new(x0 + 50, seat.Y - 42), new(x0 + 30, seat.Y - 58));
        Facade.Thing(canvas, cheese, Cheese, 3);
        using var lettuce = Paths.Build(b =>
        {
            b.MoveTo(x0 - 6, seat.Y - 74);
            // Eight curves share w + 12 = 212 units, 26.5 each. A quadratic curve goes only half
            // way to its control point, so the frills dip from 74 to 63 above the seat, not to 52.
            for (var i = 0; i < 8; i++)
            {
                var xa = x0 - 6 + ((w + 12) * i / 8);
                var xb = x0 - 6 + ((w + 12) * (i + 1) / 8);
                b.QuadTo((xa + xb) / 2, seat.Y - 52, xb, seat.Y - 74);
            }

            b.LineTo(x0 + w, seat.Y - 84);
            b.LineTo(x0, seat.Y - 84);
            b.Close();
        });
        Facade.Thing(canvas, lettuce, Lettuce, 3);
        using var top = Paths.Build(b =>
        {
            b.MoveTo(x0 - 2, seat.Y - 78);
            // The control points lie 82 above the ends, and such a curve rises three quarters of
            // that, so the dome peaks at about 139.5 above the seat. The gloss and sesame seeds
            // below are placed to fit under it.
            b.CubicTo(x0 - 2, seat.Y - 160, x0 + w + 2, seat.Y - 160, x0 + w + 2, seat.Y - 78);
            b.Close();
        });
        Facade.Thing(canvas, top, Bun, 5, 0.3f);
        Highlights.Gloss(canvas, top, new SKRect(x0 + 30, seat.Y - 136, x0 + 110, seat.Y - 112), 0.45f, -10);
        // The fixed seed gives the same scatter on every paint. Each round draws x, y and angle in
        // that order, so an extra draw would shift all that follow.
        var random = new Random(3);
        for (var i = 0; i < 9; i++)
        {
            var sx = x0 + 40 + (float)(random.NextDouble() * (w - 80));
            var sy = seat.Y - 120 + (float)(random.NextDouble() * 30);
            using var seed = Shapes.Ellipse(new SKRect(sx - 6, sy - 3, sx + 6, sy + 3));
            // Turning about the seed's own centre, by -30 to 30 degrees, keeps it at the place
            // just drawn.
            using var turned = Paths.Transformed(seed, SKMatrix.CreateRotationDegrees((float)(random.NextDouble() * 60) - 30, sx, sy));
            Ink.Body(canvas, turned, SKColors.White, new SKColor(0xFFF6E6C0), Shades.OutlineFor(Bun), 1.5f);
        }
    }

    /// <summary>A hot dog in its bun with a mustard squiggle, lying on the ledge.</summary>
    private static void HotDog(SKCanvas canvas, SKPoint seat)
    {
        using var bun = Shapes.RoundedRect(new SKRect(seat.X - 56, seat.Y - 30, seat.X + 56, seat.Y), 15);
        using var sausage = Shapes.RoundedRect(new SKRect(seat.X - 66, seat.Y - 38, seat.X + 66, seat.Y - 18), 10);
        // The sausage is painted before the bun, so the bun hides its lower part, while 10 units
        // stick out at either end.
        Facade.Thing(canvas, sausage, Sausage, 3);
        Facade.Thing(canvas, bun, Bun, 3);
        using var front = Shapes.RoundedRect(new SKRect(seat.X - 50, seat.Y - 22, seat.X + 50, seat.Y), 11);
        Ink.Gradient(canvas, front, Shades.Lighter(Bun, 0.2f), Shades.Darker(Bun, 0.1f));
        using var mustard = Paths.Build(b =>
        {
            b.MoveTo(seat.X - 54, seat.Y - 30);
            // The six points lie 18 apart, from 44 left to 46 right of the seat, and alternate
            // between 36 and 26 above it. The path stays open because it is only stroked.
            for (var i = 0; i < 6; i++)
            {
                b.LineTo(seat.X - 44 + (i * 18), seat.Y - (i % 2 == 0 ? 36 : 26));
            }
        });
        Ink.Line(canvas, mustard, new SKColor(0xFFFFD23F), 4);
    }

    /// <summary>A striped soda cup with a straw.</summary>
    private static void Soda(SKCanvas canvas, SKPoint seat)
    {
        using var straw = Shapes.RoundedRect(new SKRect(seat.X + 2, seat.Y - 84, seat.X + 10, seat.Y - 50), 3);
        // The straw leans 12 degrees to the right about a point near the cup rim. It is painted
        // first so that the cup and lid cover its lower end.
        using var turned = Paths.Transformed(straw, SKMatrix.CreateRotationDegrees(12, seat.X, seat.Y - 60));
        Facade.Thing(canvas, turned, new SKColor(0xFF4FC3F7), 2.5f);
        using var cup = Paths.Polygon(new(seat.X - 22, seat.Y - 62), new(seat.X + 22, seat.Y - 62), new(seat.X + 16, seat.Y), new(seat.X - 16, seat.Y));
        Ink.Body(canvas, cup, SKColors.White, new SKColor(0xFFE9DFCF), Shades.OutlineFor(Red), 3);
        // The stripe is cut wider than the cup on purpose: the intersection then gives it the
        // cup's slanting sides.
        using var stripe = Shapes.Rect(new SKRect(seat.X - 30, seat.Y - 40, seat.X + 30, seat.Y - 26));
        using var band = Paths.Intersect(stripe, cup);
        Ink.Solid(canvas, band, Red);
        using var lid = Shapes.RoundedRect(new SKRect(seat.X - 26, seat.Y - 68, seat.X + 26, seat.Y - 58), 4);
        Facade.Thing(canvas, lid, Red, 3);
    }

    /// <summary>A round red diner stool on a chrome stem.</summary>
    private static void Stool(SKCanvas canvas, SKPoint foot)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - 40, foot.Y - 10, foot.X + 44, foot.Y + 6), 0.3f, 4);
        using var stem = Shapes.Rect(new SKRect(foot.X - 6, foot.Y - 74, foot.X + 6, foot.Y - 8));
        Ink.Body(canvas, stem, SKColors.White, Chrome, Shades.OutlineFor(Chrome), 3);
        // The base covers the lower end of the stem and the cushion covers its upper 4 units, so
        // neither joint shows a bare edge.
        using var foot2 = Shapes.Ellipse(new SKRect(foot.X - 30, foot.Y - 14, foot.X + 30, foot.Y));
        Ink.Body(canvas, foot2, SKColors.White, Chrome, Shades.OutlineFor(Chrome), 3);
        using var seat = Shapes.RoundedRect(new SKRect(foot.X - 36, foot.Y - 96, foot.X + 36, foot.Y - 70), 12);
        Facade.Thing(canvas, seat, Red, 4);
        Highlights.Gloss(canvas, seat, new SKRect(foot.X - 28, foot.Y - 92, foot.X, foot.Y - 84), 0.45f);
    }
}
