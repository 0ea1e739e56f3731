using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// A page tab of the shop: round-topped, nearly square below. The chosen one stands a little taller in bright
/// glossy orange; the others sit lower in a quiet sandy brown, as if tucked behind the panel.
/// </summary>
internal sealed class ShopTab(bool selected) : Picture(selected ? "Ui/TabSelected" : "Ui/Tab", 240, 90)
{
    private static readonly SKColor Sand = new(0xFFD9B98C);

    public override void Paint(SKCanvas canvas)
    {
        var top = selected ? Ink.Outline + 1f : 16f;
        var rect = new SKRect(Ink.Outline + 1, top, Width - Ink.Outline - 1, Height - Ink.Outline - 4);
        using var tab = Paths.RoundedRect(rect, 30, 10);
        var colourTop = selected ? Shades.Lighter(Palette.OrangeTop, 0.15f) : Shades.Lighter(Sand, 0.2f);
        var colourBottom = selected ? Palette.OrangeBottom : Shades.Darker(Sand, 0.2f);
        var outline = selected ? Shades.OutlineFor(Palette.OrangeBottom) : Palette.PanelOutline;

        Shadows.Drop(canvas, tab, 0, 3, 2, 0.25f);
        Ink.Body(canvas, tab, colourTop, colourBottom, outline);
        Shadows.Inner(canvas, tab, Shades.WithOpacity(Shades.Darker(colourBottom, 0.45f), selected ? 0.45f : 0.3f), 0, -5, 3);
        Shadows.Inner(canvas, tab, Shades.WithOpacity(SKColors.White, selected ? 0.55f : 0.35f), 0, 3, 1.5f);

        // A lighter band along the foot joins the tab to the panel below it.
        using var foot = Shapes.Rect(new SKRect(rect.Left, rect.Bottom - 9, rect.Right, rect.Bottom));
        using var footBand = Paths.Intersect(tab, foot);
        Ink.Solid(canvas, footBand, Shades.WithOpacity(Shades.Darker(colourBottom, 0.3f), 0.5f));

        if (selected)
        {
            Highlights.Gloss(canvas, tab, new SKRect(rect.Left + 20, rect.Top + 7, rect.Left + 130, rect.Top + 24), 0.5f, -3f);
            Flourish.Sparkles(canvas, (rect.Right - 22, rect.Top + 16, 9f));
        }
        else
        {
            Highlights.Gloss(canvas, tab, new SKRect(rect.Left + 20, rect.Top + 6, rect.Left + 110, rect.Top + 18), 0.35f, -3f);
        }
    }
}
