using SkiaSharp;

namespace Fryhaven.Content.Pictures;

/// <summary>
/// One picture of the game: a name, a natural size in design pixels (the design space is 1920x1080) and the
/// routine that paints it. Creating a picture costs nothing; painting happens only when an atlas is built.
/// </summary>
public abstract class Picture
{
    protected Picture(string name, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(width, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(height, 0);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Paints the picture. The canvas starts out transparent, its origin is the picture's top-left corner and
    /// anything outside Width x Height is cut off, so shapes, outlines and shadows must stay inside.
    /// </summary>
    public abstract void Paint(SKCanvas canvas);
}
