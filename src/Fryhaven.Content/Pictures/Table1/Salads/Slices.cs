/*
 * Paints each slice as a stack of shapes, back to front: skin first, then smaller flesh, then
 * seeds or chambers, then a gloss. The shapes share one vertical squash, so slices painted side by
 * side seem tilted by the same amount. Sizes are fractions of the radius passed in, which lets the
 * same tomato serve at any scale, for instance as the emblem on a sauce bottle. No state is kept
 * between calls, and a method that changes the canvas transform restores it before it returns.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>Round slices of vegetables seen from above and a little in front: cucumber, tomato, red onion.</summary>
internal static class Slices
{
    public static readonly SKColor CucumberSkin = new(0xFF3F8A2E);
    public static readonly SKColor CucumberFlesh = new(0xFFE4F3B4);
    public static readonly SKColor TomatoSkin = new(0xFFE8453C);
    public static readonly SKColor TomatoFlesh = new(0xFFFF6A4A);
    public static readonly SKColor TomatoSeeds = new(0xFFFFD38A);
    public static readonly SKColor Onion = new(0xFFB65A9A);

    /// <summary>
    /// Height of a slice as a share of its width: radius 10 gives an oval 20 wide and 15.6 high.
    /// Vertical offsets inside a slice need this factor too, or details drift off the tilted face.
    /// </summary>
    private const float Squash = 0.78f;

    /// <summary>
    /// The flesh takes 0.8 of the radius, so the outer fifth of the skin oval stays visible as the
    /// rind.
    /// </summary>
    public static void Cucumber(SKCanvas canvas, SKPoint c, float r, float outline)
    {
        using var slice = Shapes.Ellipse(Oval(c, r));
        Ink.Body(canvas, slice, Shades.Lighter(CucumberSkin, 0.15f), Shades.Darker(CucumberSkin, 0.15f), Shades.OutlineFor(CucumberSkin), outline);
        using var flesh = Shapes.Ellipse(Oval(c, r * 0.8f));
        Ink.Gradient(canvas, flesh, Shades.Lighter(CucumberFlesh, 0.4f), Shades.Mix(CucumberFlesh, CucumberSkin, 0.18f));
        using var seeds = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Mix(CucumberFlesh, CucumberSkin, 0.45f), 0.9f) };
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            // The seed's vertical offset is squashed like the slice. With r = 10 and i = 1 the
            // angle is 60 degrees, which puts the seed 1.8 right of the centre and about 2.4 below
            // it.
            canvas.DrawOval(c.X + (MathF.Cos(a) * r * 0.36f), c.Y + (MathF.Sin(a) * r * 0.36f * Squash), r * 0.09f, r * 0.13f * Squash, seeds);
        }

        Highlights.Gloss(canvas, flesh, new SKRect(c.X - (r * 0.6f), c.Y - (r * 0.6f * Squash), c.X - (r * 0.05f), c.Y - (r * 0.25f * Squash)), 0.45f, -20f);
    }

    public static void Tomato(SKCanvas canvas, SKPoint c, float r, float outline)
    {
        using var slice = Shapes.Ellipse(Oval(c, r));
        Ink.Body(canvas, slice, Shades.Lighter(TomatoSkin, 0.15f), Palette.DangerDark, Shades.OutlineFor(TomatoSkin), outline);
        using var flesh = Shapes.Ellipse(Oval(c, r * 0.84f));
        Ink.Gradient(canvas, flesh, Shades.Lighter(TomatoFlesh, 0.2f), Shades.Darker(TomatoFlesh, 0.1f));
        using var gel = new SKPaint { IsAntialias = true, Color = Shades.Mix(TomatoFlesh, TomatoSeeds, 0.7f) };
        // The wall never gets thinner than 1 unit. The limit takes over below a radius of about
        // 16.7: at r = 14 the product is 0.84, so 1 is used.
        using var wall = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1f, r * 0.06f), Color = Shades.Darker(TomatoFlesh, 0.25f) };
        using var seed = new SKPaint { IsAntialias = true, Color = Shades.Lighter(TomatoSeeds, 0.6f) };
        for (var i = 0; i < 4; i++)
        {
            // The extra eighth of a turn puts the four chambers on the diagonals, at 45, 135, 225
            // and 315 degrees.
            var a = (i * MathF.PI / 2) + (MathF.PI / 4);
            var x = c.X + (MathF.Cos(a) * r * 0.44f);
            var y = c.Y + (MathF.Sin(a) * r * 0.44f * Squash);
            canvas.Save();
            canvas.Scale(1, Squash, c.X, c.Y);
            // The scale above squashes about the slice's centre, and y is already squashed, so
            // dividing here stops it being flattened twice. With r = 10 and i = 0 the offset 2.43
            // becomes 3.11, and the canvas brings it back to 2.43.
            canvas.Translate(x, c.Y + ((y - c.Y) / Squash));
            // Turns the chamber's long axis outward from the centre. As the squash was set before
            // this turn, the turned chamber is flattened along with the slice.
            canvas.RotateDegrees(a * 180 / MathF.PI);
            var chamber = new SKRect(-r * 0.3f, -r * 0.2f, r * 0.3f, r * 0.2f);
            canvas.DrawOval(chamber, gel);
            canvas.DrawOval(chamber, wall);
            canvas.DrawOval(-r * 0.08f, -r * 0.06f, r * 0.065f, r * 0.045f, seed);
            canvas.DrawOval(r * 0.12f, r * 0.05f, r * 0.065f, r * 0.045f, seed);
            canvas.Restore();
        }

        using var core = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Lighter(TomatoFlesh, 0.35f), 0.9f) };
        canvas.DrawOval(c.X, c.Y, r * 0.14f, r * 0.14f * Squash, core);
        Highlights.Gloss(canvas, slice, new SKRect(c.X - (r * 0.75f), c.Y - (r * 0.8f * Squash), c.X - (r * 0.1f), c.Y - (r * 0.45f * Squash)), 0.45f, -20f);
    }

    /// <summary>A thin purple ring of red onion.</summary>
    public static void OnionRing(SKCanvas canvas, SKPoint c, float r, float outline)
    {
        // Built as a true circle round the origin, then moved and flattened by the canvas, so its
        // outline is flattened with it.
        using var ring = Shapes.Ring(0, 0, r, r * 0.72f);
        canvas.Save();
        canvas.Translate(c.X, c.Y);
        canvas.Scale(1, Squash);
        Ink.Body(canvas, ring, Shades.Lighter(Onion, 0.35f), Onion, Shades.WithOpacity(Shades.OutlineFor(Onion), 0.9f), outline * 0.6f);
        canvas.Restore();
    }

    private static SKRect Oval(SKPoint c, float r) => new(c.X - r, c.Y - (r * Squash), c.X + r, c.Y + (r * Squash));
}
