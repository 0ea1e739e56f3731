/*
 * Checks that a packed 32-bit colour is split into red, green, blue and alpha, each byte divided
 * by 255. The half-transparent case therefore expects 128 / 255, about 0.502, and not 0.5.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Engine.Tests;

public sealed class RgbaTests
{
    public static TheoryData<uint, Vector4> Colours => new()
    {
        { 0xFFFF0000, new Vector4(1, 0, 0, 1) },
        { 0xFF00FF00, new Vector4(0, 1, 0, 1) },
        { 0xFF0000FF, new Vector4(0, 0, 1, 1) },
        { 0x00FFFFFF, new Vector4(1, 1, 1, 0) },
        { 0x80000000, new Vector4(0, 0, 0, 128 / 255f) },
        { Palette.OutlineBrown, new Vector4(0x3B / 255f, 0x23 / 255f, 0x14 / 255f, 1) },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Reads_alpha_from_the_top_byte_then_red_green_and_blue(uint argb, Vector4 expected) =>
        Assert.Equal(expected, Rgba.Of(argb));
}
