/*
 * Unpacks 0xRRGGBB integers into vectors holding red, green, blue and alpha in that order. Hex
 * shifts each byte down, masks it and divides by 255, so bits above the lowest 24 are ignored,
 * while alpha is passed through unchanged.
 */
using System.Numerics;

namespace Fryhaven.Game.Ui;

/// <summary>The house colours, as 0..1 RGBA.</summary>
public static class Palette
{
    public static readonly Vector4 White = Hex(0xFFFFFF);
    public static readonly Vector4 Cream = Hex(0xFFF3DC);
    public static readonly Vector4 OutlineBrown = Hex(0x3B2314);
    public static readonly Vector4 OutlineNavy = Hex(0x1E2A44);
    public static readonly Vector4 PanelOutline = Hex(0x8A5A2B);
    public static readonly Vector4 WoodLight = Hex(0xC98A4B);
    public static readonly Vector4 WoodMid = Hex(0xA86B34);
    public static readonly Vector4 WoodDark = Hex(0x7A4A22);
    /// <summary>
    /// Works out as 255, 201 and 60 over 255, about (1, 0.79, 0.24), with alpha 1.
    /// </summary>
    public static readonly Vector4 Coin = Hex(0xFFC93C);
    public static readonly Vector4 Danger = Hex(0xB8231C);

    /// <summary>A colour from 0xRRGGBB and an alpha.</summary>
    public static Vector4 Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);
}
