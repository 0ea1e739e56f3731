/*
 * Checks how mouse and keyboard input reaches the game, by sending it with xdotool and reading the
 * tap, text and back lines the game prints. Each test starts its own game process in the demo
 * scene and waits for its ready line before finding the window. Positions are given in design
 * coordinates and turned into window pixels for the size in use. To prove that a click was
 * ignored, a test first waits for the effect of some later input and only then looks at the tap
 * lines.
 */
using System.Globalization;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>Taps through the real window: quick clicks (press and release with no pause between) all count.</summary>
public sealed class TapTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>
    /// Sets the clicks sent, the tap lines awaited and the number expected in the counter's text
    /// alike.
    /// </summary>
    private const int Taps = 20;

    [WindowFact]
    public void EveryQuickClickOnTheButtonIsOneTapAndTheCountFollows()
    {
        using var home = new TempFolder();
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--events", "--size", "1280x720", "--seed", "3");
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var window = xdo.FocusGameWindow();
        // The size is read back from the window, so the click is aimed by what is really on
        // screen.
        var (width, height) = xdo.Size(window);
        var button = DemoLayout.PanelPosition + DemoLayout.ButtonOffset;
        var (x, y) = Fitted.In(width, height).ToWindow(button);

        // Several clicks land inside one frame; every one of them must arrive.
        xdo.Run("mousemove", "--window", window, Whole(x), Whole(y), "click", "--repeat", Taps.ToString(CultureInfo.InvariantCulture), "--delay", "0", "1");

        var taps = game.WaitForCount(l => l.StartsWith("tap ", StringComparison.Ordinal), Taps, "tap lines");
        Assert.All(taps, tap =>
        {
            var words = tap.Split(' ');
            // The four words are "tap", x, y and the path of what was hit.
            Assert.Equal(4, words.Length);
            Assert.EndsWith("/" + DemoLayout.ButtonName, words[3], StringComparison.Ordinal);
            // The position is in design pixels: at 1280x720 one window pixel covers 1.5 of them,
            // so rounding the click to a whole pixel stays well inside 3.
            Assert.InRange(float.Parse(words[1], CultureInfo.InvariantCulture), button.X - 3, button.X + 3);
            Assert.InRange(float.Parse(words[2], CultureInfo.InvariantCulture), button.Y - 3, button.Y + 3);
        });
        game.WaitFor(l => l.StartsWith("text ", StringComparison.Ordinal) && l.EndsWith("/" + DemoLayout.CounterName + " " + string.Format(CultureInfo.InvariantCulture, DemoLayout.CounterFormat, Taps), StringComparison.Ordinal), "the counter at 20");
        // Counting again after the text has arrived catches extra taps, which the wait for 20
        // lines would let through.
        Assert.Equal(Taps, game.Lines.Count(l => l.StartsWith("tap ", StringComparison.Ordinal)));
    }

    [WindowFact]
    public void EscapeIsTheBackKeyAndABarClickTapsNothing()
    {
        using var home = new TempFolder();
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--events", "--size", "1000x900");
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var window = xdo.FocusGameWindow();

        // At 1000x900 the picture is about 562 pixels high with bars of about 169 above and below,
        // so y = 40 lies in the upper bar.
        xdo.Run("mousemove", "--window", window, "500", "40", "click", "1");
        xdo.Run("key", "Escape");
        // Escape was sent after the click, so once "back" appears a tap from that click would have
        // had its chance to be printed.
        game.WaitFor("back");
        Assert.DoesNotContain(game.Lines, l => l.StartsWith("tap ", StringComparison.Ordinal));
    }

    [WindowFact]
    public void AWindowInTheBackgroundIgnoresClicksUntilItHasTheFocusAgain()
    {
        using var homeA = new TempFolder();
        using var homeB = new TempFolder();
        using var a = GameProcess.Start(display.Name, homeA, "--scene", SceneNames.Demo, "--events", "--size", "960x540");
        using var b = GameProcess.Start(display.Name, homeB, "--scene", SceneNames.Demo, "--events", "--size", "960x540");
        a.WaitFor("ready");
        b.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var (windowA, windowB) = (xdo.GameWindow(a), xdo.GameWindow(b));

        // Side by side on the 1600x1000 screen, not overlapping, so a click on one never lands on the other.
        xdo.Run("windowmove", windowA, "0", "0");
        xdo.Run("windowmove", windowB, "640", "460");
        var (x, y) = Fitted.In(960, 540).ToWindow(DemoLayout.PanelPosition + DemoLayout.ButtonOffset);
        // A must hold the focus first, so that giving it to B is a real loss of focus for A.
        xdo.Run("windowfocus", windowA);
        Thread.Sleep(400); // SDL holds a focus change back for 200 ms before it counts.
        xdo.Run("windowfocus", windowB);
        // Clicking before A reports its pause could hit it while it still takes input.
        a.WaitUntilPaused(true);

        xdo.Run("mousemove", "--window", windowA, Whole(x), Whole(y), "click", "1");
        xdo.Run("windowfocus", windowA);
        a.WaitUntilPaused(false);
        xdo.Run("mousemove", "--window", windowA, Whole(x), Whole(y), "click", "1");

        var tap = a.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal), "the tap once the focus was back");
        Assert.EndsWith("/" + DemoLayout.ButtonName, tap, StringComparison.Ordinal);
        // Both clicks hit the same spot on A's button, so a single tap line means the one sent
        // during the pause was dropped and not kept for later.
        Assert.Single(a.Lines, l => l.StartsWith("tap ", StringComparison.Ordinal));
        Assert.DoesNotContain(b.Lines, l => l.StartsWith("tap ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Rounding first matters because the cast alone cuts off the fraction: 639.6 becomes "640",
    /// not "639".
    /// </summary>
    private static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);
}
