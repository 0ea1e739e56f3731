/*
 * Checks how TextLayout.Lines breaks text, using a made-up measure so that no font affects the
 * result.
 */
using Fryhaven.Desktop.Text;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class TextLayoutTests
{
    /// <summary>Every character is 10 wide, so widths can be read off the strings.</summary>
    private static float Measure(string s) => s.Length * 10;

    /// <summary>
    /// The limit itself still fits: "one two" is 70 wide and stays whole at 70 but splits at 60. A
    /// word wider than the limit keeps its own line uncut. Without a width only new lines break,
    /// blank lines are kept and runs of spaces shrink to one.
    /// </summary>
    public static TheoryData<string, float?, string[]> Cases => new()
    {
        { "Taps: 3", null, ["Taps: 3"] },
        { "one\ntwo", null, ["one", "two"] },
        { "a\r\nb", null, ["a", "b"] },
        { "one two three", 70, ["one two", "three"] },
        { "one two three", 130, ["one two three"] },
        { "one two three", 60, ["one", "two", "three"] },
        { "unbreakable word", 50, ["unbreakable", "word"] },
        { "first line\nsecond one here", 100, ["first line", "second one", "here"] },
        { "a\n\nb", 100, ["a", "", "b"] },
        { "spaced    out", 200, ["spaced out"] },
        { "", 100, [""] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BreaksAtNewLinesAndBeforeTheWordThatWouldNotFit(string text, float? width, string[] lines) =>
        Assert.Equal(lines, TextLayout.Lines(text, width, Measure));
}
