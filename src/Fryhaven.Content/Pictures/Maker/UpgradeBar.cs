using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>
/// The frame of the maker's upgrade bar: a cream rim round a sunken slot marked into one cell per upgrade, with a
/// gold star at its end. The fill is the slot's size and sits centred on the frame.
/// </summary>
internal sealed class UpgradeBar() : Picture("Maker/UpgradeBar", 640, 84)
{
    public const int SlotWidth = 540;
    public const int SlotHeight = 36;
    public const int Cells = 15;

    /// <summary>How far the slot's middle sits left of the frame's middle, leaving room for the star.</summary>
    public const int SlotShift = 30;

    public static SKRect Slot(float left, float top) => new(left, top, left + SlotWidth, top + SlotHeight);

    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - Ink.Outline - 3);
        using var frame = Shapes.RoundedRect(outer, outer.Height / 2);
        Shadows.Drop(canvas, frame, 0, 3, 2.5f, 0.3f);
        Ink.Body(canvas, frame, Shades.Lighter(Palette.PanelRim, 0.35f), Shades.Darker(Palette.PanelRim, 0.15f), Palette.PanelOutline);
        Shadows.Inner(canvas, frame, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.45f), 0.55f), 0, -3, 1.5f);

        var slotRect = Slot(((Width - SlotWidth) / 2f) - SlotShift, (Height - SlotHeight) / 2f);
        using var slot = Shapes.RoundedRect(slotRect, SlotHeight / 2f);
        Ink.OutlineOutside(canvas, slot, Shades.WithOpacity(Palette.PanelOutline, 0.9f), 2);
        Ink.Gradient(canvas, slot, new SKColor(0xFF4E321F), new SKColor(0xFF74503A));
        Shadows.Inner(canvas, slot, Shades.WithOpacity(new SKColor(0xFF22130A), 0.75f), 0, 5, 2.5f);
        UpgradeCells.Dividers(canvas, slot, slotRect, Shades.WithOpacity(new SKColor(0xFF22130A), 0.55f));

        using var star = Shapes.Star(slotRect.Right + 42, Height / 2f, 24, 11, 5);
        Ink.Body(canvas, star, Shades.Lighter(Palette.Coin, 0.45f), Shades.Darker(Palette.Coin, 0.1f), Shades.OutlineFor(Palette.Coin), 3);
        Highlights.Gloss(canvas, frame, new SKRect(outer.Left + 34, outer.Top + 1, outer.Left + 300, outer.Top + 7), 0.5f);
    }
}
