/*
 * Paints a landscape in layers from the farthest to the nearest, so the hills cover the foot of
 * the mesas. Paint clips to the rectangle it is given, derives the horizon and passes positions
 * down; the helpers place their shapes by pixel offsets from those and let the clip cut whatever
 * runs over. PaintHills also calls PaintWindmill and PaintFence, because their place in the
 * painting order depends on the two hills. The only state is the fixed palette, so nothing carries
 * over between calls except what is on the canvas.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>
/// The sunny view through the window: a blue sky paling to the horizon, a sun at the upper left, fluffy clouds,
/// red mesas far off, golden rolling prairie, a windmill and a fence.
/// </summary>
internal static class PrairieView
{
    private static readonly SKColor Sky = new(0xFF5FB6EC);
    private static readonly SKColor Haze = new(0xFFD6F0FA);
    private static readonly SKColor Mesa = new(0xFFD9774A);
    private static readonly SKColor Grass = new(0xFFC8C452);
    private static readonly SKColor Meadow = new(0xFF8DB548);

    public static void Paint(SKCanvas canvas, SKRect view)
    {
        // Save and Restore bracket the clip; without the Restore, everything the caller paints
        // afterwards would be cut to the view as well.
        canvas.Save();
        using var clip = Shapes.Rect(view);
        canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        // The horizon scales with the view's height, while the offsets added to it later stay in
        // pixels: a view 204 high starting at 126 gives 126 + 126.48 = 252.48.
        var horizon = view.Top + (view.Height * 0.62f);
        using var sky = Shapes.Rect(view);
        Ink.Gradient(canvas, sky, Sky, Haze);
        PaintSun(canvas, new SKPoint(view.Left + 90, view.Top + 60));
        PaintCloud(canvas, new SKPoint(view.Left + 250, view.Top + 48), 1f);
        PaintCloud(canvas, new SKPoint(view.Right - 110, view.Top + 80), 0.8f);
        PaintMesas(canvas, view, horizon);
        PaintHills(canvas, view, horizon);
        canvas.Restore();
    }

    private static void PaintSun(SKCanvas canvas, SKPoint c)
    {
        // Both stops share one colour and differ only in opacity, so the glow fades without
        // changing hue. It reaches zero at 90, the radius of the circle drawn with it, which
        // leaves no visible rim.
        using var glowShader = SKShader.CreateRadialGradient(c, 90, [Shades.WithOpacity(new SKColor(0xFFFFF4C2), 0.9f), Shades.WithOpacity(new SKColor(0xFFFFF4C2), 0f)], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(c, 90, glow);
        using var sun = Shapes.Circle(c.X, c.Y, 30);
        Ink.Gradient(canvas, sun, new SKColor(0xFFFFF6C8), new SKColor(0xFFFFD54A));
    }

    private static void PaintCloud(SKCanvas canvas, SKPoint c, float size)
    {
        // Offsets and radii are all multiplied by size, so the puffs overlap in the same way at
        // any scale; at 0.8 the largest radius, 28, becomes 22.4.
        using var puffs = Paths.Build(builder =>
        {
            builder.AddCircle(c.X - (38 * size), c.Y + (6 * size), 20 * size);
            builder.AddCircle(c.X - (8 * size), c.Y - (10 * size), 28 * size);
            builder.AddCircle(c.X + (28 * size), c.Y + (2 * size), 22 * size);
            builder.AddRoundRect(new SKRect(c.X - (56 * size), c.Y, c.X + (52 * size), c.Y + (24 * size)), 12 * size, 12 * size);
        });
        // Merges the four overlapping contours into one silhouette, so the inner shadow follows
        // the cloud's outer edge and not each puff.
        using var cloud = Paths.Union([puffs]);
        Ink.Gradient(canvas, cloud, SKColors.White, new SKColor(0xFFE2F1FA));
        Shadows.Inner(canvas, cloud, Shades.WithOpacity(new SKColor(0xFFB9D9EE), 0.8f), 0, -5, 4);
    }

    private static void PaintMesas(SKCanvas canvas, SKRect view, float horizon)
    {
        // One outline carries both mesas and the low ground between them. Its base lies 10 below
        // the horizon, where the back hill later covers it. The points must keep running left to
        // right, so the view has to stay wider than 440 for the right edge to fall beyond Left +
        // 450.
        using var far = Paths.Polygon(
            new(view.Left - 10, horizon + 10), new(view.Left + 30, horizon - 34), new(view.Left + 130, horizon - 38), new(view.Left + 160, horizon - 6),
            new(view.Left + 300, horizon - 8), new(view.Left + 326, horizon - 56), new(view.Left + 420, horizon - 60), new(view.Left + 450, horizon - 22),
            new(view.Right + 10, horizon - 16), new(view.Right + 10, horizon + 10));
        var faded = Shades.Mix(Mesa, Haze, 0.35f);
        Ink.Gradient(canvas, far, Shades.Lighter(faded, 0.15f), Shades.Darker(faded, 0.1f));
        // The first two points repeat the first mesa's upper edge, and tops2 does the same for the
        // second; move them together with the outline or the lit strips come loose.
        using var tops = Paths.Polygon(
            new(view.Left + 30, horizon - 34), new(view.Left + 130, horizon - 38), new(view.Left + 134, horizon - 30), new(view.Left + 34, horizon - 27));
        Ink.Solid(canvas, tops, Shades.WithOpacity(Shades.Lighter(Mesa, 0.5f), 0.7f));
        using var tops2 = Paths.Polygon(
            new(view.Left + 326, horizon - 56), new(view.Left + 420, horizon - 60), new(view.Left + 425, horizon - 51), new(view.Left + 330, horizon - 48));
        Ink.Solid(canvas, tops2, Shades.WithOpacity(Shades.Lighter(Mesa, 0.5f), 0.7f));
    }

    private static void PaintHills(SKCanvas canvas, SKRect view, float horizon)
    {
        using var back = Paths.Curve(new(view.Left - 20, horizon + 4), new(view.Left + 140, horizon - 12), new(view.Left + 320, horizon + 2), new(view.Right + 20, horizon - 10));
        using var backHill = Paths.Build(builder =>
        {
            // The curve ends at the right, so the lines carry on from there, down and back below
            // the view, before closing. Reversing the curve's points would make the outline cross
            // itself.
            builder.AddPath(back);
            builder.LineTo(view.Right + 20, view.Bottom + 10);
            builder.LineTo(view.Left - 20, view.Bottom + 10);
            builder.Close();
        });
        Ink.Gradient(canvas, backHill, Shades.Lighter(Grass, 0.2f), Grass);
        // Painted between the hills so that it stands on the back one and anything reaching down
        // to the front hill would be overlapped by it.
        PaintWindmill(canvas, new SKPoint(view.Right - 120, horizon - 6));

        using var front = Paths.Curve(new(view.Left - 20, horizon + 40), new(view.Left + 180, horizon + 20), new(view.Left + 360, horizon + 44), new(view.Right + 20, horizon + 26));
        using var frontHill = Paths.Build(builder =>
        {
            builder.AddPath(front);
            builder.LineTo(view.Right + 20, view.Bottom + 10);
            builder.LineTo(view.Left - 20, view.Bottom + 10);
            builder.Close();
        });
        Ink.Gradient(canvas, frontHill, Shades.Lighter(Meadow, 0.15f), Shades.Darker(Meadow, 0.15f));
        PaintFence(canvas, view, horizon + 44);
    }

    private static void PaintWindmill(SKCanvas canvas, SKPoint foot)
    {
        var wood = new SKColor(0xFF8A6248);
        using var tower = Paths.Polygon(new(foot.X - 14, foot.Y), new(foot.X - 3, foot.Y - 64), new(foot.X + 3, foot.Y - 64), new(foot.X + 14, foot.Y));
        Ink.Line(canvas, tower, wood, 3);
        // The points are deliberately out of order round the shape: the first and third sides
        // cross, which gives the tower its X-shaped bracing.
        using var brace = Paths.Polygon(new(foot.X - 10, foot.Y - 18), new(foot.X + 8, foot.Y - 40), new(foot.X - 6, foot.Y - 44), new(foot.X + 11, foot.Y - 16));
        Ink.Line(canvas, brace, Shades.WithOpacity(wood, 0.8f), 2);
        var hub = new SKPoint(foot.X, foot.Y - 66);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees make a full turn; for i = 1 the blade ends about 14.1
            // right of and 14.1 below the hub, as y grows downwards.
            var a = i * MathF.PI / 4;
            using var blade = Paths.Curve(hub, new SKPoint(hub.X + (MathF.Cos(a) * 20), hub.Y + (MathF.Sin(a) * 20)));
            Ink.Line(canvas, blade, new SKColor(0xFFF4EEE4), 4);
        }

        using var tail = Paths.Polygon(new(hub.X + 2, hub.Y - 2), new(hub.X + 26, hub.Y - 8), new(hub.X + 26, hub.Y + 4));
        Ink.Solid(canvas, tail, Shades.Mix(Palette.Danger, Haze, 0.2f));
        // Comes last to cover the point where the blades meet.
        using var cap = Shapes.Circle(hub.X, hub.Y, 4);
        Ink.Solid(canvas, cap, wood);
    }

    private static void PaintFence(SKCanvas canvas, SKRect view, float y)
    {
        var wood = new SKColor(0xFFE8D2B0);
        var dark = Shades.OutlineFor(new SKColor(0xFF8A6248));
        for (var x = view.Left + 20; x < view.Right; x += 64)
        {
            using var post = Shapes.RoundedRect(new SKRect(x - 4, y + 6, x + 4, y + 44), 2);
            Ink.Body(canvas, post, wood, Shades.Darker(wood, 0.2f), Shades.WithOpacity(dark, 0.7f), 2);
        }

        // Rails follow the posts so that they pass in front, and they overrun both sides so the
        // clip hides their rounded ends.
        foreach (var rail in new[] { y + 16, y + 30 })
        {
            using var bar = Shapes.RoundedRect(new SKRect(view.Left - 10, rail, view.Right + 10, rail + 6), 3);
            Ink.Body(canvas, bar, wood, Shades.Darker(wood, 0.15f), Shades.WithOpacity(dark, 0.7f), 2);
        }
    }
}
