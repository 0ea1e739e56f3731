/*
 * Paints a pill in layers from back to front: a pale lip, the dark body over it, an inner shadow
 * and a faint strip of light near the bottom.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The dark sunken pill behind a number in the top bar, so bold white digits stand out.</summary>
internal sealed class CounterPill() : Picture("Hud/CounterPill", 260, 90)
{
    private static readonly SKColor Deep = new(0xFF5A3418);

    public override void Paint(SKCanvas canvas)
    {
        var rect = new SKRect(6, 6, Width - 6, Height - 10);
        // Half the height as corner radius makes the ends full half circles: the rectangle is 74
        // high, so the radius is 37.
        using var pill = Shapes.RoundedRect(rect, rect.Height / 2);
        // Painted before the body, so only what sticks out below it can show.
        using var rim = Shapes.Moved(pill, 0, 3);
        Ink.Solid(canvas, rim, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.5f), 0.8f));
        Ink.Body(canvas, pill, Shades.Darker(Deep, 0.3f), Deep, Palette.OutlineBrown);
        Shadows.Inner(canvas, pill, Shades.WithOpacity(new SKColor(0xFF22130A), 0.7f), 0, 6, 4);
        using var shine = Shapes.RoundedRect(new SKRect(rect.Left + 26, rect.Bottom - 12, rect.Right - 26, rect.Bottom - 7), 2.5f);
        Ink.Solid(canvas, shine, Shades.WithOpacity(Palette.WoodLight, 0.35f));
    }
}
