using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>A gift box on the map still shut: the red box with its lid on and the big gold bow on top.</summary>
internal sealed class GiftClosed() : Picture("Map/GiftClosed", 230, 230)
{
    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(30, 198, 200, 222), 0.3f, 5f);
        GiftBox.PaintBody(canvas, new SKRect(46, 112, 184, 208));
        using var lidShadow = Shapes.RoundedRect(new SKRect(46, 112, 184, 126), 6);
        Ink.Solid(canvas, lidShadow, Shades.WithOpacity(Palette.DangerDark, 0.6f));
        GiftBox.PaintLid(canvas, new SKRect(36, 88, 194, 120));
        GiftBox.PaintBow(canvas, new SKPoint(115, 84));
        Flourish.Sparkles(canvas, (200, 64, 11), (26, 150, 7));
    }
}
