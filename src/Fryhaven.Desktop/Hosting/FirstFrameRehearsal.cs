using Fryhaven.Desktop.Rendering;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Draws the first scene once into the back buffer, never shown, before its pages are on the card: its shapes in
/// plain white and its labels, with no pictures. What the first real frame would otherwise wait for happens here,
/// while the pages are still being read (or painted): the graphics driver compiles the shaders for the batch's
/// states, and the labels' glyphs are rasterised onto the glyph page, which the real renderer shares. The next
/// frame clears the buffer before it draws.
/// </summary>
internal static class FirstFrameRehearsal
{
    public static void Run(GraphicsDevice device, ISpriteSource sprites, FontLibrary fonts, World world, Letterbox box, ILog log)
    {
        using var nothing = new AtlasTextures(device, new NoPages(), sprites, log);
        using var renderer = new SceneRenderer(device, nothing, fonts);
        renderer.Draw(world, box);
    }

    /// <summary>No pages at all: every picture is without pixels, and plain shapes use a white texture of their own.</summary>
    private sealed class NoPages : IPageSource
    {
        public int PageCount => 0;

        public SpriteAtlasPage Load(int index) => throw new ArgumentOutOfRangeException(nameof(index), index, "There are no pages here.");
    }
}
