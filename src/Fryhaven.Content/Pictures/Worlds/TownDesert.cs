/*
 * Paints the parts of a desert scene, each as a separate call that the caller places and orders.
 * The sand belongs under the rest, since it is an opaque ground and the others cast shadows on it.
 * Mesa and rock are placed by the middle of their foot, the tumbleweed by its centre. Scattered
 * details come from random numbers with fixed seeds created within each call, so repeated paints
 * look alike and the methods do not affect each other.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The sandy corner by the steakhouse: warm dunes, a red mesa, rocks, cacti and a tumbleweed.</summary>
internal static class TownDesert
{
    private static readonly SKColor Sand = new(0xFFF0CF87);
    private static readonly SKColor Mesa = new(0xFFD9774A);
    private static readonly SKColor Rock = new(0xFFC47E58);

    /// <summary>The sand, reaching from the lower left corner up to about the given edge.</summary>
    public static void PaintSand(SKCanvas canvas, SKRect area)
    {
        // The points reach up to 80 outside the area, so the sand spills past its edges; the upper
        // edge is uneven, between 30 above and 60 below the area's top.
        using var sand = Paths.Blob(
            new(area.Left - 60, area.Top - 10), new(area.Left + (area.Width * 0.35f), area.Top + 20), new(area.Left + (area.Width * 0.7f), area.Top - 30),
            new(area.Right + 30, area.Top + 60), new(area.Right + 10, area.Bottom - 40), new(area.Right - 30, area.Bottom + 80),
            new(area.Left - 80, area.Bottom + 80));
        Ink.OutlineOutside(canvas, sand, Shades.WithOpacity(Shades.Darker(Sand, 0.35f), 0.6f), 3);
        Ink.Gradient(canvas, sand, Shades.Lighter(Sand, 0.2f), Shades.Darker(Sand, 0.08f));
        // Each ripple draws its x and then its y from this seeded sequence, so adding or
        // reordering draws would shift the ripples that follow.
        var random = new Random(88);
        for (var i = 0; i < 14; i++)
        {
            var x = area.Left + ((float)random.NextDouble() * area.Width);
            var y = area.Top + 30 + ((float)random.NextDouble() * (area.Height - 30));
            using var ripple = Paths.Curve(new(x - 26, y), new(x - 8, y - 5), new(x + 12, y - 1), new(x + 28, y - 5));
            canvas.Save();
            // A ripple is 54 wide and may start near the area's side, so its ends can pass the
            // edge of the sand; the clip cuts them there.
            canvas.ClipPath(sand, SKClipOperation.Intersect, antialias: true);
            Ink.Line(canvas, ripple, Shades.WithOpacity(Shades.Darker(Sand, 0.25f), 0.5f), 2.5f);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Width sets the whole shape, with the height fixed at 0.42 of it: a mesa 200 wide is 84 high.
    /// Line widths and the shadow's depth do not scale.
    /// </summary>
    public static void PaintMesa(SKCanvas canvas, SKPoint foot, float width)
    {
        var h = width * 0.42f;
        Shadows.Contact(canvas, new SKRect(foot.X - (width * 0.55f), foot.Y - 8, foot.X + (width * 0.55f), foot.Y + 8), 0.25f, 4);
        using var hill = Paths.Polygon(
            new(foot.X - (width / 2), foot.Y), new(foot.X - (width * 0.34f), foot.Y - (h * 0.9f)), new(foot.X - (width * 0.28f), foot.Y - h),
            new(foot.X + (width * 0.26f), foot.Y - h), new(foot.X + (width * 0.32f), foot.Y - (h * 0.88f)), new(foot.X + (width / 2), foot.Y));
        Ink.Body(canvas, hill, Shades.Lighter(Mesa, 0.15f), Shades.Darker(Mesa, 0.15f), Shades.OutlineFor(Mesa), 4);
        // Fractions of the height counted from the top down. At a width of 200, 0.35 puts a band
        // about 55 above the foot and 0.62 one about 32 above it.
        foreach (var f in new[] { 0.35f, 0.62f })
        {
            using var band = Paths.Curve(new(foot.X - (width * 0.45f), foot.Y - (h * (1 - f)) + 2), new(foot.X, foot.Y - (h * (1 - f)) - 3), new(foot.X + (width * 0.45f), foot.Y - (h * (1 - f)) + 2));
            canvas.Save();
            // The bands reach 0.45 of the width to each side, further than the hill does at those
            // heights, so they are cut to its slopes.
            canvas.ClipPath(hill, SKClipOperation.Intersect, antialias: true);
            Ink.Line(canvas, band, Shades.WithOpacity(Shades.Darker(Mesa, 0.3f), 0.45f), 4);
            canvas.Restore();
        }

        // The sunlit rim is 8 deep at any width. It narrows downwards while the hill widens, so it
        // stays inside without a clip.
        using var top = Paths.Polygon(new(foot.X - (width * 0.28f), foot.Y - h), new(foot.X + (width * 0.26f), foot.Y - h), new(foot.X + (width * 0.24f), foot.Y - h + 8), new(foot.X - (width * 0.26f), foot.Y - h + 8));
        Ink.Solid(canvas, top, Shades.WithOpacity(Shades.Lighter(Mesa, 0.45f), 0.8f));
    }

    /// <summary>
    /// Size is the half width as well as the height: 30 gives a rock about 60 wide and 30 high.
    /// </summary>
    public static void PaintRock(SKCanvas canvas, SKPoint foot, float size)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - size, foot.Y - 5, foot.X + size, foot.Y + 5), 0.25f, 3);
        using var rock = Paths.Blob(new(foot.X - size, foot.Y), new(foot.X - (size * 0.7f), foot.Y - (size * 0.7f)), new(foot.X + (size * 0.1f), foot.Y - size), new(foot.X + (size * 0.9f), foot.Y - (size * 0.5f)), new(foot.X + size, foot.Y));
        Ink.Body(canvas, rock, Shades.Lighter(Rock, 0.2f), Shades.Darker(Rock, 0.2f), Shades.OutlineFor(Rock), 3);
        Highlights.Gloss(canvas, rock, new SKRect(foot.X - (size * 0.6f), foot.Y - (size * 0.85f), foot.X - (size * 0.05f), foot.Y - (size * 0.6f)), 0.4f, -15f);
    }

    /// <summary>
    /// The shadow lies one radius below the centre, so to stand the ball on the ground the caller
    /// must pass a centre that far above it.
    /// </summary>
    public static void PaintTumbleweed(SKCanvas canvas, SKPoint centre, float radius)
    {
        var twig = new SKColor(0xFFB08850);
        Shadows.Contact(canvas, new SKRect(centre.X - radius, centre.Y + radius - 5, centre.X + radius, centre.Y + radius + 5), 0.22f, 3);
        using var ball = Shapes.Circle(centre.X, centre.Y, radius);
        Ink.OutlineOutside(canvas, ball, Shades.WithOpacity(Shades.OutlineFor(twig), 0.7f), 2);
        Ink.Solid(canvas, ball, Shades.WithOpacity(Shades.Lighter(twig, 0.4f), 0.5f));
        var random = new Random(5);
        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 9; i++)
        {
            var a = (float)(random.NextDouble() * Math.PI * 2);
            // The second end lies 2 to 3 radians further round, about 115 to 172 degrees, so each
            // twig spans much of the ball and none shrinks to a stub at the rim.
            var b = a + 2 + (float)random.NextDouble();
            using var scribble = Paths.Curve(
                new(centre.X + (MathF.Cos(a) * radius), centre.Y + (MathF.Sin(a) * radius)),
                new(centre.X + ((float)random.NextDouble() - 0.5f) * radius, centre.Y + ((float)random.NextDouble() - 0.5f) * radius),
                new(centre.X + (MathF.Cos(b) * radius), centre.Y + (MathF.Sin(b) * radius)));
            Ink.Line(canvas, scribble, Shades.Darker(twig, 0.2f), 2);
        }

        canvas.Restore();
    }
}
