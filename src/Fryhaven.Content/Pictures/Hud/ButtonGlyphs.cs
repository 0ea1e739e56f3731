using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The signs round buttons carry, each drawn to fill the box it is given.</summary>
internal static class ButtonGlyphs
{
    public static SKPath Pause(SKRect box)
    {
        var bar = box.Width * 0.3f;
        using var left = Shapes.RoundedRect(new SKRect(box.Left + (box.Width * 0.08f), box.Top, box.Left + (box.Width * 0.08f) + bar, box.Bottom), bar * 0.35f);
        using var right = Shapes.RoundedRect(new SKRect(box.Right - (box.Width * 0.08f) - bar, box.Top, box.Right - (box.Width * 0.08f), box.Bottom), bar * 0.35f);
        return Shapes.Union(left, right);
    }

    public static SKPath Plus(SKRect box) => Glyphs.Plus(SKRect.Inflate(box, box.Width * 0.08f, box.Height * 0.08f), 0.36f);

    public static SKPath Close(SKRect box) => Glyphs.Cross(new SKPoint(box.MidX, box.MidY), box.Width * 0.62f, box.Width * 0.34f);
}
