namespace Fryhaven.Engine.Assets;

/// <summary>
/// One atlas page: premultiplied RGBA pixels, row by row, that a renderer uploads as one texture. A page painted for a
/// small window holds fewer pixels than its sprites' regions name: <paramref name="Resolution"/> is its pixels per
/// pixel of those regions (1 at full size), and <paramref name="Width"/> and <paramref name="Height"/> are the pixels
/// it holds.
/// </summary>
public sealed record SpriteAtlasPage(int Index, int Width, int Height, byte[] Rgba, float Resolution = 1);
