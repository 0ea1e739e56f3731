/*
 * Pairs each doneness state with one fixed set of colours, so the painter looks the set up once
 * through Of and hands its colours to the steps that fill the bone, fat and meat.
 */
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Food;

/// <summary>The colours of a steak in one doneness state.</summary>
internal sealed record SteakLook(
    SKColor MeatTop,
    SKColor MeatBottom,
    SKColor MeatEdge,
    SKColor FatTop,
    SKColor FatBottom,
    SKColor BoneTop,
    SKColor BoneBottom,
    SKColor Outline)
{
    private static readonly SteakLook Raw = new(
        new(0xFFF2707E), new(0xFFC93A50), new(0xFF9C2236), new(0xFFFFF1EA), new(0xFFF4C8C0), new(0xFFFFF6E6), new(0xFFE6D0AE), new(0xFF4A1420));

    private static readonly SteakLook Cooked = new(
        new(0xFFC0703E), new(0xFF7E3C1A), new(0xFF5A2810), new(0xFFF6CD86), new(0xFFD99A4E), new(0xFFF8E6C4), new(0xFFD8B07A), Palette.OutlineBrown);

    private static readonly SteakLook Burnt = new(
        new(0xFF43302A), new(0xFF261B17), new(0xFF1A1210), new(0xFF5E4E45), new(0xFF3A2E28), new(0xFF8C7C6C), new(0xFF5C4E42), new(0xFF1E1410));

    /// <summary>
    /// Burnt is also the fallback: a Doneness value without its own arm gets these colours rather
    /// than an exception, matching the default branch of the painter's own switch.
    /// </summary>
    public static SteakLook Of(Doneness doneness) => doneness switch
    {
        Doneness.Raw => Raw,
        Doneness.Cooked => Cooked,
        _ => Burnt,
    };
}
