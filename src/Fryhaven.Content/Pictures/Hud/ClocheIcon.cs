/*
 * Paints plate, knob and dome in that order with one outline colour, so the dome lies over the
 * edges of the other two and the three read as a single object.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A silver cloche on a plate: the count of dishes.</summary>
internal sealed class ClocheIcon() : Picture("Icon/Dishes", 72, 72)
{
    private static readonly SKColor Silver = new(0xFFC9D3DE);

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(new SKColor(0xFF5A6A80));
        using var plate = Shapes.RoundedRect(new SKRect(5, 52, 67, 62), 5);
        Ink.Body(canvas, plate, Palette.Porcelain, Palette.PorcelainShade, outline, Ink.IconOutline);
        using var knob = Shapes.Circle(36, 17, 6);
        Ink.Body(canvas, knob, Shades.Lighter(Palette.Coin, 0.4f), Palette.Coin, outline, Ink.IconOutline);
        // The dome's foot rests on the plate's top edge at 52. Its curve peaks at 0.25 * 52 + 0.75
        // * 14 = 23.5, just under the knob's lowest point at 23, so changing the control height of
        // 14 separates or overlaps them.
        using var dome = Paths.Build(builder =>
        {
            builder.MoveTo(9, 52);
            builder.CubicTo(9, 14, 63, 14, 63, 52);
            builder.Close();
        });
        Ink.Body(canvas, dome, Shades.Lighter(Silver, 0.5f), Shades.Darker(Silver, 0.25f), outline, Ink.IconOutline);
        Shadows.Inner(canvas, dome, Shades.WithOpacity(Shades.Darker(Silver, 0.5f), 0.45f), 0, -3, 2);
        Highlights.Gloss(canvas, dome, new SKRect(16, 27, 30, 40), 0.5f, -40f);
    }
}
