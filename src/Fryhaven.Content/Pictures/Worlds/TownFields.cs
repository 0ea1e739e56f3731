/*
 * Draws separate pieces of farmland that a caller places one by one: a field by its rectangle, a
 * fence by its ends and ground line, a bale or wind pump by the point where it stands. The methods
 * don't call one another and share no changing state, so the caller's order decides what overlaps.
 * Sizes and spacings are mostly fixed pixels, so a larger field or longer fence gets more rows or
 * posts, not bigger ones. Field turns and clips the canvas and restores it before returning.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The farmland above the farmhouse: a patchwork of wheat, greens and ploughed soil, a fence, hay bales and a wind pump.</summary>
internal static class TownFields
{
    private static readonly SKColor Wheat = new(0xFFF2C85A);
    private static readonly SKColor Greens = new(0xFF6FBF4A);
    private static readonly SKColor Soil = new(0xFFB07848);

    /// <summary>A field tilted a little, with rows of its crop.</summary>
    public static void Field(SKCanvas canvas, SKRect rect, float degrees, int crop)
    {
        // Any number other than 0 or 1, negatives included, gives soil. Crop 1 also gets thicker
        // rows and sprouts further down.
        var colour = crop switch
        {
            0 => Wheat,
            1 => Greens,
            _ => Soil,
        };
        canvas.Save();
        // Turns about the rectangle's own middle, so the field stays in place. The plot, clip and
        // rows that follow are given in level coordinates and tilt together.
        canvas.RotateDegrees(degrees, rect.MidX, rect.MidY);
        using var plot = Shapes.RoundedRect(rect, 14);
        Ink.Body(canvas, plot, Shades.Lighter(colour, 0.15f), Shades.Darker(colour, 0.1f), Shades.WithOpacity(Shades.OutlineFor(colour), 0.75f), 3);
        // Set after the plot is drawn so that its outline isn't cut. The rows start 4 outside both
        // sides, and the clip ends them cleanly at the field's edge.
        canvas.ClipPath(plot, SKClipOperation.Intersect, antialias: true);
        // Rows stop 4 short of the bottom: a field 100 high gets six, at 12, 28, 44, 60, 76 and 92
        // below its top.
        for (var y = rect.Top + 12; y < rect.Bottom - 4; y += 16)
        {
            using var row = Paths.Curve(new(rect.Left - 4, y), new(rect.MidX, y + 2), new(rect.Right + 4, y));
            Ink.Line(canvas, row, Shades.WithOpacity(Shades.Darker(colour, 0.35f), 0.55f), crop == 1 ? 6 : 3);
            if (crop == 1)
            {
                for (var x = rect.Left + 10; x < rect.Right; x += 22)
                {
                    using var sprout = Shapes.Circle(x, y - 1, 5);
                    Ink.Solid(canvas, sprout, Shades.Lighter(colour, 0.3f));
                }
            }
        }

        canvas.Restore();
    }

    public static void Fence(SKCanvas canvas, float left, float right, float y)
    {
        var wood = new SKColor(0xFFF4E8D4);
        var dark = Shades.OutlineFor(Palette.Wood);
        // The y given is the ground line: the rails hang above it and the posts, drawn after them,
        // stand on it in front.
        foreach (var rail in new[] { y - 22, y - 10 })
        {
            using var bar = Shapes.RoundedRect(new SKRect(left, rail, right, rail + 6), 3);
            Ink.Body(canvas, bar, wood, Shades.Darker(wood, 0.15f), dark, 2);
        }

        // Posts count from the left end, so the last needn't meet the right. A width of 100 gives
        // posts at 6, 40 and 74; a width of 114 adds one at 108, as far from its end as the first.
        for (var x = left + 6; x < right; x += 34)
        {
            using var post = Paths.Polygon(new(x - 5, y), new(x - 5, y - 30), new(x, y - 36), new(x + 5, y - 30), new(x + 5, y));
            Ink.Body(canvas, post, wood, Shades.Darker(wood, 0.2f), dark, 2);
        }
    }

    public static void HayBale(SKCanvas canvas, SKPoint foot)
    {
        var hay = new SKColor(0xFFE8BE4E);
        Shadows.Contact(canvas, new SKRect(foot.X - 30, foot.Y - 6, foot.X + 30, foot.Y + 6), 0.25f, 3);
        using var bale = Shapes.RoundedRect(new SKRect(foot.X - 28, foot.Y - 34, foot.X + 28, foot.Y), 12);
        Ink.Body(canvas, bale, Shades.Lighter(hay, 0.2f), Shades.Darker(hay, 0.2f), Shades.OutlineFor(hay), 3);
        // The bale's round end, flush with its right side. Its middle is 17 right of and 17 above
        // the foot, and the ring below uses that same point.
        using var end = Shapes.Ellipse(new SKRect(foot.X + 6, foot.Y - 32, foot.X + 28, foot.Y - 2));
        Ink.Body(canvas, end, Shades.Lighter(hay, 0.1f), Shades.Darker(hay, 0.1f), Shades.OutlineFor(hay), 2);
        using var swirl = Shapes.Ring(foot.X + 17, foot.Y - 17, 7, 4);
        Ink.Solid(canvas, swirl, Shades.WithOpacity(Shades.Darker(hay, 0.35f), 0.6f));
        Highlights.Gloss(canvas, bale, new SKRect(foot.X - 22, foot.Y - 31, foot.X - 2, foot.Y - 24), 0.4f);
    }

    /// <summary>A farm wind pump: a lattice tower with a many-bladed wheel and a red tail.</summary>
    public static void WindPump(SKCanvas canvas, SKPoint foot, float height)
    {
        var metal = new SKColor(0xFF7D8CA6);
        Shadows.Contact(canvas, new SKRect(foot.X - 30, foot.Y - 6, foot.X + 30, foot.Y + 6), 0.25f, 3);
        using var legs = Paths.Build(builder =>
        {
            builder.MoveTo(foot.X - 24, foot.Y);
            builder.LineTo(foot.X - 5, foot.Y - height);
            builder.MoveTo(foot.X + 24, foot.Y);
            builder.LineTo(foot.X + 5, foot.Y - height);
            // Crossed braces from one, two and three quarters of the height. Here half is the
            // leg's distance from the middle at that level, falling from 24 at the foot towards 5
            // at the top: at i = 2 it is 14.5. If the legs' 24 or 5 changes, the 19 between them
            // must follow.
            for (var i = 1; i < 4; i++)
            {
                var y = foot.Y - (height * i / 4f);
                var half = 24 - (19 * i / 4f);
                builder.MoveTo(foot.X - half, y);
                builder.LineTo(foot.X + half, y - (height / 4f) + 4);
                builder.MoveTo(foot.X + half, y);
                builder.LineTo(foot.X - half, y - (height / 4f) + 4);
            }
        });
        Ink.Line(canvas, legs, Shades.OutlineFor(metal), 6);
        Ink.Line(canvas, legs, metal, 3);
        // The hub is 4 above the tower, so the wheel tops out 34 above the given height: a pump of
        // 120 needs 154.
        var hub = new SKPoint(foot.X, foot.Y - height - 4);
        // Drawn before the wheel, which covers its root; it reaches 44 from the hub, 14 past the
        // wheel's rim.
        using var tail = Paths.Polygon(new(hub.X + 4, hub.Y - 3), new(hub.X + 44, hub.Y - 14), new(hub.X + 44, hub.Y + 8), new(hub.X + 4, hub.Y + 3));
        Ink.Body(canvas, tail, Shades.Lighter(Palette.Danger, 0.15f), Palette.DangerDark, Shades.OutlineFor(Palette.Danger), 2.5f);
        using var wheel = Shapes.Circle(hub.X, hub.Y, 30);
        Ink.OutlineOutside(canvas, wheel, Shades.OutlineFor(metal), 2.5f);
        Ink.Solid(canvas, wheel, Shades.WithOpacity(Palette.Cream, 0.35f));
        for (var i = 0; i < 12; i++)
        {
            // Twelve blades, 30 degrees apart. At the rim a blade spans 0.32 of the 0.52 radians
            // between neighbours, about 9.6 pixels, so the pale disc shows through the gaps.
            var a = i * MathF.PI / 6;
            using var blade = Paths.Polygon(
                new(hub.X + (MathF.Cos(a - 0.12f) * 8), hub.Y + (MathF.Sin(a - 0.12f) * 8)),
                new(hub.X + (MathF.Cos(a - 0.16f) * 30), hub.Y + (MathF.Sin(a - 0.16f) * 30)),
                new(hub.X + (MathF.Cos(a + 0.16f) * 30), hub.Y + (MathF.Sin(a + 0.16f) * 30)),
                new(hub.X + (MathF.Cos(a + 0.12f) * 8), hub.Y + (MathF.Sin(a + 0.12f) * 8)));
            Ink.Body(canvas, blade, Palette.Cream, Shades.Darker(Palette.Cream, 0.15f), Shades.OutlineFor(metal), 1.5f);
        }

        // Comes last to sit over the middle; its radius of 6 stays inside the blades, which begin
        // 8 from the hub.
        using var cap = Shapes.Circle(hub.X, hub.Y, 6);
        Ink.Body(canvas, cap, Palette.Danger, Palette.DangerDark, Shades.OutlineFor(Palette.Danger), 2);
    }
}
