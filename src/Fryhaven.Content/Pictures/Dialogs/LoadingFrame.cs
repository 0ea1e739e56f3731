/*
 * Layers a pill-shaped rim and then a darker slot over it, with the slot placed from the picture's
 * size and the two public constants so that it stays in the middle.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// The loading bar's frame: a cream rim around a deep sunken slot exactly the size of the fill, which the game
/// centres on it.
/// </summary>
internal sealed class LoadingFrame() : Picture("Ui/LoadingFrame", 920, 80)
{
    /// <summary>
    /// The fill has to match these two sizes to cover the slot. They also set how much rim is left:
    /// 20 units at each end and 16 above and below.
    /// </summary>
    public const int SlotWidth = 880;
    public const int SlotHeight = 48;

    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - Ink.Outline - 2);
        using var frame = Shapes.RoundedRect(outer, outer.Height / 2);
        Ink.Body(canvas, frame, Shades.Lighter(Palette.PanelRim, 0.35f), Shades.Darker(Palette.PanelRim, 0.15f), Palette.PanelOutline);
        Shadows.Inner(canvas, frame, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.45f), 0.55f), 0, -3, 1.5f);

        // Half the leftover space goes on each side, giving a slot from (20, 16) to (900, 64). A
        // corner radius of half its height makes the ends full half circles.
        var slotRect = new SKRect((Width - SlotWidth) / 2f, (Height - SlotHeight) / 2f, (Width + SlotWidth) / 2f, (Height + SlotHeight) / 2f);
        using var slot = Shapes.RoundedRect(slotRect, SlotHeight / 2f);
        Ink.OutlineOutside(canvas, slot, Shades.WithOpacity(Palette.PanelOutline, 0.9f), 2);
        Ink.Gradient(canvas, slot, new SKColor(0xFF4E321F), new SKColor(0xFF74503A));
        Shadows.Inner(canvas, slot, Shades.WithOpacity(new SKColor(0xFF22130A), 0.75f), 0, 5, 2.5f);
        Highlights.Gloss(canvas, frame, new SKRect(outer.Left + 34, outer.Top + 1, outer.Left + 360, outer.Top + 7), 0.5f);
    }
}
