using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>A thick arrow bent round a circle, as one closed outline: "once more" on icons and buttons.</summary>
internal static class CircleArrow
{
    /// <summary>
    /// The band runs clockwise from the start angle through the sweep (degrees, 0 is to the right, 90 down) and ends in
    /// an arrowhead pointing on round the circle.
    /// </summary>
    public static SKPath Build(SKPoint centre, float radius, float thickness, float startDegrees, float sweepDegrees)
    {
        using var arc = Paths.Build(builder => builder.AddArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), startDegrees, sweepDegrees));
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = thickness, StrokeCap = SKStrokeCap.Butt };
        using var band = stroke.GetFillPath(arc);

        var end = (startDegrees + sweepDegrees) * MathF.PI / 180;
        var outward = new SKPoint(MathF.Cos(end), MathF.Sin(end));
        var along = new SKPoint(-outward.Y, outward.X);
        var baseCentre = new SKPoint(centre.X + (outward.X * radius), centre.Y + (outward.Y * radius));
        var wing = thickness * 1.15f;
        var length = thickness * 1.35f;
        using var head = Paths.Polygon(
            new SKPoint(baseCentre.X + (outward.X * wing) - (along.X * 1.5f), baseCentre.Y + (outward.Y * wing) - (along.Y * 1.5f)),
            new SKPoint(baseCentre.X + (along.X * length), baseCentre.Y + (along.Y * length)),
            new SKPoint(baseCentre.X - (outward.X * wing) - (along.X * 1.5f), baseCentre.Y - (outward.Y * wing) - (along.Y * 1.5f)));
        return band.Op(head, SKPathOp.Union) ?? throw new InvalidOperationException("Could not join the arrow's head to its band.");
    }
}
