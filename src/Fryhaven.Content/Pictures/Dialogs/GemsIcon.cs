using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The gems page of the shop: a little heap of cut gems, blue, violet and pink, with a twinkle or two.</summary>
internal sealed class GemsIcon() : Picture("Icon/Gems", 120, 120)
{
    private static readonly SKColor Pink = new(0xFFF06292);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(14, 98, 106, 112), 0.25f, 4f);
        PaintGem(canvas, new SKRect(58, 22, 108, 72), 14, Palette.GemPurple, Shades.Darker(Palette.GemPurple, 0.3f));
        PaintGem(canvas, new SKRect(10, 34, 56, 80), -16, Pink, Shades.Darker(Pink, 0.3f));
        PaintGem(canvas, new SKRect(28, 44, 92, 106), 0, Palette.GemBlue, Palette.GemPurple);
        Flourish.Sparkles(canvas, (98, 20, 10f), (22, 38, 7f));
    }

    /// <summary>One gem of the same cut as the coin bar's gem: a flat table, a crown of facets and a pavilion to the point.</summary>
    private static void PaintGem(SKCanvas canvas, SKRect box, float degrees, SKColor light, SKColor deep)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, box.MidX, box.MidY);
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        SKPoint[] girdle = [P(0f, 0.32f), P(0.25f, 0.32f), P(0.5f, 0.32f), P(0.75f, 0.32f), P(1f, 0.32f)];
        SKPoint[] table = [P(0.22f, 0.06f), P(0.5f, 0.06f), P(0.78f, 0.06f)];
        var tip = P(0.5f, 1f);
        using var gem = Paths.Polygon(table[0], table[2], girdle[4], tip, girdle[0]);
        Ink.OutlineOutside(canvas, gem, Shades.OutlineFor(deep), Ink.IconOutline);
        Ink.Gradient(canvas, gem, Shades.Lighter(light, 0.2f), deep);

        Facet(canvas, Shades.Lighter(light, 0.6f), table[0], table[1], girdle[1]);
        Facet(canvas, Shades.Lighter(light, 0.3f), table[1], table[2], girdle[3]);
        Facet(canvas, Shades.Lighter(light, 0.45f), table[1], girdle[1], girdle[3]);
        Facet(canvas, Shades.Lighter(light, 0.7f), table[0], girdle[0], girdle[1]);
        Facet(canvas, light, table[2], girdle[3], girdle[4]);
        Facet(canvas, Shades.Mix(light, deep, 0.35f), girdle[0], girdle[1], tip);
        Facet(canvas, Shades.Mix(light, deep, 0.15f), girdle[1], girdle[2], tip);
        Facet(canvas, Shades.Mix(light, deep, 0.55f), girdle[2], girdle[3], tip);
        Facet(canvas, Shades.Mix(light, deep, 0.85f), girdle[3], girdle[4], tip);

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
        Highlights.Gloss(canvas, gem, new SKRect(P(0.12f, 0.1f).X, P(0.12f, 0.1f).Y, P(0.4f, 0.22f).X, P(0.4f, 0.22f).Y), 0.5f, -30f);
        canvas.Restore();
    }

    private static void Facet(SKCanvas canvas, SKColor colour, params SKPoint[] corners)
    {
        using var facet = Paths.Polygon(corners);
        Ink.Solid(canvas, facet, Shades.WithOpacity(colour, 0.85f));
    }
}
