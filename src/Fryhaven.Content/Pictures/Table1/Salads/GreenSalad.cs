using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>
/// Green salad: a heap of frilly lettuce with cucumber slices tucked in front. The better step adds more cucumber,
/// red onion rings and croutons; the best one adds twinkles.
/// </summary>
internal sealed class GreenSalad : Salad
{
    public override void Paint(SKCanvas canvas, int upgrade, float outline)
    {
        Leaves.Lettuce(canvas, new SKPoint(-22, -8), 26, 18, -24, 0.12f, outline);
        Leaves.Lettuce(canvas, new SKPoint(20, -10), 26, 18, 22, 0.12f, outline);
        Leaves.Lettuce(canvas, new SKPoint(0, -18), 24, 17, -4, 0f, outline);
        Leaves.Lettuce(canvas, new SKPoint(-28, 10), 20, 14, -12, 0.05f, outline);
        Leaves.Lettuce(canvas, new SKPoint(27, 10), 20, 14, 14, 0.05f, outline);

        if (upgrade >= 1)
        {
            Slices.Cucumber(canvas, new SKPoint(-26, 2), 11, outline);
            Slices.OnionRing(canvas, new SKPoint(4, -10), 12, outline);
        }

        Slices.Cucumber(canvas, new SKPoint(-8, 14), 13, outline);
        Slices.Cucumber(canvas, new SKPoint(14, 16), 12, outline);

        if (upgrade >= 1)
        {
            Slices.OnionRing(canvas, new SKPoint(24, 0), 10, outline);
            Croutons.Paint(canvas, outline, new SKPoint(-16, -14), new SKPoint(30, -12), new SKPoint(2, 4));
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (-34, -22, 9), (38, 16, 8), (12, -30, 6));
        }
    }
}
