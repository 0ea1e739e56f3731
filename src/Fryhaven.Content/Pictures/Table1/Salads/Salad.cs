using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>
/// A heap of salad drawn round its own middle, about 96 by 66 units, so the plate, the bowl and the order bubble
/// can each place and scale it. Richer at higher upgrade steps.
/// </summary>
internal abstract class Salad
{
    public abstract void Paint(SKCanvas canvas, int upgrade, float outline);
}
