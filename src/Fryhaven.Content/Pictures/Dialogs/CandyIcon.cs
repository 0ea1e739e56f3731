/*
 * Paints a wrapped sweet that is drawn level and tilted by the canvas. Paint turns the canvas by
 * -28 degrees about the centre (60, 60), draws both wrapper ends, lays the sweet over them and
 * adds the swirl and shading. The contact shadow before the turn and the sparkle after the Restore
 * stay upright. The helpers rely on that turn and on the same centre.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>A wrapped sweet, lying aslant: a round pink drop with purple swirls, its wrapper twisted into a fan at each end.</summary>
internal sealed class CandyIcon() : Picture("Icon/Candy", 120, 120)
{
    private static readonly SKColor Pink = new(0xFFFF7EB9);
    private static readonly SKColor Purple = Palette.GemPurple;
    private static readonly SKColor Wrapper = new(0xFFCE93D8);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(26, 90, 94, 102), 0.22f, 4f);
        canvas.Save();
        canvas.RotateDegrees(-28, 60, 60);
        var outline = Shades.OutlineFor(Purple);
        foreach (var side in new[] { -1f, 1f })
        {
            PaintWrapperEnd(canvas, side, outline);
        }

        using var sweet = Shapes.Circle(60, 60, 27);
        Ink.Body(canvas, sweet, Shades.Lighter(Pink, 0.3f), Shades.Darker(Pink, 0.2f), outline, Ink.IconOutline);
        PaintSwirl(canvas, sweet);
        Shadows.Inner(canvas, sweet, Shades.WithOpacity(Shades.Darker(Pink, 0.5f), 0.4f), 0, -4, 2.5f);
        Highlights.Gloss(canvas, sweet, new SKRect(42, 38, 62, 48), 0.5f, -20f);
        canvas.Restore();
        Highlights.Sparkle(canvas, new SKPoint(94, 24), 9f);
    }

    /// <summary>The twisted neck and the pleated fan of wrapper beyond it, on one side of the sweet.</summary>
    private static void PaintWrapperEnd(SKCanvas canvas, float side, SKColor outline)
    {
        // Measures outwards from the centre, so one set of numbers draws both ends: X(28) is 88 on
        // the right and 32 on the left.
        float X(float dx) => 60 + (side * dx);
        using var fan = Paths.Build(builder =>
        {
            builder.MoveTo(X(28), 56);
            builder.LineTo(X(50), 36);
            builder.QuadTo(X(56), 42, X(54), 48);
            builder.QuadTo(X(60), 54, X(56), 60);
            builder.QuadTo(X(60), 66, X(54), 72);
            builder.QuadTo(X(56), 78, X(50), 84);
            builder.LineTo(X(28), 64);
            builder.Close();
        });
        Ink.Body(canvas, fan, Shades.Lighter(Wrapper, 0.35f), Shades.Darker(Wrapper, 0.2f), outline, Ink.IconOutline);
        using var pleats = Paths.Build(builder =>
        {
            builder.MoveTo(X(33), 58);
            builder.LineTo(X(51), 45);
            builder.MoveTo(X(34), 60);
            builder.LineTo(X(54), 60);
            builder.MoveTo(X(33), 62);
            builder.LineTo(X(51), 75);
        });
        Ink.Line(canvas, pleats, Shades.WithOpacity(Shades.Darker(Wrapper, 0.45f), 0.7f), 1.8f);
        // On the left side X(38) is 22 and X(48) is 12, so Min and Max are needed to keep the
        // rectangle's left edge below its right.
        Highlights.Gloss(canvas, fan, new SKRect(Math.Min(X(38), X(48)), 42, Math.Max(X(38), X(48)), 48), 0.45f, side * -35f);

        // Spans 24 to 33 from the centre. Its outer part covers the fan's root at 28, and its
        // inner 3 slip under the sweet of radius 27, which is painted later.
        using var neck = Shapes.RoundedRect(new SKRect(Math.Min(X(24), X(33)), 52, Math.Max(X(24), X(33)), 68), 3);
        Ink.Body(canvas, neck, Shades.Lighter(Purple, 0.3f), Shades.Darker(Purple, 0.1f), outline, Ink.IconOutline);
    }

    /// <summary>Three purple bands curling round the middle of the sweet like a pinwheel.</summary>
    private static void PaintSwirl(SKCanvas canvas, SKPath sweet)
    {
        canvas.Save();
        // The bands run out to x = 92, which is 32 from the centre and past the sweet's radius of
        // 27; the clip trims them. The outer Restore lifts it again before the shading.
        canvas.ClipPath(sweet, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 3; i++)
        {
            // Each band starts from the unturned state. Without this pair the turns would add up
            // to 0, 120 and 360, and the third band would land on the first.
            canvas.Save();
            canvas.RotateDegrees(i * 120, 60, 60);
            using var band = Paths.Build(builder =>
            {
                builder.MoveTo(60, 60);
                builder.CubicTo(66, 48, 80, 44, 92, 52);
                builder.LineTo(92, 70);
                builder.CubicTo(80, 58, 68, 58, 60, 60);
                builder.Close();
            });
            Ink.Gradient(canvas, band, Shades.Lighter(Purple, 0.25f), Purple);
            canvas.Restore();
        }

        // Covers the point where the three bands meet.
        using var centre = Shapes.Circle(60, 60, 5);
        Ink.Solid(canvas, centre, Shades.Lighter(Pink, 0.5f));
        canvas.Restore();
    }
}
