using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Land;

/// <summary>
/// The calm band down the middle of a stretch that the path winds along. Its edges sway on waves that repeat
/// exactly once a tile, so the band is seamless without being painted twice.
/// </summary>
internal static class Lane
{
    /// <summary>A band between two swaying edges, running a little past the tile's top and bottom.</summary>
    public static SKPath Band(float left, float right, float sway, float phase, float height)
    {
        var points = new List<SKPoint>();
        for (var y = -80f; y <= height + 80; y += 20)
        {
            points.Add(new SKPoint(left + Edge(y, sway, phase, height), y));
        }

        for (var y = height + 80; y >= -80f; y -= 20)
        {
            points.Add(new SKPoint(right + Edge(y, sway, phase + 2.1f, height), y));
        }

        return Paths.Polygon([.. points]);
    }

    private static float Edge(float y, float sway, float phase, float height)
    {
        var turn = MathF.Tau * y / height;
        return sway * ((0.7f * MathF.Sin(turn + phase)) + (0.3f * MathF.Sin((3 * turn) + (phase * 1.7f))));
    }
}
