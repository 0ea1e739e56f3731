using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A cut gem, sky blue on top shading to violet at the point, each facet lit a little differently.</summary>
internal sealed class GemIcon() : Picture("Icon/Gem", 72, 72)
{
    public override void Paint(SKCanvas canvas)
    {
        SKPoint[] girdle = [new(6, 27), new(21, 27), new(36, 27), new(51, 27), new(66, 27)];
        SKPoint[] table = [new(20, 10), new(36, 10), new(52, 10)];
        var tip = new SKPoint(36, 66);
        using var gem = Paths.Polygon(new(20, 10), new(52, 10), new(66, 27), new(36, 66), new(6, 27));
        Ink.OutlineOutside(canvas, gem, Shades.OutlineFor(Palette.GemPurple), Ink.IconOutline);
        Ink.Gradient(canvas, gem, Shades.Lighter(Palette.GemBlue, 0.2f), Palette.GemPurple);

        // Crown facets alternate light and mid; pavilion facets darken towards the violet point.
        Facet(canvas, Shades.Lighter(Palette.GemBlue, 0.55f), table[0], table[1], girdle[1]);
        Facet(canvas, Shades.Lighter(Palette.GemBlue, 0.25f), table[1], table[2], girdle[3]);
        Facet(canvas, Shades.Lighter(Palette.GemBlue, 0.4f), table[1], girdle[1], girdle[3]);
        Facet(canvas, Shades.Lighter(Palette.GemBlue, 0.7f), table[0], girdle[0], girdle[1]);
        Facet(canvas, Palette.GemBlue, table[2], girdle[3], girdle[4]);
        Facet(canvas, Shades.Mix(Palette.GemBlue, Palette.GemPurple, 0.35f), girdle[0], girdle[1], tip);
        Facet(canvas, Shades.Mix(Palette.GemBlue, Palette.GemPurple, 0.15f), girdle[1], girdle[2], tip);
        Facet(canvas, Shades.Mix(Palette.GemBlue, Palette.GemPurple, 0.55f), girdle[2], girdle[3], tip);
        Facet(canvas, Shades.Mix(Palette.GemBlue, Palette.GemPurple, 0.85f), girdle[3], girdle[4], tip);

        using var edges = Paths.Build(builder =>
        {
            builder.MoveTo(girdle[0]);
            builder.LineTo(girdle[4]);
            foreach (var point in girdle[1..4])
            {
                builder.MoveTo(point);
                builder.LineTo(tip);
            }

            builder.MoveTo(girdle[1]);
            builder.LineTo(table[0]);
            builder.MoveTo(girdle[1]);
            builder.LineTo(table[1]);
            builder.LineTo(girdle[3]);
            builder.LineTo(table[2]);
        });
        Ink.Line(canvas, edges, Shades.WithOpacity(SKColors.White, 0.35f), 1.4f);
        Highlights.Gloss(canvas, gem, new SKRect(14, 13, 28, 20), 0.5f, -30f);
        Highlights.Sparkle(canvas, new SKPoint(53, 16), 9f);
    }

    private static void Facet(SKCanvas canvas, SKColor colour, params SKPoint[] corners)
    {
        using var facet = Paths.Polygon(corners);
        Ink.Solid(canvas, facet, Shades.WithOpacity(colour, 0.85f));
    }
}
