/*
 * Supplies only the symbol; the base badge paints the disc before calling PaintSymbol and lays its
 * gloss over the result, so coordinates here are in the badge's 120 by 120 box.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>Dishes serve themselves: a round tray with a cloche on it speeding along, motion lines behind.</summary>
internal sealed class BoostAutoServe() : BoostBadge("Boost/AutoServe", new SKColor(0xFFF07F13))
{
    private static readonly SKColor Silver = new(0xFFD2DBE4);

    protected override void PaintSymbol(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(new SKColor(0xFF5A6A80));
        // Each entry is a height and the two ends of a stroke. All end at 34 or less, short of the
        // tray's left edge at 36.
        foreach (var (y, from, to) in new[] { (46f, 14f, 32f), (60f, 10f, 30f), (74f, 16f, 34f) })
        {
            using var line = Paths.Curve(new SKPoint(from, y), new SKPoint(to, y));
            Ink.Line(canvas, line, Shades.OutlineFor(Palette.OrangeBottom), 9f);
            Ink.Line(canvas, line, Palette.Porcelain, 4.5f);
        }

        // The curve peaks at 0.25 * 70 + 0.75 * 34 = 43, while the knob reaches down to 45, so
        // painting the dome after the knob hides the knob's foot.
        using var dome = Paths.Build(builder =>
        {
            builder.MoveTo(44, 70);
            builder.CubicTo(44, 34, 96, 34, 96, 70);
            builder.Close();
        });
        using var knob = Shapes.Circle(70, 39, 6);
        Ink.Body(canvas, knob, Shades.Lighter(Palette.Coin, 0.4f), Palette.Coin, outline, 3.5f);
        Ink.Body(canvas, dome, SKColors.White, Shades.Darker(Silver, 0.2f), outline, 3.5f);
        Highlights.Gloss(canvas, dome, new SKRect(52, 46, 64, 60), 0.5f, -40f);
        using var tray = Shapes.RoundedRect(new SKRect(36, 70, 104, 80), 5);
        Ink.Body(canvas, tray, Shades.Lighter(Silver, 0.4f), Shades.Darker(Silver, 0.3f), outline, 3.5f);
    }
}
