/*
 * Builds the stopwatch back to front in one pass, each layer covering the joins of the one before.
 * The crown, neck and side button go down first so that the case hides their lower ends, then come
 * the face, the green slice, the hour marks, the hand and the pin. PlusBadge paints last, over the
 * lower right edge of the case.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>More time: an orange stopwatch with the extra seconds lit green on its face and a green plus at its side.</summary>
internal sealed class ExtraTimeIcon() : Picture("Icon/ExtraTime", 120, 120)
{
    /// <summary>
    /// The case, face, slice, marks, hand and side button are placed from this point, but the
    /// crown, neck, gloss and plus badge use fixed coordinates and would stay behind if it moved.
    /// </summary>
    private static readonly SKPoint Centre = new(54, 64);
    private const float CaseRadius = 40f;

    public override void Paint(SKCanvas canvas)
    {
        var colour = Palette.OrangeBottom;
        var outline = Shades.OutlineFor(colour);

        using var crown = Shapes.RoundedRect(new SKRect(46, 10, 62, 22), 4);
        Ink.Body(canvas, crown, Shades.Lighter(colour, 0.3f), colour, outline, Ink.IconOutline);
        using var neck = Shapes.Rect(new SKRect(50, 20, 58, 28));
        Ink.Body(canvas, neck, Shades.Darker(colour, 0.1f), Shades.Darker(colour, 0.3f), outline, Ink.IconOutline);
        canvas.Save();
        // The button is laid out upright above the case, from y 15 to 28, and the turn swings it
        // to the upper right; its last 4 units lie inside the case's top at y 24, so no gap shows.
        canvas.RotateDegrees(45, Centre.X, Centre.Y);
        using var button = Shapes.RoundedRect(new SKRect(Centre.X - 6, Centre.Y - CaseRadius - 9, Centre.X + 6, Centre.Y - CaseRadius + 4), 3);
        Ink.Body(canvas, button, Shades.Lighter(colour, 0.3f), colour, outline, Ink.IconOutline);
        canvas.Restore();

        using var body = Shapes.Circle(Centre.X, Centre.Y, CaseRadius);
        Ink.Body(canvas, body, Palette.OrangeTop, colour, outline, Ink.IconOutline);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(colour, 0.5f), 0.4f), 0, -4, 2.5f);
        using var face = Shapes.Circle(Centre.X, Centre.Y, CaseRadius - 8);
        Ink.Gradient(canvas, face, Palette.Porcelain, Palette.Cream);

        // The added time: a green slice from twelve o'clock round to four.
        using var slice = Paths.Build(builder =>
        {
            builder.MoveTo(Centre);
            // With false as the last argument the arc joins on with a straight line from the
            // centre, which makes the first side of the wedge; Close draws the second.
            builder.ArcTo(new SKRect(Centre.X - 27, Centre.Y - 27, Centre.X + 27, Centre.Y + 27), -90, 120, false);
            builder.Close();
        });
        Ink.Solid(canvas, slice, Shades.WithOpacity(Palette.PatienceFull, 0.75f));
        Shadows.Inner(canvas, face, Shades.WithOpacity(Palette.PanelRim, 0.9f), 0, 4, 2.5f);

        using var mark = new SKPaint { IsAntialias = true, Color = Palette.OutlineNavy };
        for (var i = 0; i < 12; i++)
        {
            // Angle 0 points right and y grows downwards, so i = 0 is three o'clock and i = 3 is
            // six; every third mark is a larger quarter-hour dot.
            var a = i * MathF.PI / 6;
            var r = i % 3 == 0 ? 3f : 1.6f;
            canvas.DrawCircle(Centre.X + (MathF.Cos(a) * 26), Centre.Y + (MathF.Sin(a) * 26), r, mark);
        }

        using var hand = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4.5f, StrokeCap = SKStrokeCap.Round, Color = Palette.OutlineNavy };
        // An offset of 17 across and 10 down is about 30 degrees, which is where the slice ends
        // (-90 + 120), so the hand lies along its edge.
        canvas.DrawLine(Centre.X, Centre.Y, Centre.X + 17, Centre.Y + 10, hand);
        using var pin = new SKPaint { IsAntialias = true, Color = Palette.Danger };
        canvas.DrawCircle(Centre, 4.5f, pin);
        Highlights.Gloss(canvas, body, new SKRect(22, 34, 44, 44), 0.45f, -40f);

        PlusBadge.Paint(canvas, new SKPoint(92, 92), 20);
    }
}
