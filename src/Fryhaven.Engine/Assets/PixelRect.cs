namespace Fryhaven.Engine.Assets;

/// <summary>An integer rectangle in pixels (x, y of the top-left corner, then width and height).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
