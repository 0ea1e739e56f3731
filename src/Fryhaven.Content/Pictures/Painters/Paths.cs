using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>Paths for organic shapes: smooth blobs through points, polygons and free drawing. The caller disposes them.</summary>
internal static class Paths
{
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>A closed curve passing smoothly through every point, in order.</summary>
    public static SKPath Blob(params SKPoint[] points) => Build(builder => AddBlob(builder, points));

    /// <summary>An open curve passing smoothly through every point, for stems, drizzles and strands.</summary>
    public static SKPath Curve(params SKPoint[] points) => Build(builder =>
    {
        builder.MoveTo(points[0]);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            var from = points[i];
            var to = points[i + 1];
            var after = points[Math.Min(i + 2, points.Length - 1)];
            builder.CubicTo(from + Scale(to - before, 1 / 6f), to - Scale(after - from, 1 / 6f), to);
        }
    });

    public static SKPath Polygon(params SKPoint[] points) => Build(builder => builder.AddPoly(points, true));

    /// <summary>A rectangle rounded by different radii at the top and the bottom.</summary>
    public static SKPath RoundedRect(SKRect rect, float topRadius, float bottomRadius) => Build(builder =>
    {
        using var round = new SKRoundRect();
        round.SetRectRadii(rect, [new(topRadius, topRadius), new(topRadius, topRadius), new(bottomRadius, bottomRadius), new(bottomRadius, bottomRadius)]);
        builder.AddRoundRect(round, SKPathDirection.Clockwise);
    });

    /// <summary>A copy of the shape under a transform.</summary>
    public static SKPath Transformed(SKPath shape, SKMatrix matrix)
    {
        var copy = new SKPath(shape);
        copy.Transform(matrix);
        return copy;
    }

    public static SKPath Intersect(SKPath first, SKPath second) =>
        first.Op(second, SKPathOp.Intersect) ?? throw new InvalidOperationException("Could not overlap two shapes.");

    public static SKPath Union(IEnumerable<SKPath> shapes)
    {
        var result = new SKPath();
        foreach (var shape in shapes)
        {
            var joined = result.Op(shape, SKPathOp.Union) ?? throw new InvalidOperationException("Could not join shapes.");
            result.Dispose();
            result = joined;
        }

        return result;
    }

    private static void AddBlob(SKPathBuilder builder, SKPoint[] points)
    {
        var count = points.Length;
        builder.MoveTo(points[0]);
        for (var i = 0; i < count; i++)
        {
            var before = points[(i - 1 + count) % count];
            var from = points[i];
            var to = points[(i + 1) % count];
            var after = points[(i + 2) % count];
            builder.CubicTo(from + Scale(to - before, 1 / 6f), to - Scale(after - from, 1 / 6f), to);
        }

        builder.Close();
    }

    private static SKPoint Scale(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);
}
