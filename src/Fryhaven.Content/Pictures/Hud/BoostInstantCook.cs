/*
 * Builds the symbol back to front, handle, pan, hollow and then bolt, because the overlaps between
 * these shapes are what join them into one scene.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>Food cooks at once: a lightning bolt striking over a frying pan.</summary>
internal sealed class BoostInstantCook() : BoostBadge("Boost/InstantCook", new SKColor(0xFF8E5CC8))
{
    private static readonly SKColor Iron = new(0xFF4A4F5C);

    protected override void PaintSymbol(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Iron);
        // The handle starts at 74, ten units inside the pan's right edge at 84, and the pan
        // painted next covers that end.
        using var handle = Shapes.RoundedRect(new SKRect(74, 72, 106, 82), 5);
        Ink.Body(canvas, handle, new SKColor(0xFFB07A45), new SKColor(0xFF7A4A22), Palette.OutlineBrown, 4f);
        using var pan = Shapes.Ellipse(new SKRect(16, 62, 84, 92));
        Ink.Body(canvas, pan, Shades.Lighter(Iron, 0.3f), Shades.Darker(Iron, 0.2f), outline, 4f);
        // Inset by 8 at the sides and 4 above and below, which leaves a rim; the darker colour at
        // the top makes it read as a hollow.
        using var inside = Shapes.Ellipse(new SKRect(24, 66, 76, 86));
        Ink.Gradient(canvas, inside, Shades.Darker(Iron, 0.35f), Iron);
        Highlights.Gloss(canvas, pan, new SKRect(26, 64, 48, 70), 0.4f);
        // The bolt's box ends at 74, within the hollow's 66 to 86, so the tip lands inside the
        // pan.
        using var bolt = Glyphs.Lightning(new SKRect(34, 14, 74, 74));
        Ink.Body(canvas, bolt, new SKColor(0xFFFFF3A0), new SKColor(0xFFFFC93C), Shades.OutlineFor(Palette.OrangeBottom), 4f);
        Highlights.Gloss(canvas, bolt, new SKRect(52, 17, 62, 30), 0.5f, 30f);
        Highlights.Sparkle(canvas, new SKPoint(88, 36), 9f);
    }
}
