/*
 * Makes the basic paths that painters fill, outline and clip with. The plain shapes go through
 * Build, which lends a path builder to a drawing callback and hands back the finished path, while
 * Moved, Union and Difference derive a new path from existing ones. Inputs are left unchanged and
 * stay with the caller.
 */
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painting;

/// <summary>Paths for the chunky rounded shapes pictures are made of. The caller disposes them.</summary>
public static class Shapes
{
    public static SKPath Rect(SKRect rect) => Build(builder => builder.AddRect(rect));

    public static SKPath RoundedRect(SKRect rect, float radius) => Build(builder => builder.AddRoundRect(rect, radius, radius));

    public static SKPath Circle(float centreX, float centreY, float radius) => Build(builder => builder.AddCircle(centreX, centreY, radius));

    public static SKPath Ellipse(SKRect bounds) => Build(builder => builder.AddOval(bounds));

    /// <summary>A ring between two radii; the middle stays empty.</summary>
    public static SKPath Ring(float centreX, float centreY, float outerRadius, float innerRadius) => Build(builder =>
    {
        // Even-odd filling is what keeps the middle empty: both circles run the same way round, so
        // the default winding rule would fill the hole too.
        builder.FillType = SKPathFillType.EvenOdd;
        builder.AddCircle(centreX, centreY, outerRadius);
        builder.AddCircle(centreX, centreY, innerRadius);
    });

    /// <summary>A star, first point straight up.</summary>
    public static SKPath Star(float centreX, float centreY, float outerRadius, float innerRadius, int points) => Build(builder =>
    {
        for (var i = 0; i < points * 2; i++)
        {
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            // Even steps land on the outer radius, odd ones on the inner. With 5 points each step
            // is 36 degrees: i = 0 gives -90, which is straight up because y grows downwards, and
            // i = 1 gives -54.
            var angle = (Math.PI * i / points) - (Math.PI / 2);
            var point = new SKPoint(centreX + (float)(Math.Cos(angle) * radius), centreY + (float)(Math.Sin(angle) * radius));
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }

        builder.Close();
    });

    /// <summary>A four-pointed twinkle with curved, pinched sides.</summary>
    public static SKPath Twinkle(SKPoint centre, float radius) => Build(builder =>
    {
        // Control points this close to the centre pinch the sides: for radius 50 they sit 8 away
        // on each axis.
        var waist = radius * 0.16f;
        builder.MoveTo(centre.X, centre.Y - radius);
        builder.QuadTo(centre.X + waist, centre.Y - waist, centre.X + radius, centre.Y);
        builder.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + radius);
        builder.QuadTo(centre.X - waist, centre.Y + waist, centre.X - radius, centre.Y);
        builder.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - radius);
        builder.Close();
    });

    /// <summary>A copy of the shape moved by an offset.</summary>
    public static SKPath Moved(SKPath shape, float dx, float dy)
    {
        // Offset changes a path in place, so it works on a copy.
        var moved = new SKPath(shape);
        moved.Offset(dx, dy);
        return moved;
    }

    /// <summary>
    /// Op returns null when the path operation fails; throwing here stops a null from reaching the
    /// drawing code.
    /// </summary>
    public static SKPath Union(SKPath first, SKPath second) =>
        first.Op(second, SKPathOp.Union) ?? throw new InvalidOperationException("Could not join two shapes.");

    public static SKPath Difference(SKPath first, SKPath second) =>
        first.Op(second, SKPathOp.Difference) ?? throw new InvalidOperationException("Could not cut one shape from another.");

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
