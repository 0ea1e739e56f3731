using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>An upgrade item in one state on its medallion; with both steps bought it twinkles.</summary>
internal sealed class ItemPicture(UpgradeItem item, int state) : Picture($"Upgrades/{item.ClassName}/{state}", Size, Size)
{
    public const int Size = 180;

    public override void Paint(SKCanvas canvas)
    {
        Medallion.Paint(canvas, item.Tint, state);
        item.Art(canvas, state);
        if (state >= 2)
        {
            Flourish.Sparkles(canvas, (150, 30, 12), (26, 48, 9), (156, 150, 8));
        }
    }
}
