using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painting;

/// <summary>Shadows: under things on the counter, behind panels, and inside shapes for depth.</summary>
public static class Shadows
{
    private static readonly SKColor Tone = Palette.OutlineBrown;

    /// <summary>The soft dark ellipse under an object standing on the counter.</summary>
    public static void Contact(SKCanvas canvas, SKRect ellipse, float opacity = 0.25f, float blur = 5f)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Tone, opacity), MaskFilter = mask };
        canvas.DrawOval(ellipse, paint);
    }

    /// <summary>The shape's blurred silhouette, moved by an offset, behind where the shape will be painted.</summary>
    public static void Drop(SKCanvas canvas, SKPath shape, float dx, float dy, float blur, float opacity = 0.3f)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Tone, opacity), MaskFilter = mask };
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Shade inside a shape along the edges away from the offset: an offset upwards darkens the bottom, as if
    /// the shape were rounded; an offset downwards darkens the top, as if it were sunk in.
    /// </summary>
    public static void Inner(SKCanvas canvas, SKPath shape, SKColor colour, float dx, float dy, float blur)
    {
        var bounds = shape.Bounds;
        bounds.Inflate(Math.Abs(dx) + (blur * 3) + 2, Math.Abs(dy) + (blur * 3) + 2);
        using var moved = Shapes.Moved(shape, dx, dy);
        using var frame = Shapes.Rect(bounds);
        using var outside = Shapes.Difference(frame, moved);
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = mask };
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        canvas.DrawPath(outside, paint);
        canvas.Restore();
    }
}
