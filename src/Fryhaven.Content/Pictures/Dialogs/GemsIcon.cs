using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The gems page of the shop: a little heap of the top bars' cut gems, blue, violet and pink, with a twinkle or two.</summary>
internal sealed class GemsIcon() : Picture("Icon/Gems", 120, 120)
{
    private static readonly SKColor Pink = new(0xFFF06292);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(14, 98, 106, 112), 0.25f, 4f);
        CutGem.Paint(canvas, new SKRect(58, 25, 108, 72), Palette.GemPurple, Shades.Darker(Palette.GemPurple, 0.3f), 14);
        CutGem.Paint(canvas, new SKRect(10, 36.8f, 56, 80), Pink, Shades.Darker(Pink, 0.3f), -16);
        CutGem.Paint(canvas, new SKRect(28, 47.7f, 92, 106), Palette.GemBlue, Palette.GemPurple);
        Flourish.Sparkles(canvas, (98, 20, 10f), (22, 38, 7f));
    }
}
