using System.Numerics;

namespace Fryhaven.Engine.Style;

/// <summary>Colours written as 0xAARRGGBB, such as the <see cref="Palette"/>'s, as the 0..1 RGBA that pictures and labels are tinted with.</summary>
public static class Rgba
{
    public static Vector4 Of(uint argb) =>
        new(((argb >> 16) & 0xFF) / 255f, ((argb >> 8) & 0xFF) / 255f, (argb & 0xFF) / 255f, (argb >> 24) / 255f);
}
