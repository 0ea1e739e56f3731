using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The town's roads as smooth curves: a cream kerb, soft grey-violet tarmac and a dashed middle line.</summary>
internal static class TownRoads
{
    private static readonly SKColor Tarmac = new(0xFF8F8CA6);
    private static readonly SKColor Kerb = new(0xFFF1E4C6);

    /// <summary>Paves roads that meet: every outline first, then every kerb, tarmac and middle line, so crossings join cleanly.</summary>
    public static void Roads(SKCanvas canvas, IReadOnlyList<(SKPath Line, float Width)> roads)
    {
        foreach (var (line, width) in roads)
        {
            Ink.Line(canvas, line, Shades.OutlineFor(Tarmac), width + 18 + (Ink.Outline * 2));
        }

        foreach (var (line, width) in roads)
        {
            Ink.Line(canvas, line, Kerb, width + 18);
        }

        foreach (var (line, width) in roads)
        {
            Ink.Line(canvas, line, Shades.Darker(Tarmac, 0.08f), width);
            using var shifted = Shapes.Moved(line, 0, -width * 0.12f);
            Ink.Line(canvas, shifted, Shades.WithOpacity(Shades.Lighter(Tarmac, 0.15f), 0.5f), width * 0.7f);
        }

        foreach (var (line, width) in roads)
        {
            using var dashes = SKPathEffect.CreateDash([width * 0.5f, width * 0.45f], 0);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = Math.Max(3, width * 0.08f),
                StrokeCap = SKStrokeCap.Round,
                Color = Palette.Cream,
                PathEffect = dashes,
            };
            canvas.DrawPath(line, paint);
        }
    }
}
