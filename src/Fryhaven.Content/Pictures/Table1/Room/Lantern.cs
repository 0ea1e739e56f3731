/*
 * Paints a hanging lantern in two separate passes, so that its light can lie under other things on
 * the wall. The caller runs PaintGlow first and Paint later; Paint does not call it. Paint works
 * down from the hook through chain, bail, globe, flame and wires, and leaves the cap and foot
 * until the end because they cover the loose ends of the other parts.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>A barn lantern hanging from the beam on a chain, its flame lighting a warm pool on the wall.</summary>
internal static class Lantern
{
    private static readonly SKColor Tin = new(0xFF3F5A6E);
    private static readonly SKColor Flame = new(0xFFFFC83A);

    /// <summary>The warm light on the wall round the lantern; painted before the things near it.</summary>
    public static void PaintGlow(SKCanvas canvas, SKPoint c)
    {
        // The gradient has the same radius as the circle and ends fully transparent, so the light
        // fades out exactly at the edge and shows no rim.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(c.X, c.Y + 60), 230, [Shades.WithOpacity(new SKColor(0xFFFFD27A), 0.42f), Shades.WithOpacity(new SKColor(0xFFFFB347), 0.16f), SKColors.Transparent], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(c.X, c.Y + 60, 230, paint);
    }

    /// <summary>The lantern hung by its ring at the given point on the beam.</summary>
    public static void Paint(SKCanvas canvas, SKPoint hook)
    {
        var dark = Shades.OutlineFor(Tin);
        // Four links start at 0, 11, 22 and 33 below the hook. Being 13 high, they overlap by 2
        // and read as joined. The last one ends at 46, just above top.
        for (var y = hook.Y; y < hook.Y + 44; y += 11)
        {
            using var link = Shapes.Ellipse(new SKRect(hook.X - 4, y, hook.X + 4, y + 13));
            Ink.Line(canvas, link, dark, 4.5f);
            Ink.Line(canvas, link, Shades.Lighter(Tin, 0.2f), 2);
        }

        // The metalwork and globe are measured from here. The foot ends at top + 110, so the
        // lantern reaches 158 below the hook before its outline.
        var top = hook.Y + 48;
        using var bail = Paths.Build(builder =>
        {
            builder.MoveTo(hook.X - 26, top + 34);
            builder.CubicTo(hook.X - 26, top - 6, hook.X + 26, top - 6, hook.X + 26, top + 34);
        });
        Ink.Line(canvas, bail, dark, 7);
        Ink.Line(canvas, bail, Shades.Lighter(Tin, 0.15f), 3);

        using var globe = Paths.Blob(new(hook.X, top + 26), new(hook.X + 26, top + 46), new(hook.X + 24, top + 88), new(hook.X, top + 100), new(hook.X - 24, top + 88), new(hook.X - 26, top + 46));
        Ink.OutlineOutside(canvas, globe, dark, 4);
        Ink.Gradient(canvas, globe, new SKColor(0xFFFFF2C4), new SKColor(0xFFFFC266));
        // The last stop is Flame at zero opacity, which keeps the halo's hue warm right to its
        // edge.
        using var flameGlow = SKShader.CreateRadialGradient(new SKPoint(hook.X, top + 66), 30, [Shades.WithOpacity(SKColors.White, 0.9f), Shades.WithOpacity(Flame, 0.5f), Shades.WithOpacity(Flame, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var glowPaint = new SKPaint { IsAntialias = true, Shader = flameGlow };
        canvas.DrawCircle(hook.X, top + 66, 30, glowPaint);
        using var flame = Paths.Blob(new(hook.X, top + 50), new(hook.X + 7, top + 68), new(hook.X, top + 78), new(hook.X - 7, top + 68));
        Ink.Gradient(canvas, flame, SKColors.White, new SKColor(0xFFFF9A2E));
        foreach (var dx in new[] { -14f, 14f })
        {
            // Scaling dx by 0.7, 1 and 0.8 bows the wire outwards: 9.8, 14 and 11.2 from the
            // centre.
            using var wire = Paths.Curve(new SKPoint(hook.X + (dx * 0.7f), top + 34), new SKPoint(hook.X + dx, top + 64), new SKPoint(hook.X + (dx * 0.8f), top + 96));
            Ink.Line(canvas, wire, Shades.WithOpacity(dark, 0.8f), 3);
        }

        Highlights.Gloss(canvas, globe, new SKRect(hook.X - 20, top + 40, hook.X - 12, top + 70), 0.5f, 10f);

        using var cap = Paths.Build(builder =>
        {
            builder.MoveTo(hook.X - 24, top + 34);
            builder.QuadTo(hook.X, top + 10, hook.X + 24, top + 34);
            builder.Close();
        });
        using var foot = Shapes.RoundedRect(new SKRect(hook.X - 28, top + 94, hook.X + 28, top + 110), 6);
        // The cap hides the globe's top and the upper wire ends, and the foot hides the globe's
        // base and the lower wire ends, so both must follow them.
        foreach (var part in new[] { cap, foot })
        {
            Ink.Body(canvas, part, Shades.Lighter(Tin, 0.3f), Shades.Darker(Tin, 0.25f), dark, 4);
        }

        Highlights.Gloss(canvas, foot, new SKRect(hook.X - 22, top + 96, hook.X, top + 100), 0.45f);
    }
}
