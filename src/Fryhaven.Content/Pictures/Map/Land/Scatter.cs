using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Land;

/// <summary>
/// Spots for small things, the same on every run: random points in a region, each kept a distance from the
/// others, measured across the tile's seam too so nothing crowds where the tiles join.
/// </summary>
internal static class Scatter
{
    public static IReadOnlyList<SKPoint> Spots(int seed, int count, SKRect region, float spacing, float tileHeight, IReadOnlyList<SKRect>? keepClear = null)
    {
        var random = new Random(seed);
        var spots = new List<SKPoint>(count);
        for (var tries = 0; spots.Count < count && tries < count * 60; tries++)
        {
            var spot = new SKPoint(region.Left + (float)(random.NextDouble() * region.Width), region.Top + (float)(random.NextDouble() * region.Height));
            if (keepClear?.Any(rect => rect.Contains(spot)) == true)
            {
                continue;
            }

            if (spots.All(other => Distance(spot, other, tileHeight) >= spacing))
            {
                spots.Add(spot);
            }
        }

        return spots;
    }

    private static float Distance(SKPoint a, SKPoint b, float tileHeight)
    {
        var dy = Math.Abs(a.Y - b.Y) % tileHeight;
        dy = Math.Min(dy, tileHeight - dy);
        var dx = a.X - b.X;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }
}
