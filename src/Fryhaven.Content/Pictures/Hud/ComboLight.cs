/*
 * Draws one 44 by 44 bulb in either of two states; the constructor's flag picks both the picture's
 * name and the branches Paint takes. Painting runs from back to front: a blurred halo when lit,
 * the glass itself, then a hot core or an inner shadow, and last a gloss that both states share.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>One bulb of the combo meter: off it is a dull amber glass, on it blazes yellow with a soft halo.</summary>
internal sealed class ComboLight(bool on) : Picture(on ? "Hud/ComboLightOn" : "Hud/ComboLightOff", 44, 44)
{
    private static readonly SKColor Lit = new(0xFFFFD23F);
    private static readonly SKColor Dull = new(0xFF8C7560);

    public override void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(22, 22);
        if (on)
        {
            // The halo goes down before the glass, which covers its middle. With radius 16 against
            // the bulb's 13, just a soft edge is left showing, and it ends 6 units short of the
            // picture's border, leaving room for the blur.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            using var halo = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(new SKColor(0xFFFFE066), 0.8f), MaskFilter = blur };
            canvas.DrawCircle(centre, 16, halo);
        }

        using var bulb = Shapes.Circle(centre.X, centre.Y, 13);
        var colour = on ? Lit : Dull;
        Ink.Body(canvas, bulb, on ? SKColors.White : Shades.Lighter(Dull, 0.2f), on ? Shades.Darker(Lit, 0.1f) : Shades.Darker(Dull, 0.25f), on ? Shades.OutlineFor(Palette.OrangeBottom) : Shades.OutlineFor(Dull), Ink.IconOutline);
        if (on)
        {
            using var core = Shapes.Circle(centre.X - 1, centre.Y - 1, 7);
            using var coreBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            using var glow = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, 0.85f), MaskFilter = coreBlur };
            canvas.DrawPath(core, glow);
        }
        else
        {
            Shadows.Inner(canvas, bulb, Shades.WithOpacity(Shades.Darker(colour, 0.5f), 0.5f), 0, 3, 2);
        }

        Highlights.Gloss(canvas, bulb, new SKRect(13, 13, 22, 18), 0.5f, -35f);
    }
}
