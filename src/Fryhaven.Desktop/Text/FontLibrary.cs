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

    /// <summary>The font at a whole number of pixels (sizes are rounded so glyphs are reused).</summary>
    public SpriteFontBase At(int pixels) => fonts.GetFont(Math.Max(1, pixels));

    public void Dispose() => fonts.Dispose();
}
