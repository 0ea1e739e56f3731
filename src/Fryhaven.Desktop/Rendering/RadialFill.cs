using System.Numerics;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// The pie slice a 360° radial fill shows, as a fan in fractions of the picture (0,0 top left, y down): the centre
/// first, then the points where the slice meets the picture's edge, in the order the slice sweeps them. The slice
/// starts at the middle of the origin side and turns by amount × 360°, clockwise on screen unless told otherwise.
/// Angles are taken in the picture's own square of fractions, so a wide picture fills the same way as a square one.
/// </summary>
internal static class RadialFill
{
    /// <summary>The most points a fan can have: centre, start, four corners, end.</summary>
    public const int MaxPoints = 7;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly float[] CornerAngles = [45, 135, 225, 315];

    /// <summary>Writes the fan into <paramref name="points"/> (at least <see cref="MaxPoints"/> long) and returns how many there are; 0 when nothing shows.</summary>
    public static int Fan(float amount, FillOrigin origin, bool clockwise, Span<Vector2> points)
    {
        var sweep = Math.Clamp(amount, 0, 1) * 360f;
        if (sweep <= 0)
        {
            return 0;
        }

        var start = StartAngle(origin);
        var turn = clockwise ? 1f : -1f;
        var count = 0;
        points[count++] = Centre;
        points[count++] = Edge(start);

        Span<float> passed = stackalloc float[CornerAngles.Length];
        var corners = 0;
        foreach (var corner in CornerAngles)
        {
            var along = Wrap((corner - start) * turn);
            if (along < sweep)
            {
                passed[corners++] = along;
            }
        }

        passed[..corners].Sort();
        foreach (var along in passed[..corners])
        {
            points[count++] = Edge(start + (turn * along));
        }

        points[count++] = Edge(start + (turn * sweep));
        return count;
    }

    /// <summary>Degrees clockwise from straight up.</summary>
    private static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Right => 90,
        FillOrigin.Bottom => 180,
        FillOrigin.Left => 270,
        _ => 0,
    };

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    /// <summary>Where a ray from the centre at that angle (clockwise from up) leaves the unit square.</summary>
    private static Vector2 Edge(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var point = Centre + (direction * reach);
        return new Vector2(Math.Clamp(point.X, 0, 1), Math.Clamp(point.Y, 0, 1));
    }
}
