/*
 * Builds the signs as plain outline paths scaled to a box, which MapPictures hands to its round
 * buttons as method references. The up arrow is laid out point by point, the down arrow is that
 * same path mirrored, and the globe is put together by cutting and joining shapes. Helper paths
 * are disposed here, and the path returned belongs to the caller.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>The signs on the map's round buttons, each drawn to fill the box it is given. The caller disposes them.</summary>
internal static class MapGlyphs
{
    /// <summary>A fat arrow pointing up.</summary>
    public static SKPath ArrowUp(SKRect box)
    {
        // Turns fractions of the box into canvas points: in a 100 by 100 box at the origin,
        // P(0.68, 0.5) is (68, 50).
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        return DialogShapes.RoundedPolygon(box.Width * 0.06f, P(0.5f, -0.02f), P(1f, 0.5f), P(0.68f, 0.5f), P(0.68f, 1f), P(0.32f, 1f), P(0.32f, 0.5f), P(0f, 0.5f));
    }

    /// <summary>A fat arrow pointing down.</summary>
    public static SKPath ArrowDown(SKRect box)
    {
        var up = ArrowUp(box);
        using (up)
        {
            // A scale of -1 about the box's middle sends y to 2 * MidY - y, so the tip set 2%
            // above the top lands 2% below the bottom.
            return Paths.Transformed(up, SKMatrix.CreateScale(1, -1, box.MidX, box.MidY));
        }
    }

    /// <summary>A globe: a ball with its lines of latitude and longitude cut through, leaning on a little stand.</summary>
    public static SKPath Globe(SKRect box)
    {
        var radius = box.Width * 0.44f;
        var centre = new SKPoint(box.MidX, box.Top + radius);
        var cut = box.Width * 0.075f;
        using var ball = Shapes.Circle(centre.X, centre.Y, radius);
        using var lines = Paths.Build(builder =>
        {
            // The meridian oval and the lines overshoot the ball by 2, so the grooves cut right
            // through its edge.
            builder.AddOval(new SKRect(centre.X - (radius * 0.42f), centre.Y - radius - 2, centre.X + (radius * 0.42f), centre.Y + radius + 2));
            builder.MoveTo(centre.X - radius - 2, centre.Y);
            builder.LineTo(centre.X + radius + 2, centre.Y);
            foreach (var y in new[] { -0.5f, 0.5f })
            {
                builder.MoveTo(centre.X - radius - 2, centre.Y + (y * radius));
                builder.LineTo(centre.X + radius + 2, centre.Y + (y * radius));
            }
        });
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = cut };
        // Open lines enclose no area to subtract, so the stroke is first turned into a filled
        // shape.
        using var grooves = stroke.GetFillPath(lines);
        using var globe = Shapes.Difference(ball, grooves);
        var foot = centre.Y + radius + (box.Height * 0.04f);
        // The stem reaches 8% of the box height below the foot and the stand begins at 7%, so they
        // overlap and join into one piece.
        using var stem = Shapes.Rect(new SKRect(centre.X - (cut * 0.6f), foot - 2, centre.X + (cut * 0.6f), foot + (box.Height * 0.08f)));
        using var stand = Shapes.RoundedRect(new SKRect(centre.X - (radius * 0.6f), foot + (box.Height * 0.07f), centre.X + (radius * 0.6f), foot + (box.Height * 0.07f) + cut * 1.3f), cut * 0.6f);
        using var support = Shapes.Union(stem, stand);
        return Shapes.Union(globe, support);
    }
}
