namespace Fryhaven.Engine.Style;

/// <summary>
/// The house colours as 0xAARRGGBB, one name each, for the painted pictures and the screens alike. Warm and
/// saturated, never neon. The pictures take them as they are; the screens turn them into RGBA with <see cref="Rgba.Of"/>.
/// </summary>
public static class Palette
{
    public const uint White = 0xFFFFFFFF;

    public const uint OutlineBrown = 0xFF3B2314;
    public const uint OutlineNavy = 0xFF1E2A44;

    public const uint WoodLight = 0xFFC98A4B;
    public const uint Wood = 0xFFA86B34;
    public const uint WoodDark = 0xFF7A4A22;

    public const uint Cream = 0xFFFFF3DC;
    public const uint PanelRim = 0xFFF2C98A;
    public const uint PanelOutline = 0xFF8A5A2B;

    public const uint GreenTop = 0xFF6CC04A;
    public const uint GreenBottom = 0xFF3E9A2E;
    public const uint OrangeTop = 0xFFFFB02E;
    public const uint OrangeBottom = 0xFFF07F13;

    public const uint Danger = 0xFFE8453C;
    public const uint DangerDark = 0xFFB8231C;

    public const uint PatienceFull = 0xFF5DD35D;
    public const uint PatienceHalf = 0xFFFFD23F;
    public const uint PatienceLow = 0xFFFF6B3D;

    public const uint Coin = 0xFFFFC93C;
    public const uint GemBlue = 0xFF4FC3F7;
    public const uint GemPurple = 0xFFAB47BC;
    public const uint Key = 0xFFFFB300;
    public const uint Energy = 0xFF7CFC00;
    public const uint EnergyBack = 0xFF2E7D32;

    public const uint Porcelain = 0xFFFFFDF8;
    public const uint PorcelainShade = 0xFFE9DFCF;
}
