/*
 * Paints the finished arrow first and the heart after it, both centred on x 60, so the heart
 * covers the arrow wherever the two meet.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>Another go: a red heart inside a green arrow that curls all the way round it.</summary>
internal sealed class SecondChanceIcon() : Picture("Icon/SecondChance", 120, 120)
{
    /// <summary>
    /// Red, lightened, starts the heart's fill, while Deep ends it and also supplies the outline
    /// and inner shadow, so the two should be changed together.
    /// </summary>
    private static readonly SKColor Red = new(0xFFFF4F6A);
    private static readonly SKColor Deep = new(0xFFD81B43);

    public override void Paint(SKCanvas canvas)
    {
        // Holds the arrow's outline shade; the fill colours come straight from the palette.
        var green = Shades.OutlineFor(Palette.GreenBottom);
        using var arrow = CircleArrow.Build(new SKPoint(60, 61), 44, 13, -70, 290);
        Shadows.Drop(canvas, arrow, 0, 3, 2, 0.25f);
        Ink.Body(canvas, arrow, Shades.Lighter(Palette.GreenTop, 0.25f), Palette.GreenBottom, green, Ink.IconOutline);
        Shadows.Inner(canvas, arrow, Shades.WithOpacity(Shades.Darker(Palette.GreenBottom, 0.5f), 0.4f), 0, -3, 1.5f);
        Highlights.Gloss(canvas, arrow, new SKRect(20, 34, 40, 44), 0.5f, -55f);

        using var heart = DialogShapes.Heart(new SKRect(35, 39, 85, 86));
        Ink.Body(canvas, heart, Shades.Lighter(Red, 0.2f), Deep, Shades.OutlineFor(Deep), Ink.IconOutline);
        Shadows.Inner(canvas, heart, Shades.WithOpacity(Shades.Darker(Deep, 0.5f), 0.45f), 0, -4, 2.5f);
        Highlights.Gloss(canvas, heart, new SKRect(40, 44, 56, 54), 0.5f, -35f);
    }
}
