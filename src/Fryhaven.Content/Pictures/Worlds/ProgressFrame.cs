/*
 * Draws an empty progress bar: a pill-shaped rim with a dark slot centred in it, over which a
 * separate fill can be laid.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The frame of a restaurant's progress bar: a small cream rim around a sunken slot the size of the fill.</summary>
internal sealed class ProgressFrame() : Picture("Worlds/ProgressFrame", 340, 52)
{
    /// <summary>
    /// The fill has to match these two sizes to cover the slot. They must also stay small enough to
    /// leave some rim inside the 340 by 52 picture.
    /// </summary>
    public const int SlotWidth = 312;
    public const int SlotHeight = 30;

    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(Ink.IconOutline + 1, Ink.IconOutline + 1, Width - Ink.IconOutline - 1, Height - Ink.IconOutline - 1);
        using var frame = Shapes.RoundedRect(outer, outer.Height / 2);
        Ink.Body(canvas, frame, Shades.Lighter(Palette.PanelRim, 0.3f), Shades.Darker(Palette.PanelRim, 0.2f), Palette.PanelOutline, Ink.IconOutline);

        // Equal margins on opposite sides centre the slot: 14 left and right, 11 above and below.
        // Dividing by 2f keeps the half if a size becomes odd.
        var slotRect = new SKRect((Width - SlotWidth) / 2f, (Height - SlotHeight) / 2f, (Width + SlotWidth) / 2f, (Height + SlotHeight) / 2f);
        using var slot = Shapes.RoundedRect(slotRect, SlotHeight / 2f);
        Ink.OutlineOutside(canvas, slot, Shades.WithOpacity(Palette.PanelOutline, 0.9f), 1.5f);
        Ink.Gradient(canvas, slot, new SKColor(0xFF4E321F), new SKColor(0xFF74503A));
        Shadows.Inner(canvas, slot, Shades.WithOpacity(new SKColor(0xFF22130A), 0.75f), 0, 3, 1.5f);
        Highlights.Gloss(canvas, frame, new SKRect(outer.Left + 18, outer.Top + 1, outer.Left + 130, outer.Top + 5), 0.45f);
    }
}
