/*
 * Paints the tomato salad round the origin, leaving placing and scaling to the caller. The upgrade
 * steps add up: step 2 keeps all that step 1 adds. What is drawn later lies on top.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>
/// Tomato salad: juicy slices fanned out over a leaf. The better step adds basil, onion and cracked pepper; the
/// best one adds twinkles.
/// </summary>
internal sealed class TomatoSalad : Salad
{
    public override void Paint(SKCanvas canvas, int upgrade, float outline)
    {
        Leaves.Lettuce(canvas, new SKPoint(0, -6), 40, 22, -6, 0.1f, outline);
        if (upgrade >= 1)
        {
            // Drawn between the leaf and the slices, so the left slice, which reaches from x -41
            // to 1, covers most of it.
            Slices.OnionRing(canvas, new SKPoint(-30, -6), 11, outline);
        }

        Slices.Tomato(canvas, new SKPoint(-20, -4), 21, outline);
        Slices.Tomato(canvas, new SKPoint(20, -6), 21, outline);
        Slices.Tomato(canvas, new SKPoint(0, 10), 22, outline);

        if (upgrade >= 1)
        {
            // Both basil leaves start near the top middle and point up and outwards, one to each
            // side.
            Leaves.BasilLeaf(canvas, new SKPoint(10, -12), new SKPoint(28, -28), outline * 0.7f);
            Leaves.BasilLeaf(canvas, new SKPoint(6, -14), new SKPoint(-8, -30), outline * 0.7f);
            Herbs.Parsley(canvas, new SKPoint(-30, 14), 6, outline * 0.7f);
            PaintPepper(canvas);
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (-38, -16, 9), (38, -14, 7), (28, 20, 8));
        }
    }

    private static void PaintPepper(SKCanvas canvas)
    {
        using var pepper = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF3A2418) };
        // The spots are fixed, so the pepper looks the same on each paint.
        foreach (var (x, y) in new[] { (-18f, -2f), (-8f, 12f), (14f, -10f), (22f, 8f), (-4f, -14f), (30f, 0f), (4f, 18f) })
        {
            canvas.DrawCircle(x, y, 1.5f, pepper);
        }
    }
}
