/*
 * Paints a clock face in layers: contact shadow, rim, face, twelve ticks and a gloss on the rim.
 * All of it is placed around one centre value, which serves for both x and y because the picture
 * is square.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>
/// The face behind a cooking countdown: a chunky cream rim around a pale face with twelve ticks. The fill is
/// swept over the face and the cook or burn sign sits in the middle.
/// </summary>
internal sealed class TimerDial() : Picture("Kitchen/TimerDial", 96, 96)
{
    public const float RimRadius = 43f;
    /// <summary>
    /// TimerFill reads this too and draws its disc one unit smaller, so a change here resizes the
    /// fill as well.
    /// </summary>
    public const float FaceRadius = 33f;

    private static readonly SKColor Rim = new(0xFFF4E2C4);

    public override void Paint(SKCanvas canvas)
    {
        var c = Width / 2f;
        var outline = Shades.OutlineFor(Palette.PanelOutline);
        Shadows.Contact(canvas, new SKRect(c - 34, c + 30, c + 34, c + 46), 0.3f, 3f);
        using var rim = Shapes.Circle(c, c, RimRadius);
        Ink.Body(canvas, rim, Shades.Lighter(Rim, 0.5f), Shades.Darker(Rim, 0.25f), outline, Ink.IconOutline);
        Shadows.Inner(canvas, rim, Shades.WithOpacity(Shades.Darker(Rim, 0.5f), 0.55f), 0, -3, 2);

        using var face = Shapes.Circle(c, c, FaceRadius);
        Ink.OutlineOutside(canvas, face, Shades.WithOpacity(Shades.Darker(Rim, 0.55f), 0.9f), 2);
        Ink.Gradient(canvas, face, Shades.Darker(Palette.Porcelain, 0.1f), Palette.Porcelain);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(Rim, 0.45f), 0.5f), 0, 3, 2);

        var tick = Shades.WithOpacity(Shades.Darker(Rim, 0.6f), 0.85f);
        for (var i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y start at the top and go clockwise: i = 3 is 90
            // degrees and points right.
            var angle = i * MathF.PI / 6;
            // Every third tick is longer and thicker. It runs from 24 to 30 from the centre, the
            // others from 27 to 30.
            var inner = i % 3 == 0 ? FaceRadius - 9 : FaceRadius - 6;
            using var line = Paths.Curve(
                new SKPoint(c + (MathF.Sin(angle) * inner), c - (MathF.Cos(angle) * inner)),
                new SKPoint(c + (MathF.Sin(angle) * (FaceRadius - 3)), c - (MathF.Cos(angle) * (FaceRadius - 3))));
            Ink.Line(canvas, line, tick, i % 3 == 0 ? 3f : 2f);
        }

        // The gloss gets the rim with the face cut out, as it is meant for the raised ring alone.
        using var rimOnly = Shapes.Difference(rim, face);
        Highlights.Gloss(canvas, rimOnly, new SKRect(c - 36, c - 40, c - 6, c - 30), 0.5f, -30f);
    }
}
