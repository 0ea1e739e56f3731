using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The frame of the level's coin target: a cream card with a wooden rim around a sunken slot. The target fill is
/// the slot's size and sits centred on the frame; a star marks the goal at the right end.
/// </summary>
internal sealed class TargetBar() : Picture("Hud/TargetBar", 520, 110)
{
    public const int SlotWidth = 400;
    public const int SlotHeight = 30;

    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(6, 8, Width - 6, 98);
        using var card = Shapes.RoundedRect(outer, 40);
        Shadows.Drop(canvas, card, 0, 5, 3, 0.3f);
        Ink.Body(canvas, card, Shades.Lighter(Palette.PanelRim, 0.3f), Shades.Darker(Palette.PanelRim, 0.12f), Palette.PanelOutline);
        using var inner = Shapes.RoundedRect(SKRect.Inflate(outer, -10, -10), 30);
        Ink.Gradient(canvas, inner, Palette.Porcelain, Palette.Cream);
        Shadows.Inner(canvas, inner, Shades.WithOpacity(Palette.PanelRim, 0.7f), 0, 4, 3);

        var slotRect = new SKRect((Width - SlotWidth) / 2f, (Height - SlotHeight) / 2f, (Width + SlotWidth) / 2f, (Height + SlotHeight) / 2f);
        using var slot = Shapes.RoundedRect(slotRect, SlotHeight / 2f);
        Ink.OutlineOutside(canvas, slot, Palette.PanelOutline, 3);
        Ink.Gradient(canvas, slot, new SKColor(0xFF5A3A24), new SKColor(0xFF7A5438));
        Shadows.Inner(canvas, slot, Shades.WithOpacity(new SKColor(0xFF22130A), 0.7f), 0, 4, 2);

        using var star = Shapes.Star(slotRect.Right + 28, Height / 2f, 22, 10, 5);
        Ink.Body(canvas, star, Shades.Lighter(Palette.Coin, 0.45f), Shades.Darker(Palette.Coin, 0.1f), Shades.OutlineFor(Palette.Coin), 3);
        Highlights.Gloss(canvas, card, new SKRect(outer.Left + 30, outer.Top + 2, outer.Left + 220, outer.Top + 10), 0.45f);
    }
}
