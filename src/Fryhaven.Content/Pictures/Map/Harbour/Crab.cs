/*
 * Paints the crab in units of half the given size, measured from x and the foot line. Limbs, claws
 * and eyes are made for side -1 and then side 1 by multiplying the sideways offsets. The shell is
 * painted after them to cover the inner ends of the arms and eye stalks, and the smile and gloss
 * go on top of it.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A cheerful little red crab on the sand, claws up, eyes on stalks.</summary>
internal static class Crab
{
    private static readonly SKColor Shell = new(0xFFEE5A3E);

    public static void Paint(SKCanvas canvas, float x, float foot, float size)
    {
        var outline = Shades.OutlineFor(Shell);
        var s = size / 2;
        Decals.Footing(canvas, x, foot, s * 1.1f, 0.22f);
        using var legs = Paths.Build(builder =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Later legs start lower and reach further out. With s = 20, the first runs from 8
                // out and 7 up to 18 out and 1 up; the third ends 21.2 out and 0.6 below the foot
                // line.
                for (var i = 0; i < 3; i++)
                {
                    builder.MoveTo(x + (side * s * 0.4f), foot - (s * 0.35f) + (i * s * 0.1f));
                    builder.LineTo(x + (side * s * (0.9f + (i * 0.08f))), foot - (s * 0.05f) + (i * s * 0.04f));
                }
            }
        });
        // Line widths scale with the crab, so the dark edge left by the second, thinner stroke
        // stays in proportion.
        Ink.Line(canvas, legs, outline, s * 0.16f);
        Ink.Line(canvas, legs, Shell, s * 0.08f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Paths.Curve(new SKPoint(x + (side * s * 0.45f), foot - (s * 0.55f)), new SKPoint(x + (side * s * 0.8f), foot - (s * 1.0f)));
            Ink.Line(canvas, arm, outline, s * 0.18f);
            Ink.Line(canvas, arm, Shell, s * 0.1f);
            var cx = x + (side * s * 0.85f);
            var cy = foot - (s * 1.18f);
            using var claw = Shapes.Circle(cx, cy, s * 0.26f);
            // A wedge from the claw's centre to about 0.3s above it, past the rim at 0.26s, so it
            // cuts right through the edge and leaves an open pincer. It leans towards the crab's
            // middle on both sides.
            using var notch = Paths.Polygon(new(cx, cy), new(cx + (side * s * 0.05f), cy - (s * 0.34f)), new(cx - (side * s * 0.22f), cy - (s * 0.3f)));
            using var pincer = Shapes.Difference(claw, notch);
            Ink.Body(canvas, pincer, Shades.Lighter(Shell, 0.25f), Shell, outline, 2.5f);
            // Begins at 0.7s, below the shell's top at 0.82s, so the shell hides its root.
            using var stalk = Paths.Curve(new SKPoint(x + (side * s * 0.16f), foot - (s * 0.7f)), new SKPoint(x + (side * s * 0.2f), foot - (s * 1.0f)));
            Ink.Line(canvas, stalk, outline, s * 0.1f);
            using var eye = Shapes.Circle(x + (side * s * 0.2f), foot - (s * 1.04f), s * 0.13f);
            Ink.Body(canvas, eye, SKColors.White, Palette.PorcelainShade, outline, 2);
            // Sits 0.02s below the centre of the eye.
            using var pupil = Shapes.Circle(x + (side * s * 0.2f), foot - (s * 1.02f), s * 0.06f);
            Ink.Solid(canvas, pupil, outline);
        }

        // Must stay after the loop above; painted earlier, it would leave the arm and stalk roots
        // lying across the shell.
        using var shell = Shapes.Ellipse(new SKRect(x - (s * 0.62f), foot - (s * 0.82f), x + (s * 0.62f), foot - (s * 0.14f)));
        Ink.Body(canvas, shell, Shades.Lighter(Shell, 0.25f), Shades.Darker(Shell, 0.12f), outline, 3);
        using var smile = Paths.Curve(new SKPoint(x - (s * 0.18f), foot - (s * 0.42f)), new SKPoint(x, foot - (s * 0.34f)), new SKPoint(x + (s * 0.18f), foot - (s * 0.42f)));
        Ink.Line(canvas, smile, outline, s * 0.06f);
        Highlights.Gloss(canvas, shell, new SKRect(x - (s * 0.46f), foot - (s * 0.78f), x - (s * 0.05f), foot - (s * 0.6f)), 0.45f, -12f);
    }
}
