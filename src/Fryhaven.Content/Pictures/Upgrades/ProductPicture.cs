using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>A machine's product in one machine state on its restaurant's medallion; with both steps bought it twinkles.</summary>
internal sealed class ProductPicture(MachineProduct product, int state)
    : Picture($"Upgrades/{product.MachineClass}/Product/{state}", ItemPicture.Size, ItemPicture.Size)
{
    public override void Paint(SKCanvas canvas)
    {
        Medallion.Paint(canvas, product.Tint, state);
        ProductBoard.Paint(canvas, state, product);
        if (state >= 2)
        {
            Flourish.Sparkles(canvas, (150, 34, 12), (28, 52, 9), (90, 22, 8));
        }
    }
}
