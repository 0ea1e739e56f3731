/*
 * Feeds lists of raw inputs to InputTranslator.Translate and compares what comes out with a list
 * of short strings. Game events and host commands arrive through two separate callbacks, but both
 * append to the same list, so their order is checked too. The small helpers build the raw inputs,
 * and Describe turns each game event into text.
 */
using System.Numerics;
using Fryhaven.Desktop.Input;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Input;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class InputTranslatorTests
{
    private const int Alt = 0x0100;
    private const int Escape = 41;
    private const int Backspace = 42;
    private const int Enter = 40;
    private const int F11 = 68;

    /// <summary>A 1600x1100 back buffer: the canvas is 1600x900 with 100-pixel bars above and below.</summary>
    private static readonly Letterbox Box = Letterbox.Fit(1600, 1100);

    /// <summary>
    /// A point is scaled from window to buffer, moved by the bar and scaled to the 1920x1080
    /// design: (800, 550) loses the 100-pixel bar to become (800, 450), and times 1.2 gives (960,
    /// 540). Presses on the bars and with buttons other than 1 give nothing. Holding Backspace
    /// repeats, but holding Escape or F11 does not. Wheel notches change sign, and a wheel input of
    /// 0 is dropped, as are control characters in text.
    /// </summary>
    public static TheoryData<object[], float, string[]> Cases => new()
    {
        { [Press(800, 550), Release(800, 550)], 1, ["PointerDown 960,540", "PointerUp 960,540"] },
        { [Press(400, 275)], 2, ["PointerDown 960,540"] },
        { [Press(0, 100), Press(1599, 999)], 1, ["PointerDown 0,0", "PointerDown 1919,1079"] },
        { [Press(800, 50), Release(800, 1050)], 1, [] },
        { [Press(800, 550, button: 3), Press(800, 550, button: 2)], 1, [] },
        { [Press(10, 110), Press(20, 120), Press(30, 130)], 1, ["PointerDown 12,12", "PointerDown 24,24", "PointerDown 36,36"] },
        { [Key(Escape)], 1, ["Back"] },
        { [Key(Escape, repeat: true)], 1, [] },
        { [Key(Backspace), Key(Backspace, repeat: true)], 1, ["Backspace", "Backspace"] },
        { [Text('h'), Text('é'), Text('\b'), Text('\r')], 1, ["Text h", "Text é"] },
        { [Key(F11)], 1, ["host ToggleFullScreen"] },
        { [Key(F11, repeat: true)], 1, [] },
        { [Key(Enter)], 1, [] },
        { [Key(Enter, Alt)], 1, ["host ToggleFullScreen"] },
        { [Key(Enter, 0x0200)], 1, ["host ToggleFullScreen"] },
        { [Key(30)], 1, [] },
        { [Wheel(1), Wheel(-2), Wheel(0)], 1, ["Scroll -1", "Scroll 2"] },
        { [Key(82), Key(81, repeat: true), Key(75), Key(78)], 1, ["Scroll -1", "Scroll 1", "Scroll -5", "Scroll 5"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatSdlSawBecomesTheGamesEventsInOrder(object[] raw, float windowToBuffer, string[] expected)
    {
        var seen = new List<string>();
        InputTranslator.Translate(raw.Cast<RawInput>().ToList(), Box, new Vector2(windowToBuffer), e => seen.Add(Describe(e)), k => seen.Add("host " + k));
        Assert.Equal(expected, seen);
    }

    private static object Press(int x, int y, int button = 1) => new RawInput(RawInputKind.Press, x, y, button);

    private static object Release(int x, int y) => new RawInput(RawInputKind.Release, x, y, 1);

    private static object Key(int scanCode, int modifiers = 0, bool repeat = false) =>
        new RawInput(RawInputKind.Key, ScanCode: scanCode, Modifiers: modifiers, Repeat: repeat);

    private static object Text(char c) => new RawInput(RawInputKind.Text, Character: c);

    /// <summary>
    /// The notches travel in Y, the field that holds the vertical position for presses.
    /// </summary>
    private static object Wheel(int notches) => new RawInput(RawInputKind.Wheel, Y: notches);

    /// <summary>
    /// Points are rounded to whole design pixels, so a press at (1599, 999), which maps to (1918.8,
    /// 1078.8), reads 1919,1079. Kinds that carry no data worth checking show only their name.
    /// </summary>
    private static string Describe(InputEvent e) => e.Kind switch
    {
        InputEventKind.PointerDown or InputEventKind.PointerUp => $"{e.Kind} {MathF.Round(e.Point.X)},{MathF.Round(e.Point.Y)}",
        InputEventKind.Text => $"Text {e.Character}",
        InputEventKind.Scroll => $"Scroll {e.Amount}",
        _ => e.Kind.ToString(),
    };
}
