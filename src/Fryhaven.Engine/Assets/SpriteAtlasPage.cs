namespace Fryhaven.Engine.Assets;

/// <summary>One atlas page: premultiplied RGBA pixels, row by row, that a renderer uploads as one texture.</summary>
public sealed record SpriteAtlasPage(int Index, int Width, int Height, byte[] Rgba);
