/*
 * Paints the toaster at fixed card coordinates centred on x = 90, so any scaling must come from
 * the canvas. Paint works back to front: ground shadow, toast, body, upgrade trim, slots, controls
 * and shine. The state checks are thresholds, so state 2 keeps what state 1 adds.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Worlds;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Breakfast;

/// <summary>
/// A round-shouldered chrome toaster with two slices popping out, a lever and a dial. The first step paints a
/// sunny stripe round it and browns the toast to gold, the second gilds its edge.
/// </summary>
internal static class Toaster
{
    private static readonly SKColor Chrome = new(0xFFD3DAE4);
    private static readonly SKColor Stripe = new(0xFFFFB02E);

    public static void Paint(SKCanvas canvas, int state)
    {
        var dark = Shades.OutlineFor(Chrome);
        Shadows.Contact(canvas, new SKRect(28, 142, 152, 164), 0.32f, 4f);
        // The slices come before the body, which starts at y = 74 and hides their lower parts.
        // Their x values, 70 and 110, match the slots below.
        SignFood.ToastSlice(canvas, new SKPoint(70, 62), state >= 1 ? 66 : 60);
        SignFood.ToastSlice(canvas, new SKPoint(110, 64), state >= 1 ? 66 : 60);

        using var body = Paths.RoundedRect(new SKRect(30, 74, 150, 150), 30, 14);
        Ink.Body(canvas, body, Shades.Lighter(Chrome, 0.45f), Shades.Darker(Chrome, 0.3f), dark);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Chrome, 0.5f), 0.5f), -4, -4, 4);
        if (state >= 1)
        {
            canvas.Save();
            // Trims the stripe to the body. Without the Restore the lever would be cut off too,
            // since it reaches x = 164 and the body ends at 150.
            canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
            using var band = Shapes.Rect(new SKRect(30, 118, 150, 132));
            Ink.Gradient(canvas, band, Shades.Lighter(Stripe, 0.2f), Shades.Darker(Stripe, 0.2f));
            canvas.Restore();
        }

        if (state >= 2)
        {
            Flourish.GoldRim(canvas, body, 4);
        }

        foreach (var x in new[] { 70f, 110f })
        {
            // Painted after the gold rim, so the slots stay dark on top of the trim at every
            // state.
            using var slot = Shapes.RoundedRect(new SKRect(x - 24, 78, x + 24, 86), 4);
            Ink.Solid(canvas, slot, Shades.Darker(Chrome, 0.7f));
        }

        // Overlaps the body by 4 so that it looks attached.
        using var lever = Shapes.RoundedRect(new SKRect(146, 92, 164, 102), 4);
        Ink.Body(canvas, lever, Shades.Lighter(Palette.Danger, 0.2f), Palette.DangerDark, Shades.OutlineFor(Palette.Danger), 3);
        using var dial = Shapes.Circle(90, 104, 8);
        Ink.Body(canvas, dial, Shades.Lighter(Chrome, 0.2f), Shades.Darker(Chrome, 0.4f), dark, 2.5f);
        Highlights.Gloss(canvas, body, new SKRect(40, 80, 78, 90), 0.5f, -6f);
        Highlights.Gloss(canvas, body, new SKRect(38, 90, 48, 138), 0.4f);
    }
}
