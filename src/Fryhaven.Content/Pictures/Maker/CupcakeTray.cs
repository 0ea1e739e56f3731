using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>
/// A batch fresh out of the oven: a metal baking sheet with five frosted cupcakes in two rows, steam curling off them
/// and a twinkle or two, so it begs to be tapped.
/// </summary>
internal sealed class CupcakeTray() : Picture("Maker/Tray", 200, 140)
{
    private static readonly SKColor Metal = new(0xFFC9D1DC);

    /// <summary>Each cupcake's centre along its row, its bottom and its scale of the cupcake icon, back row first.</summary>
    private static readonly (float X, float Bottom, float Scale)[] Cupcakes =
    [
        (70, 112, 0.52f), (130, 112, 0.52f),
        (40, 128, 0.58f), (100, 130, 0.6f), (160, 128, 0.58f),
    ];

    /// <summary>Where the cupcake icon's case ends, in its own pixels: its bottom lands on the tray there.</summary>
    private const float IconBottom = 110;

    private const float IconCentre = 60;

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(10, 124, 190, 138), 0.3f, 4f);
        PaintSheet(canvas);
        PaintSteam(canvas);
        var cupcake = new CupcakeIcon();
        foreach (var (x, bottom, scale) in Cupcakes)
        {
            canvas.Save();
            canvas.Translate(x - (IconCentre * scale), bottom - (IconBottom * scale));
            canvas.Scale(scale);
            cupcake.Paint(canvas);
            canvas.Restore();
        }

        Flourish.Sparkles(canvas, (20, 66, 8), (184, 58, 7), (120, 22, 6));
    }

    /// <summary>The sheet seen from the front: a raised rim all round, lit along its top edge.</summary>
    private static void PaintSheet(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Shades.Darker(Metal, 0.35f));
        using var sheet = DialogShapes.RoundedPolygon(10, new(22, 100), new(178, 100), new(194, 128), new(6, 128));
        Ink.Body(canvas, sheet, Shades.Lighter(Metal, 0.3f), Shades.Darker(Metal, 0.3f), outline);
        using var well = DialogShapes.RoundedPolygon(6, new(30, 104), new(170, 104), new(182, 120), new(18, 120));
        Ink.Gradient(canvas, well, Shades.Darker(Metal, 0.25f), Shades.Darker(Metal, 0.08f));
        Shadows.Inner(canvas, well, Shades.WithOpacity(Shades.Darker(Metal, 0.6f), 0.5f), 0, 3, 2);
        Highlights.Gloss(canvas, sheet, new SKRect(26, 100, 110, 104), 0.5f);
    }

    private static void PaintSteam(SKCanvas canvas)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, 60), new SKPoint(0, 4), [Shades.WithOpacity(SKColors.White, 0.85f), Shades.WithOpacity(SKColors.White, 0f)], SKShaderTileMode.Clamp);
        foreach (var points in new[]
        {
            new SKPoint[] { new(72, 58), new(64, 44), new(74, 28), new(66, 10) },
            new SKPoint[] { new(128, 58), new(136, 42), new(126, 26), new(134, 8) },
        })
        {
            using var wisp = Paths.Curve(points);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round, Shader = fade, MaskFilter = soft };
            canvas.DrawPath(wisp, paint);
        }
    }
}
