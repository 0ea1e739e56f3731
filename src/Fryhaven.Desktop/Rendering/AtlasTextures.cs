using System.Numerics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// The atlas pages as textures, uploaded when first asked for, and where each sprite sits on them. A sprite whose
/// page is not on the card yet has no region: it is not drawn that frame, and its page is read on a worker and
/// uploaded on a later one. Plain rectangles use the middle of the atlas's white "Pixel" picture, so they batch
/// with the pictures on its page; that page is uploaded at once and kept. A page painted at less than full
/// resolution holds its sprites' regions scaled by its resolution.
/// </summary>
internal sealed class AtlasTextures : IDisposable
{
    public const string WhitePictureName = "Pixel";

    private readonly Texture2D? ownWhite;
    private readonly Sprite? pixel;
    private readonly Dictionary<Texture2D, float> resolutions = [];

    public AtlasTextures(GraphicsDevice device, IPageSource pages, ISpriteSource sprites, ILog log)
    {
        pixel = sprites.Find(WhitePictureName);
        Pages = new PageResidency<Texture2D>(pages, log, page => Upload(device, page), Release, pixel?.Page ?? -1);
        if (pixel is null || Pages.Get(pixel.Page) is null)
        {
            pixel = null;
            ownWhite = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
            ownWhite.SetData([Microsoft.Xna.Framework.Color.White]);
        }
    }

    /// <summary>A spot of plain white, for solid shapes.</summary>
    public TextureRegion White
    {
        get
        {
            if (pixel is not null && Region(pixel) is { } region)
            {
                var middle = region.At(new Vector2(0.5f));
                return new TextureRegion(region.Texture, middle, middle);
            }

            return new TextureRegion(ownWhite!, new Vector2(0.5f), new Vector2(0.5f));
        }
    }

    /// <summary>Which pages are on the card; scene loads and the frame loop move pages on and off it here.</summary>
    public PageResidency<Texture2D> Pages { get; }

    /// <summary>Where a sprite's pixels are, or null for a sprite that has none here (known by size only) or whose page is not uploaded yet.</summary>
    public TextureRegion? Region(Sprite sprite)
    {
        if (Pages.Get(sprite.Page) is not { } texture)
        {
            return null;
        }

        var size = new Vector2(texture.Width, texture.Height) / resolutions.GetValueOrDefault(texture, 1f);
        var r = sprite.Region;
        return new TextureRegion(texture, new Vector2(r.X, r.Y) / size, new Vector2(r.X + r.Width, r.Y + r.Height) / size);
    }

    public void Dispose()
    {
        Pages.Dispose();
        ownWhite?.Dispose();
    }

    private Texture2D Upload(GraphicsDevice device, SpriteAtlasPage page)
    {
        var texture = new Texture2D(device, page.Width, page.Height, false, SurfaceFormat.Color);
        texture.SetData(page.Rgba);
        if (page.Resolution != 1f)
        {
            resolutions[texture] = page.Resolution;
        }

        return texture;
    }

    private void Release(Texture2D texture)
    {
        resolutions.Remove(texture);
        texture.Dispose();
    }
}
