/*
 * Paints the red sauce layer on the steak's slab grid, reached through PlateLayout so the same
 * points serve every layout. The zigzag is a single curve stroked several times, from wide and
 * dark to narrow and light, which gives it an outline, a body and a shine. Toppings from step 1
 * and sparkles from step 2 are added on top before the canvas is restored.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>
/// Red tomato sauce squeezed over the plated steak in a fat zigzag with a dollop at its end. The better step
/// scatters sesame and chives on it, the best one twinkles.
/// </summary>
internal sealed class RedSaucePainter(PlateLayout layout, int upgrade, float outline = Ink.Outline) : Painter(layout.Width, layout.Height)
{
    public static readonly SKColor Sauce = new(0xFFD8321F);

    private const float Thickness = 11f;

    public override void Paint(SKCanvas canvas)
    {
        var line = layout.OnSlab(outline) * 0.8f;
        var dark = Shades.OutlineFor(Sauce);
        canvas.Save();
        layout.EnterSlab(canvas);
        using var drizzle = Paths.Curve(
            new(64, 52), new(84, 36), new(80, 62), new(104, 40), new(102, 72), new(126, 46), new(124, 80), new(146, 60));
        // The dollop is centred on the curve's last point, so the two must move together.
        using var dollop = Shapes.Circle(146, 60, 9);
        // Stroking 2 lines wider than the sauce leaves one line on each side. Both dark outlines
        // go down before either fill, so the fills cover them where zigzag and dollop meet and no
        // line divides the two.
        Ink.Line(canvas, drizzle, dark, Thickness + (line * 2));
        Ink.OutlineOutside(canvas, dollop, dark, line);
        Ink.Line(canvas, drizzle, Shades.Darker(Sauce, 0.2f), Thickness);
        Ink.Gradient(canvas, dollop, Shades.Lighter(Sauce, 0.2f), Shades.Darker(Sauce, 0.25f));
        // The shift up and left leaves the darker stroke showing along the lower right, since the
        // shine is only about 6 wide against 11.
        using var shine = Shapes.Moved(drizzle, -1.5f, -2f);
        Ink.Line(canvas, shine, Sauce, Thickness * 0.55f);
        Ink.Line(canvas, shine, Shades.WithOpacity(SKColors.White, 0.45f), Thickness * 0.18f);
        Highlights.Gloss(canvas, dollop, new SKRect(140, 53, 148, 58), 0.5f, -20f);

        if (upgrade >= 1)
        {
            using var sesame = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFFFF0C8) };
            foreach (var (x, y, turn) in new[] { (84f, 38f, 20f), (80f, 60f, -30f), (103f, 44f, 40f), (102f, 70f, 0f), (125f, 50f, -20f), (124f, 77f, 30f), (92f, 50f, 60f), (114f, 60f, -50f) })
            {
                // Each seed turns about its own middle, and restoring each time keeps the angles
                // from adding up.
                canvas.Save();
                canvas.RotateDegrees(turn, x, y);
                canvas.DrawOval(x, y, 2.6f, 1.5f, sesame);
                canvas.Restore();
            }

            var chive = new SKColor(0xFF4FA83A);
            foreach (var (x, y) in new[] { (70f, 46f), (112f, 54f), (136f, 70f), (96f, 60f) })
            {
                using var bit = Paths.Curve(new SKPoint(x - 4, y + 2), new SKPoint(x + 4, y - 2));
                Ink.Line(canvas, bit, Shades.OutlineFor(chive), 5);
                Ink.Line(canvas, bit, chive, 3);
            }
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (66, 36, 10), (150, 44, 8), (112, 90, 7));
        }

        canvas.Restore();
    }
}
