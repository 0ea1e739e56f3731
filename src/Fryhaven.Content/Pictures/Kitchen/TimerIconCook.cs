using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>The cooking sign in the middle of the countdown: a small lively flame.</summary>
internal sealed class TimerIconCook() : Picture("Kitchen/TimerIconCook", 40, 40)
{
    public override void Paint(SKCanvas canvas) => FlameArt.Paint(canvas, new SKRect(8, 4, 32, 36), Ink.IconOutline);
}
