using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>
/// Green salad: a heap of frilly lettuce with asparagus spears standing up out of it and cucumber slices tucked in
/// front. The better step adds two more spears, more cucumber, red onion rings and croutons; the best one adds twinkles.
/// </summary>
internal sealed class GreenSalad : Salad
{
    public override void Paint(SKCanvas canvas, int upgrade, float outline)
    {
        Leaves.Lettuce(canvas, new SKPoint(-22, -8), 26, 18, -24, 0.12f, outline);
        Leaves.Lettuce(canvas, new SKPoint(20, -10), 26, 18, 22, 0.12f, outline);
        Leaves.Lettuce(canvas, new SKPoint(0, -18), 24, 17, -4, 0f, outline);
        PaintSpears(canvas, upgrade, outline);
        Leaves.Lettuce(canvas, new SKPoint(-28, 10), 20, 14, -12, 0.05f, outline);
        Leaves.Lettuce(canvas, new SKPoint(27, 10), 20, 14, 14, 0.05f, outline);

        if (upgrade >= 1)
        {
            Slices.Cucumber(canvas, new SKPoint(-26, 2), 11, outline);
            Slices.OnionRing(canvas, new SKPoint(6, -4), 12, outline);
        }

        Slices.Cucumber(canvas, new SKPoint(-8, 14), 13, outline);
        Slices.Cucumber(canvas, new SKPoint(14, 16), 12, outline);

        if (upgrade >= 1)
        {
            Slices.OnionRing(canvas, new SKPoint(26, 2), 10, outline);
            Croutons.Paint(canvas, outline, new SKPoint(-14, -4), new SKPoint(34, -4), new SKPoint(2, 6));
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (-34, -22, 9), (38, 16, 8), (12, -30, 6));
        }
    }

    /// <summary>Asparagus spears fanned up out of the leaves, their feet hidden by the front leaves; more at the better step.</summary>
    private static void PaintSpears(SKCanvas canvas, int upgrade, float outline)
    {
        if (upgrade >= 1)
        {
            Asparagus.Spear(canvas, new SKPoint(-16, 8), new SKPoint(-44, -18), 11, outline * 0.8f);
            Asparagus.Spear(canvas, new SKPoint(16, 8), new SKPoint(44, -16), 11, outline * 0.8f);
        }

        Asparagus.Spear(canvas, new SKPoint(-8, 8), new SKPoint(-26, -32), 11, outline * 0.8f);
        Asparagus.Spear(canvas, new SKPoint(8, 8), new SKPoint(26, -31), 11, outline * 0.8f);
        Asparagus.Spear(canvas, new SKPoint(0, 8), new SKPoint(0, -38), 11, outline * 0.8f);
    }
}
