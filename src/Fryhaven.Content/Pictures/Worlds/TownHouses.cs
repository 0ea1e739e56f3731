/*
 * Draws the town's buildings and square furniture straight onto the canvas, each placed by one
 * anchor point: the middle of its ground line for a cottage or bench, the middle of the basin for
 * the fountain. Nothing is kept between calls, and parts are painted back to front, so the order
 * of statements decides what hides what. A cottage takes nearly all its measures from its width
 * and calls the window method for its panes, while the fountain and bench have fixed pixel sizes.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The little homes of the town and its square, seen from the front: cottages with bright roofs and a fountain.</summary>
internal static class TownHouses
{
    public static readonly SKColor[] Walls = [new(0xFFFFE7C2), new(0xFFFFD6D0), new(0xFFD8ECF7), new(0xFFFFF0B3)];
    public static readonly SKColor[] Roofs = [new(0xFFE0604A), new(0xFF5C8FD6), new(0xFFF0A030), new(0xFF8E6FC8)];

    /// <summary>A cottage standing at its foot: a wall with a door and two windows under a pitched roof with a chimney.</summary>
    public static void Cottage(SKCanvas canvas, SKPoint foot, float width, SKColor wall, SKColor roof)
    {
        // The wall's height follows from the width: a cottage 100 wide has walls 62 high. Since y
        // grows downwards, the eave lies at the foot's y minus that height.
        var h = width * 0.62f;
        var left = foot.X - (width / 2);
        var right = foot.X + (width / 2);
        var eave = foot.Y - h;
        Shadows.Contact(canvas, new SKRect(left - 6, foot.Y - 7, right + 6, foot.Y + 7), 0.28f, 3);

        // Drawn before the roof, which hides its lower end. At width 100 the chimney starts 12
        // above the eave, while the roof's slope is already about 19 above it at the chimney's
        // outer side, so no gap shows.
        using var chimney = Shapes.Rect(new SKRect(right - (width * 0.3f), eave - (width * 0.42f), right - (width * 0.18f), eave - (width * 0.12f)));
        Ink.Body(canvas, chimney, new SKColor(0xFFC9705A), new SKColor(0xFF9E4E3C), Shades.OutlineFor(new SKColor(0xFF9E4E3C)), 3);

        using var body = Shapes.Rect(new SKRect(left, eave, right, foot.Y));
        Ink.Body(canvas, body, Shades.Lighter(wall, 0.2f), Shades.Darker(wall, 0.12f), Shades.OutlineFor(wall), 3.5f);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(wall, 0.35f), 0.45f), 0, 8, 4);

        // The roof overhangs the wall by 10 pixels on each side and dips 4 below the eave,
        // covering the wall's top edge. These are fixed pixels, so they look larger on a narrow
        // cottage.
        using var top = Paths.Polygon(new(left - 10, eave + 4), new(foot.X, eave - (width * 0.46f)), new(right + 10, eave + 4));
        Ink.Body(canvas, top, Shades.Lighter(roof, 0.2f), Shades.Darker(roof, 0.2f), Shades.OutlineFor(roof), 3.5f);
        // Two rows of tiles, at two thirds and one third of the roof's rise. Each row is narrowed
        // by the same fraction to stay within the slopes: at width 100 the upper row is about 41
        // long and the lower about 75.
        for (var i = 1; i < 3; i++)
        {
            var y = eave - (width * 0.46f * (1 - (i / 3f)));
            using var tiles = Paths.Curve(new(left + ((foot.X - left) * (1 - (i / 3f))) - 4, y + 4), new(right - ((right - foot.X) * (1 - (i / 3f))) + 4, y + 4));
            Ink.Line(canvas, tiles, Shades.WithOpacity(Shades.Darker(roof, 0.35f), 0.55f), 2);
        }

        Highlights.Gloss(canvas, top, new SKRect(left + 4, eave - (width * 0.2f), foot.X - 6, eave - (width * 0.1f)), 0.4f, -28f);

        var door = new SKRect(foot.X - (width * 0.1f), foot.Y - (h * 0.55f), foot.X + (width * 0.1f), foot.Y);
        using var doorway = Paths.RoundedRect(door, width * 0.1f, 0);
        Ink.Body(canvas, doorway, Shades.Lighter(roof, 0.1f), Shades.Darker(roof, 0.3f), Shades.OutlineFor(roof), 2.5f);
        // The window centres sit a fifth of the width in from each side. At width 100 the panes
        // cover 11 to 29 and 71 to 89 and the door 40 to 60, which leaves 11 between them;
        // widening either eats into that gap.
        foreach (var x in new[] { left + (width * 0.2f), right - (width * 0.2f) })
        {
            var pane = new SKRect(x - (width * 0.09f), eave + (h * 0.22f), x + (width * 0.09f), eave + (h * 0.5f));
            Window(canvas, pane);
        }
    }

    /// <summary>A lit window pane with a cross bar and a white frame.</summary>
    public static void Window(SKCanvas canvas, SKRect pane)
    {
        using var glass = Shapes.RoundedRect(pane, 3);
        Ink.Body(canvas, glass, new SKColor(0xFFFFF2B8), new SKColor(0xFFFFC85A), Palette.OutlineBrown, 2.5f);
        using var bars = Paths.Build(builder =>
        {
            builder.MoveTo(pane.MidX, pane.Top);
            builder.LineTo(pane.MidX, pane.Bottom);
            builder.MoveTo(pane.Left, pane.MidY);
            builder.LineTo(pane.Right, pane.MidY);
        });
        Ink.Line(canvas, bars, Palette.Cream, 2);
    }

    /// <summary>The town square's fountain: a round stone basin with a jet of water.</summary>
    public static void Fountain(SKCanvas canvas, SKPoint centre)
    {
        var stone = new SKColor(0xFFD9D0C4);
        var water = new SKColor(0xFF6FC8EA);
        using var plaza = Shapes.Ellipse(new SKRect(centre.X - 90, centre.Y - 30, centre.X + 90, centre.Y + 34));
        Ink.Body(canvas, plaza, new SKColor(0xFFF1E4C6), new SKColor(0xFFE2D0AA), Shades.WithOpacity(Shades.OutlineFor(stone), 0.6f), 3);
        using var basin = Shapes.Ellipse(new SKRect(centre.X - 56, centre.Y - 22, centre.X + 56, centre.Y + 18));
        Ink.Body(canvas, basin, Shades.Lighter(stone, 0.2f), Shades.Darker(stone, 0.2f), Shades.OutlineFor(stone), 3.5f);
        // The pool sits off the basin's middle: 6 pixels of stone show behind it and 10 in front,
        // so the near rim looks thicker.
        using var pool = Shapes.Ellipse(new SKRect(centre.X - 46, centre.Y - 16, centre.X + 46, centre.Y + 8));
        Ink.Gradient(canvas, pool, Shades.Lighter(water, 0.2f), Shades.Darker(water, 0.15f));
        using var column = Shapes.RoundedRect(new SKRect(centre.X - 7, centre.Y - 40, centre.X + 7, centre.Y - 2), 4);
        Ink.Body(canvas, column, Shades.Lighter(stone, 0.2f), Shades.Darker(stone, 0.25f), Shades.OutlineFor(stone), 2.5f);
        // The side only flips the x offsets, so one curve serves as both the left and right jet.
        // The blue line, 2 wide, goes over the white one, 4 wide, and leaves a pixel of white
        // along each edge.
        foreach (var side in new[] { -1f, 1f })
        {
            using var jet = Paths.Curve(new(centre.X, centre.Y - 44), new(centre.X + (side * 14), centre.Y - 62), new(centre.X + (side * 30), centre.Y - 40), new(centre.X + (side * 36), centre.Y - 14));
            Ink.Line(canvas, jet, Shades.WithOpacity(SKColors.White, 0.9f), 4);
            Ink.Line(canvas, jet, Shades.WithOpacity(water, 0.8f), 2);
        }
    }

    /// <summary>A park bench.</summary>
    public static void Bench(SKCanvas canvas, SKPoint foot)
    {
        var wood = Palette.Wood;
        Shadows.Contact(canvas, new SKRect(foot.X - 30, foot.Y - 4, foot.X + 30, foot.Y + 5), 0.22f, 2);
        // The legs reach 14 above the foot and the seat's underside is at 12, so the seat, painted
        // later, covers their top 2 pixels and no gap appears.
        using var legs = Paths.Build(builder =>
        {
            builder.AddRect(new SKRect(foot.X - 24, foot.Y - 14, foot.X - 20, foot.Y));
            builder.AddRect(new SKRect(foot.X + 20, foot.Y - 14, foot.X + 24, foot.Y));
        });
        Ink.Solid(canvas, legs, Palette.OutlineNavy);
        using var seat = Shapes.RoundedRect(new SKRect(foot.X - 30, foot.Y - 18, foot.X + 30, foot.Y - 12), 2);
        Ink.Body(canvas, seat, Palette.WoodLight, wood, Palette.OutlineBrown, 2);
        using var back = Shapes.RoundedRect(new SKRect(foot.X - 30, foot.Y - 32, foot.X + 30, foot.Y - 24), 2);
        Ink.Body(canvas, back, Palette.WoodLight, wood, Palette.OutlineBrown, 2);
    }
}
