/*
 * Draws one orange tree back to front: footing, trunk, leafy crown, pale puffs, oranges and a last
 * gloss. Everything is a fraction of half the size, placed either from the foot or from the
 * crown's centre c. The size sets the crown's width, not the tree's height.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A round, bushy fruit tree on a short trunk, hung with oranges for the breakfast juice.</summary>
internal static class OrangeTree
{
    private static readonly SKColor Leaf = new(0xFF5FAE4A);
    private static readonly SKColor Bark = new(0xFF8A5A34);
    private static readonly SKColor Fruit = new(0xFFFF9A2E);

    public static void Paint(SKCanvas canvas, float x, float foot, float size)
    {
        var r = size / 2;
        Decals.Footing(canvas, x, foot, r * 0.9f, 0.3f);
        // The trunk's top is 1.1 r above foot while the crown's lowest point is at 0.88 r, so the
        // crown, painted afterwards, hides the trunk's flat end.
        using var trunk = Paths.Polygon(new(x - (r * 0.16f), foot), new(x - (r * 0.1f), foot - (r * 1.1f)), new(x + (r * 0.1f), foot - (r * 1.1f)), new(x + (r * 0.16f), foot));
        Ink.Body(canvas, trunk, Shades.Lighter(Bark, 0.15f), Shades.Darker(Bark, 0.2f), Shades.OutlineFor(Bark), 4);
        // For size 100, r is 50 and the crown's centre lies 80 above foot; its highest point is
        // then 126 up, taller than the size given.
        var c = new SKPoint(x, foot - (r * 1.6f));
        using var crown = Paths.Blob(
            new(c.X - r, c.Y + (r * 0.2f)), new(c.X - (r * 0.86f), c.Y - (r * 0.5f)), new(c.X - (r * 0.3f), c.Y - (r * 0.92f)),
            new(c.X + (r * 0.35f), c.Y - (r * 0.9f)), new(c.X + (r * 0.9f), c.Y - (r * 0.45f)), new(c.X + r, c.Y + (r * 0.22f)),
            new(c.X + (r * 0.6f), c.Y + (r * 0.66f)), new(c.X - (r * 0.05f), c.Y + (r * 0.72f)), new(c.X - (r * 0.66f), c.Y + (r * 0.62f)));
        Ink.Body(canvas, crown, Shades.Lighter(Leaf, 0.25f), Shades.Darker(Leaf, 0.2f), Shades.OutlineFor(Leaf));
        Shadows.Inner(canvas, crown, Shades.WithOpacity(Shades.Darker(Leaf, 0.5f), 0.45f), 0, -r * 0.12f, r * 0.1f);
        using var puff = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Lighter(Leaf, 0.35f), 0.6f) };
        // Each entry is an offset from the crown's centre and a radius, all in units of r. The
        // puffs come before the fruit so that they never veil an orange.
        foreach (var (dx, dy, pr) in new[] { (-0.45f, -0.35f, 0.26f), (0.1f, -0.55f, 0.24f), (0.5f, -0.2f, 0.2f) })
        {
            canvas.DrawCircle(c.X + (dx * r), c.Y + (dy * r), pr * r, puff);
        }

        // Offsets are again in units of r and stay well inside the crown's edge; the furthest is
        // about 0.71 r from the centre.
        foreach (var (dx, dy) in new[] { (-0.55f, 0.05f), (-0.1f, -0.2f), (0.4f, 0.15f), (0.15f, 0.42f), (-0.4f, 0.4f), (0.62f, -0.35f), (-0.2f, -0.62f) })
        {
            using var orange = Shapes.Circle(c.X + (dx * r), c.Y + (dy * r), r * 0.12f);
            Ink.Body(canvas, orange, Shades.Lighter(Fruit, 0.3f), Shades.Darker(Fruit, 0.1f), Shades.OutlineFor(Fruit), 2.5f);
            Highlights.Gloss(canvas, orange, new SKRect(c.X + (dx * r) - (r * 0.08f), c.Y + (dy * r) - (r * 0.09f), c.X + (dx * r), c.Y + (dy * r) - (r * 0.02f)), 0.5f);
        }

        Highlights.Gloss(canvas, crown, new SKRect(c.X - (r * 0.7f), c.Y - (r * 0.7f), c.X - (r * 0.2f), c.Y - (r * 0.45f)), 0.38f, -25f);
    }
}
