using System.Numerics;
using Fryhaven.Engine.Assets;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// The atlas pages as textures, uploaded once, and where each sprite sits on them. Plain rectangles use the
/// middle of the atlas's white "Pixel" picture, so they batch with the pictures on its page.
/// </summary>
internal sealed class AtlasTextures : IDisposable
{
    public const string WhitePictureName = "Pixel";

    private readonly Texture2D[] pages;
    private readonly Texture2D? ownWhite;

    public AtlasTextures(GraphicsDevice device, IReadOnlyList<SpriteAtlasPage> atlasPages, ISpriteSource sprites)
    {
        pages = new Texture2D[atlasPages.Count];
        foreach (var page in atlasPages)
        {
            var texture = new Texture2D(device, page.Width, page.Height, false, SurfaceFormat.Color);
            texture.SetData(page.Rgba);
            pages[page.Index] = texture;
        }

        if (sprites.Find(WhitePictureName) is { Page: >= 0 } pixel && pixel.Page < pages.Length)
        {
            var page = pages[pixel.Page];
            var middle = new Vector2(pixel.Region.X + (pixel.Region.Width / 2f), pixel.Region.Y + (pixel.Region.Height / 2f)) / new Vector2(page.Width, page.Height);
            White = new TextureRegion(page, middle, middle);
        }
        else
        {
            ownWhite = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
            ownWhite.SetData([Microsoft.Xna.Framework.Color.White]);
            White = new TextureRegion(ownWhite, new Vector2(0.5f), new Vector2(0.5f));
        }
    }

    /// <summary>A spot of plain white, for solid shapes.</summary>
    public TextureRegion White { get; }

    /// <summary>Where a sprite's pixels are, or null for a sprite that has none here (known by size only).</summary>
    public TextureRegion? Region(Sprite sprite)
    {
        if (sprite.Page < 0 || sprite.Page >= pages.Length)
        {
            return null;
        }

        var texture = pages[sprite.Page];
        var size = new Vector2(texture.Width, texture.Height);
        var r = sprite.Region;
        return new TextureRegion(texture, new Vector2(r.X, r.Y) / size, new Vector2(r.X + r.Width, r.Y + r.Height) / size);
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }

        ownWhite?.Dispose();
    }
}
