using Fryhaven.Content.Pictures.Symbols;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>Customers keep smiling: a sunny grinning face.</summary>
internal sealed class BoostNoAngry() : BoostBadge("Boost/NoAngry", new SKColor(0xFF3A9AD9))
{
    protected override void PaintSymbol(SKCanvas canvas) => SmileyPainter.Paint(canvas, Centre, 32, angry: false, 4f);
}
