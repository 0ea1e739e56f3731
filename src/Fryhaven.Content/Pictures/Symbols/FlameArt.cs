/*
 * Paints a flame into the caller's box in layers: Glyphs.Flame gives the outlined body and, in a
 * smaller box, the yellow heart, then a gloss clipped to the body goes on top.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Symbols;

/// <summary>A painted flame: orange outside, a yellow heart, lit from the top.</summary>
internal static class FlameArt
{
    private static readonly SKColor Outer = new(0xFFFF7A1F);
    private static readonly SKColor Heart = new(0xFFFFD23F);

    public static void Paint(SKCanvas canvas, SKRect box, float outline)
    {
        using var flame = Glyphs.Flame(box);
        Ink.Body(canvas, flame, Shades.Lighter(Outer, 0.2f), Palette.Danger, Shades.OutlineFor(Palette.DangerDark), outline);
        // The insets leave a heart half as wide as the box and set low: in a 100 by 100 box it
        // spans 26 to 76 across and 42 to 94 down.
        var heartBox = new SKRect(box.Left + (box.Width * 0.26f), box.Top + (box.Height * 0.42f), box.Right - (box.Width * 0.24f), box.Bottom - (box.Height * 0.06f));
        using var heart = Glyphs.Flame(heartBox);
        Ink.Gradient(canvas, heart, Shades.Lighter(Heart, 0.5f), Heart);
        Highlights.Gloss(canvas, flame, new SKRect(box.Left + (box.Width * 0.18f), box.Top + (box.Height * 0.5f), box.Left + (box.Width * 0.32f), box.Top + (box.Height * 0.72f)), 0.4f, 20f);
    }
}
