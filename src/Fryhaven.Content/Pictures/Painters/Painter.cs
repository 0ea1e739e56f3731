using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>
/// A drawing several pictures share at different sizes: it paints itself into its own box of Width x Height,
/// and a picture places, scales and frames it.
/// </summary>
internal abstract class Painter(float width, float height)
{
    public float Width { get; } = width;

    public float Height { get; } = height;

    public abstract void Paint(SKCanvas canvas);
}
