using Fryhaven.Content.Pictures.Dialogs;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>The sign on the maker's upgrade button.</summary>
internal static class MakerGlyphs
{
    /// <summary>A fat arrow pointing up, for "bake more".</summary>
    public static SKPath UpArrow(SKRect box)
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        return DialogShapes.RoundedPolygon(box.Width * 0.06f, P(0.5f, -0.02f), P(1f, 0.5f), P(0.68f, 0.5f), P(0.68f, 1f), P(0.32f, 1f), P(0.32f, 0.5f), P(0f, 0.5f));
    }
}
