/*
 * Paints the grill's stand back to front: legs, box, vents, then knob and lamp, each covering part
 * of what is already on the canvas. Stove.Paint calls it between the ground shadow and the plate,
 * whose lip reaches down to 124 and so hides the top of the box at 112. The iron and glow colours
 * are read from Stove, so the two parts change together. The on flag alters only the vents, the
 * knob's pointer and the lamp.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Grill;

/// <summary>The grill's stand: an iron box with vents and a knob, on two stubby legs.</summary>
internal static class Firebox
{
    public static void Paint(SKCanvas canvas, bool on)
    {
        var iron = Stove.Iron;
        var dark = Shades.OutlineFor(iron);
        // Each leg reaches from 130 to 166, but the box drawn next covers it down to 152, so only
        // about 14 units show.
        using var legs = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(40, 130, 64, 166), 8, 8);
            builder.AddRoundRect(new SKRect(186, 130, 210, 166), 8, 8);
        });
        Ink.Body(canvas, legs, Shades.Darker(iron, 0.2f), Shades.Darker(iron, 0.55f), dark);

        var front = new SKRect(34, 112, 216, 152);
        using var box = Shapes.RoundedRect(front, 12);
        Ink.Body(canvas, box, Shades.Darker(iron, 0.1f), Shades.Darker(iron, 0.45f), dark);
        foreach (var x in new[] { 62f, 92f, 122f, 152f })
        {
            using var vent = Shapes.RoundedRect(new SKRect(x, 128, x + 20, 140), 6);
            if (on)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
                using var halo = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Stove.Glow, 0.6f), MaskFilter = blur };
                // The halo goes down first; the sharp vent then covers its middle, leaving just
                // the blurred fringe.
                canvas.DrawPath(vent, halo);
                Ink.Gradient(canvas, vent, Shades.Lighter(Stove.Glow, 0.5f), Shades.Mix(Stove.Glow, Palette.DangerDark, 0.6f));
            }
            else
            {
                Ink.Gradient(canvas, vent, Shades.Darker(iron, 0.85f), Shades.Darker(iron, 0.6f));
            }
        }

        using var knob = Shapes.Circle(194, 134, 9);
        Ink.Body(canvas, knob, Shades.Lighter(iron, 0.35f), Shades.Darker(iron, 0.2f), dark, 3);
        // Lit, the pointer leans right to (199, 128), about 7.8 from the centre and still inside
        // the knob's radius of 9.
        using var pointer = Paths.Curve(new SKPoint(194, 134), new SKPoint(on ? 199 : 194, on ? 128 : 127));
        Ink.Line(canvas, pointer, Shades.Lighter(iron, 0.7f), 2.5f);
        var lamp = on ? Palette.Danger : Shades.Darker(Palette.DangerDark, 0.5f);
        using var light = Shapes.Circle(48, 134, 5);
        if (on)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            using var halo = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Palette.Danger, 0.7f), MaskFilter = blur };
            canvas.DrawCircle(48, 134, 7, halo);
        }

        Ink.Body(canvas, light, Shades.Lighter(lamp, 0.35f), lamp, dark, 2);
    }
}
