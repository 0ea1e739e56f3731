/*
 * Paints a flame and then a shield over its lower right, so the shield reads as standing in front.
 * The shield path is used three times: as the body, as the limit of the blue tint and as the shape
 * for the gloss.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>Nothing burns: a silver-blue shield standing in front of a flame.</summary>
internal sealed class BoostNoBurn() : BoostBadge("Boost/NoBurn", new SKColor(0xFF2FA39A))
{
    private static readonly SKColor Shield = new(0xFFD7E6F2);

    protected override void PaintSymbol(SKCanvas canvas)
    {
        FlameArt.Paint(canvas, new SKRect(26, 14, 78, 78), 4f);
        using var shield = Paths.Build(builder =>
        {
            builder.MoveTo(66, 44);
            builder.QuadTo(80, 52, 94, 44);
            builder.LineTo(94, 66);
            // The last control point lies straight above the tip at (80, 96), so both sides arrive
            // vertically and meet in a sharp point.
            builder.CubicTo(94, 84, 80, 94, 80, 96);
            builder.CubicTo(80, 94, 66, 84, 66, 66);
            builder.Close();
        });
        var outline = Shades.OutlineFor(new SKColor(0xFF3A6A90));
        Ink.Body(canvas, shield, SKColors.White, Shades.Darker(Shield, 0.2f), outline, 4f);
        // Starts on the shield's centre line, x 80, to tint the right half; the intersection trims
        // whatever crosses the shield's edge.
        using var stripe = Paths.Polygon(new(80, 48), new(94, 46), new(94, 66), new(80, 94));
        using var half = Paths.Intersect(shield, stripe);
        Ink.Solid(canvas, half, Shades.WithOpacity(new SKColor(0xFF4FC3F7), 0.55f));
        Highlights.Gloss(canvas, shield, new SKRect(69, 50, 77, 64), 0.5f);
    }
}
