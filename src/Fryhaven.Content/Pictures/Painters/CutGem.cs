using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>
/// One cut gem: a flat table, a crown of facets lit a little differently each, and a pavilion darkening to the
/// point, light on top shading to deep. The top bars' gem and the shop's heap of gems are all of this cut.
/// </summary>
internal static class CutGem
{
    // The cut is drawn on a 60 x 56 grid stretched over the box asked for.
    private const float GridWidth = 60;
    private const float GridHeight = 56;

    public static void Paint(SKCanvas canvas, SKRect box, SKColor light, SKColor deep, float degrees = 0)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, box.MidX, box.MidY);
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width / GridWidth), box.Top + (y * box.Height / GridHeight));
        SKPoint[] girdle = [P(0, 17), P(15, 17), P(30, 17), P(45, 17), P(60, 17)];
        SKPoint[] table = [P(14, 0), P(30, 0), P(46, 0)];
        var tip = P(30, 56);
        using var gem = Paths.Polygon(table[0], table[2], girdle[4], tip, girdle[0]);
        Ink.OutlineOutside(canvas, gem, Shades.OutlineFor(deep), Ink.IconOutline);
        Ink.Gradient(canvas, gem, Shades.Lighter(light, 0.2f), deep);

        // Crown facets alternate light and mid; pavilion facets darken towards the point.
        Facet(canvas, Shades.Lighter(light, 0.55f), table[0], table[1], girdle[1]);
        Facet(canvas, Shades.Lighter(light, 0.25f), table[1], table[2], girdle[3]);
        Facet(canvas, Shades.Lighter(light, 0.4f), table[1], girdle[1], girdle[3]);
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
        var shine = P(8, 3);
        var shineEnd = P(22, 10);
        Highlights.Gloss(canvas, gem, new SKRect(shine.X, shine.Y, shineEnd.X, shineEnd.Y), 0.5f, -30f);
        canvas.Restore();
    }

    private static void Facet(SKCanvas canvas, SKColor colour, params SKPoint[] corners)
    {
        using var facet = Paths.Polygon(corners);
        Ink.Solid(canvas, facet, Shades.WithOpacity(colour, 0.85f));
    }
}
