/*
 * Builds closed paths in the caller's own coordinates. RoundedPolygon walks its corners once,
 * asking Towards where each corner's curve begins and ends, while Heart lays fixed curves out as
 * fractions of a box.
 */
using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>Outlines the dialog pictures share: soft-cornered polygons and a plump heart. The caller disposes them.</summary>
internal static class DialogShapes
{
    /// <summary>A polygon whose every corner is rounded off by the given radius.</summary>
    public static SKPath RoundedPolygon(float radius, params SKPoint[] corners) => Paths.Build(builder =>
    {
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            // Adding count keeps the index from going below zero: for i = 0 with four corners, (0
            // - 1 + 4) % 4 gives 3, the last corner.
            var before = corners[(i - 1 + count) % count];
            var corner = corners[i];
            var after = corners[(i + 1) % count];
            var into = Towards(corner, before, radius);
            var outOf = Towards(corner, after, radius);
            if (i == 0)
            {
                builder.MoveTo(into);
            }
            else
            {
                builder.LineTo(into);
            }

            // The true corner is only the control point, so the curve leaves and meets both sides
            // smoothly without touching it.
            builder.QuadTo(corner, outOf);
        }

        builder.Close();
    });

    /// <summary>A chubby heart filling the box, its point at the bottom middle.</summary>
    public static SKPath Heart(SKRect box) => Paths.Build(builder =>
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        builder.MoveTo(P(0.5f, 0.24f));
        builder.CubicTo(P(0.46f, 0.08f), P(0.36f, 0f), P(0.25f, 0f));
        builder.CubicTo(P(0.1f, 0f), P(0f, 0.13f), P(0f, 0.3f));
        builder.CubicTo(P(0f, 0.56f), P(0.26f, 0.74f), P(0.5f, 1f));
        builder.CubicTo(P(0.74f, 0.74f), P(1f, 0.56f), P(1f, 0.3f));
        builder.CubicTo(P(1f, 0.13f), P(0.9f, 0f), P(0.75f, 0f));
        builder.CubicTo(P(0.64f, 0f), P(0.54f, 0.08f), P(0.5f, 0.24f));
        builder.Close();
    });

    private static SKPoint Towards(SKPoint from, SKPoint to, float distance)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        // Going no further than halfway keeps the curves at a side's two ends from overlapping: a
        // side of 30 with distance 20 gives 15 / 30 = 0.5. The points must differ, as their
        // distance is the divisor.
        var step = Math.Min(distance, length / 2) / length;
        return new SKPoint(from.X + (dx * step), from.Y + (dy * step));
    }
}
