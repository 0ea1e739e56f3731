/*
 * Draws the duck from back to front: ripple, joined body and head, bill, eye. Positions are
 * measured from x and the waterline in units of half the size, and smaller y values lie higher.
 * The ripple goes down before the canvas state is saved, so the mirroring for a left-facing duck
 * touches just the bird.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A little white duck swimming, orange bill, a ripple round it.</summary>
internal static class Duck
{
    public static void Paint(SKCanvas canvas, float x, float waterline, float size, bool facingLeft)
    {
        var s = size / 2;
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        using var ripple = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Shades.WithOpacity(SKColors.White, 0.7f) };
        canvas.DrawOval(new SKRect(x - (s * 1.3f), waterline - (s * 0.2f), x + (s * 1.3f), waterline + (s * 0.3f)), ripple);
        canvas.Save();
        // The shapes below are laid out facing right. Scaling by -1 about x flips them in place,
        // so the head centre at x + 0.45s lands at x - 0.45s.
        if (facingLeft)
        {
            canvas.Scale(-1, 1, x, waterline);
        }

        using var parts = Paths.Build(builder =>
        {
            builder.MoveTo(x - s, waterline - (s * 0.5f));
            builder.QuadTo(x - (s * 0.9f), waterline + (s * 0.05f), x - (s * 0.2f), waterline + (s * 0.05f));
            builder.LineTo(x + (s * 0.6f), waterline + (s * 0.05f));
            builder.QuadTo(x + (s * 0.9f), waterline - (s * 0.3f), x + (s * 0.5f), waterline - (s * 0.5f));
            builder.Close();
            builder.AddCircle(x + (s * 0.45f), waterline - (s * 0.8f), s * 0.32f);
        });
        // Merging body and head gives one silhouette, so the outline does not cut through their
        // overlap.
        using var duck = Paths.Union([parts]);
        Ink.Body(canvas, duck, SKColors.White, new SKColor(0xFFE8EEF2), outline, 3);
        using var bill = Shapes.RoundedRect(new SKRect(x + (s * 0.68f), waterline - (s * 0.8f), x + (s * 1.05f), waterline - (s * 0.64f)), s * 0.08f);
        Ink.Body(canvas, bill, Palette.OrangeTop, Palette.OrangeBottom, outline, 2);
        // The 1.8 floor takes over below a size of about 51, where s * 0.07 would make the eye
        // smaller.
        using var eye = Shapes.Circle(x + (s * 0.52f), waterline - (s * 0.88f), Math.Max(1.8f, s * 0.07f));
        Ink.Solid(canvas, eye, outline);
        canvas.Restore();
    }
}
