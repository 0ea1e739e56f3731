using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>The upgrade bar's fill: a glossy frosting-pink strip parted into the same cells as its frame.</summary>
internal sealed class UpgradeFill() : Picture("Maker/UpgradeFill", UpgradeBar.SlotWidth + 2, UpgradeBar.SlotHeight + 2)
{
    private static readonly SKColor Top = new(0xFFFF8FB8);
    private static readonly SKColor Bottom = new(0xFFD9487A);

    public override void Paint(SKCanvas canvas)
    {
        new BarFill(Name, UpgradeBar.SlotWidth, UpgradeBar.SlotHeight, Top, Bottom).Paint(canvas);
        var slot = UpgradeBar.Slot(1, 1);
        using var strip = Shapes.RoundedRect(slot, slot.Height / 2);
        UpgradeCells.Dividers(canvas, strip, slot, Shades.WithOpacity(Shades.Darker(Bottom, 0.6f), 0.6f));
    }
}
