using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painting;

/// <summary>
/// Fills and outlines the house way: one dark outline outside the shape, then a soft vertical gradient,
/// lighter at the top where the light comes from.
/// </summary>
public static class Ink
{
    /// <summary>Outline width at design size.</summary>
    public const float Outline = 5f;

    /// <summary>Outline width on small icons.</summary>
    public const float IconOutline = 3f;

    /// <summary>Outline outside the shape, then the gradient fill over it.</summary>
    public static void Body(SKCanvas canvas, SKPath shape, SKColor top, SKColor bottom, SKColor outline, float outlineWidth = Outline)
    {
        OutlineOutside(canvas, shape, outline, outlineWidth);
        Gradient(canvas, shape, top, bottom);
    }

    /// <summary>
    /// A stroke twice the width centred on the edge; the fill painted afterwards covers the inner half, so the
    /// visible outline lies wholly outside the shape. Holes keep their inner edge outlined and stay empty.
    /// </summary>
    public static void OutlineOutside(SKCanvas canvas, SKPath shape, SKColor colour, float width = Outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width * 2,
            StrokeJoin = SKStrokeJoin.Round,
            Color = colour,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A vertical gradient over the shape's bounds.</summary>
    public static void Gradient(SKCanvas canvas, SKPath shape, SKColor top, SKColor bottom)
    {
        var bounds = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top),
            new SKPoint(bounds.MidX, bounds.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    public static void Solid(SKCanvas canvas, SKPath shape, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A line of detail (a rim edge, a seam) with round ends.</summary>
    public static void Line(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = colour,
        };
        canvas.DrawPath(path, paint);
    }
}
