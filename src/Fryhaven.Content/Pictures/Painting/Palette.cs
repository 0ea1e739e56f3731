/*
 * Fixed, fully opaque colours that the painting code shares, so that wood, panels, warnings and
 * outlines match from one picture to the next. The fields are readonly and SKColor is an immutable
 * value, so code that mixes or fades one of them gets a new colour and leaves the palette as it
 * was. Changing a number here recolours each painter that reads it.
 */
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painting;

/// <summary>The house colours. Warm and saturated, never neon.</summary>
public static class Palette
{
    /// <summary>
    /// The number reads as alpha, red, green, blue: 0xFF3B2314 is alpha 255, red 59, green 35, blue
    /// 20. Without the leading FF the colour would be fully transparent. Shadows also tints its
    /// contact and drop shadows with this brown.
    /// </summary>
    public static readonly SKColor OutlineBrown = new(0xFF3B2314);
    public static readonly SKColor OutlineNavy = new(0xFF1E2A44);

    public static readonly SKColor WoodLight = new(0xFFC98A4B);
    public static readonly SKColor Wood = new(0xFFA86B34);
    public static readonly SKColor WoodDark = new(0xFF7A4A22);

    public static readonly SKColor PanelFill = new(0xFFFFF3DC);
    public static readonly SKColor PanelRim = new(0xFFF2C98A);
    public static readonly SKColor PanelOutline = new(0xFF8A5A2B);

    public static readonly SKColor GreenTop = new(0xFF6CC04A);
    public static readonly SKColor GreenBottom = new(0xFF3E9A2E);
    public static readonly SKColor OrangeTop = new(0xFFFFB02E);
    public static readonly SKColor OrangeBottom = new(0xFFF07F13);

    public static readonly SKColor Danger = new(0xFFE8453C);
    public static readonly SKColor DangerDark = new(0xFFB8231C);

    public static readonly SKColor PatienceFull = new(0xFF5DD35D);
    public static readonly SKColor PatienceHalf = new(0xFFFFD23F);
    public static readonly SKColor PatienceLow = new(0xFFFF6B3D);

    public static readonly SKColor Coin = new(0xFFFFC93C);
    public static readonly SKColor GemBlue = new(0xFF4FC3F7);
    public static readonly SKColor GemPurple = new(0xFFAB47BC);
    public static readonly SKColor Key = new(0xFFFFB300);
    public static readonly SKColor Energy = new(0xFF7CFC00);
    public static readonly SKColor EnergyBack = new(0xFF2E7D32);

    public static readonly SKColor Porcelain = new(0xFFFFFDF8);
    public static readonly SKColor PorcelainShade = new(0xFFE9DFCF);
}
