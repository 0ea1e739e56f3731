using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A cut gem, sky blue on top shading to violet at the point, with a twinkle on its shoulder.</summary>
internal sealed class GemIcon() : Picture("Icon/Gem", 72, 72)
{
    public override void Paint(SKCanvas canvas)
    {
        CutGem.Paint(canvas, new SKRect(6, 10, 66, 66), Palette.GemBlue, Palette.GemPurple);
        Highlights.Sparkle(canvas, new SKPoint(53, 16), 9f);
    }
}
