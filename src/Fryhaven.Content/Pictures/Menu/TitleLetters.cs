using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu;

/// <summary>
/// The letters of the game's name as pen strokes: centre lines that a fat round pen draws, so the letters come out
/// chunky and soft. Each is drawn from its left edge on the baseline (y 0, up is negative): the x-height is 110 and
/// the tall letters reach 170.
/// </summary>
internal static class TitleLetters
{
    public const float XHeight = 110;
    public const float Ascender = 170;
    public const float Descender = 56;

    /// <summary>The centre lines of one letter and how wide they run.</summary>
    public static (SKPath Strokes, float Width) Of(char letter) => letter switch
    {
        'F' => (Paths.Build(b =>
        {
            b.MoveTo(80, -Ascender);
            b.LineTo(0, -Ascender);
            b.LineTo(0, 0);
            b.MoveTo(0, -95);
            b.LineTo(62, -95);
        }), 80),
        'r' => (Paths.Build(b =>
        {
            b.MoveTo(0, -XHeight);
            b.LineTo(0, 0);
            b.MoveTo(0, -62);
            b.CubicTo(4, -100, 30, -112, 64, -106);
        }), 64),
        'y' => (Paths.Build(b =>
        {
            b.MoveTo(0, -XHeight);
            b.LineTo(38, -6);
            b.MoveTo(78, -XHeight);
            b.LineTo(42, -8);
            b.QuadTo(24, Descender - 4, -6, Descender - 2);
        }), 78),
        'h' => (Paths.Build(b =>
        {
            b.MoveTo(0, -Ascender);
            b.LineTo(0, 0);
            b.MoveTo(0, -58);
            b.CubicTo(8, -108, 72, -118, 74, -58);
            b.LineTo(74, 0);
        }), 74),
        'a' => (Paths.Build(b =>
        {
            b.AddCircle(38, -52, 38);
            b.MoveTo(80, -100);
            b.LineTo(80, 0);
        }), 80),
        'v' => (Paths.Build(b =>
        {
            b.MoveTo(0, -XHeight);
            b.LineTo(39, 0);
            b.LineTo(78, -XHeight);
        }), 78),
        'e' => (Paths.Build(b =>
        {
            b.MoveTo(2, -55);
            b.LineTo(86, -55);
            b.ArcTo(new SKRect(0, -112, 86, 2), 0, -300, false);
        }), 86),
        'n' => (Paths.Build(b =>
        {
            b.MoveTo(0, -XHeight);
            b.LineTo(0, 0);
            b.MoveTo(0, -58);
            b.CubicTo(8, -108, 72, -118, 74, -58);
            b.LineTo(74, 0);
        }), 74),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The title has no pen strokes for this letter."),
    };
}
