/*
 * Builds the clock from the back forwards on a shared centre of (36, 40), which is written out in
 * each call, so moving the clock means changing them all together.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A round kitchen clock: an orange case around a cream face, hour marks and two hands.</summary>
internal sealed class ClockIcon() : Picture("Icon/Clock", 72, 72)
{
    public override void Paint(SKCanvas canvas)
    {
        var colour = Palette.OrangeBottom;
        var outline = Shades.OutlineFor(colour);
        // The case painted next tops out at 40 - 27 = 13 and so covers the knob's last unit.
        using var knob = Shapes.RoundedRect(new SKRect(30, 5, 42, 14), 3);
        Ink.Body(canvas, knob, Shades.Lighter(colour, 0.3f), colour, outline, Ink.IconOutline);
        using var caseShape = Shapes.Circle(36, 40, 27);
        Ink.Body(canvas, caseShape, Palette.OrangeTop, colour, outline, Ink.IconOutline);
        using var face = Shapes.Circle(36, 40, 20);
        Ink.Gradient(canvas, face, Palette.Porcelain, Palette.Cream);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Palette.PanelRim, 0.8f), 0, 3, 2);
        using var mark = new SKPaint { IsAntialias = true, Color = Palette.OutlineNavy };
        // Quarter turns from three o'clock, clockwise because y grows downwards: (51, 40), (36,
        // 55), (21, 40), (36, 25). Distance 15 plus the dot's radius of 2 stays inside the face's
        // 20.
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            canvas.DrawCircle(36 + (MathF.Cos(a) * 15), 40 + (MathF.Sin(a) * 15), 2f, mark);
        }

        using var hands = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round, Color = Palette.OutlineNavy };
        canvas.DrawLine(36, 40, 36, 28, hands);
        canvas.DrawLine(36, 40, 45, 45, hands);
        // Drawn after the hands so that it covers the point where they meet.
        using var pin = new SKPaint { IsAntialias = true, Color = Palette.Danger };
        canvas.DrawCircle(36, 40, 3.5f, pin);
        Highlights.Gloss(canvas, caseShape, new SKRect(14, 16, 32, 24), 0.45f, -35f);
    }
}
