using FontStashSharp;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// The game's typeface (Quicksand Bold, shipped beside the program under the SIL Open Font License) at any pixel
/// size; glyphs are rasterised on first use at each size and kept on a glyph page.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const string FontFile = "Fonts/Quicksand-Bold.ttf";

    private readonly FontSystem fonts;
    private readonly HashSet<int> sizesAsked = [];

    public FontLibrary(string fontPath)
    {
        fonts = new FontSystem(new FontSystemSettings
        {
            TextureWidth = 2048,
            TextureHeight = 2048,
            PremultiplyAlpha = true,
            FontResolutionFactor = 1,
            KernelWidth = 0,
            KernelHeight = 0,
            GlyphRenderer = OutlineGlyphs.Render,
        });
        fonts.AddFont(File.ReadAllBytes(fontPath));
    }

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, FontFile);

    /// <summary>How many different pixel sizes have been asked for: each is a set of glyphs rasterised anew.</summary>
    public int SizesAsked => sizesAsked.Count;

    /// <summary>The font at a whole number of pixels (sizes are rounded so glyphs are reused).</summary>
    public SpriteFontBase At(int pixels)
    {
        var size = Math.Max(1, pixels);
        sizesAsked.Add(size);
        return fonts.GetFont(size);
    }

    public void Dispose() => fonts.Dispose();
}
