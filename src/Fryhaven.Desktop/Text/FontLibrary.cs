using FontStashSharp;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// The game's typeface (Quicksand Bold, shipped beside the program under the SIL Open Font License) at any pixel
/// size; glyphs are rasterised on first use at each size and kept on a glyph page. A page is 1024 pixels square
/// (4 MB on the card): a level, the map with its upgrade window or the menu fill less than one even in a full-HD
/// window, and a screen that needs more gets a second page rather than every screen paying for a big one.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const string FontFile = "Fonts/Quicksand-Bold.ttf";

    public const int GlyphPageSize = 1024;

    private readonly FontSystem fonts;
    private readonly HashSet<int> sizesAsked = [];

    public FontLibrary(string fontPath)
    {
        fonts = new FontSystem(new FontSystemSettings
        {
            TextureWidth = GlyphPageSize,
            TextureHeight = GlyphPageSize,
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
