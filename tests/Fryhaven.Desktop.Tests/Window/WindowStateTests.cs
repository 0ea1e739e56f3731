/*
 * Runs the real game in its own process on a virtual X display, drives its window with synthetic
 * input and judges the result from outside: by screenshot pixels, by the exit code and by the JSON
 * file it writes. Each test owns a temporary home folder, and that folder carries the remembered
 * state. The resize test starts the game twice in the same home, while the full screen test polls
 * the config between key presses. Input must wait for the game's "ready" event, since before that
 * there may be no window to focus.
 */
using System.Numerics;
using System.Text.Json;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The window as the player shapes it: resized, it keeps the picture 16:9 between black bars; its size and full screen are remembered.</summary>
public sealed class WindowStateTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    [WindowFact]
    public void AResizedWindowKeepsTheLetterboxAndComesBackAtThatSize()
    {
        using var home = new TempFolder();
        var resized = home.Combine("resized.png");
        // The resize has to land between "ready" and the screenshot at 1.5; the game then quits by
        // itself at 1.6, so exit code 0 also proves a normal end.
        using (var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--events", "--size", "1280x720", "--screenshot", resized, "--after", "1.5", "--quit-after", "1.6"))
        {
            game.WaitFor("ready");
            var xdo = new XDoTool(display.Name);
            xdo.Run("windowsize", xdo.FocusGameWindow(), "1000", "900");
            Assert.Equal(0, game.WaitForExit());
        }

        var png = Png.Load(resized);
        Assert.Equal((1000, 900), (png.Width, png.Height));
        // At 1000 wide a 16:9 picture is 562.5 high, which leaves about 169 rows of bar above and
        // below in a 900 high window.
        var fit = Fitted.In(1000, 900);
        // Ten columns are sampled, 0, 111 and so on up to 999, so both outer columns are included.
        // The rows stay a few pixels off the seam, where rounding the half pixel could blur the
        // answer.
        for (var x = 0; x < 1000; x += 111)
        {
            Assert.True(Colors.IsBlack(png.At(x, fit.Top - 3)), $"above the picture at x={x}: {png.At(x, fit.Top - 3)}");
            Assert.True(Colors.IsBlack(png.At(x, fit.Bottom + 2)), $"below the picture at x={x}: {png.At(x, fit.Bottom + 2)}");
            Assert.True(Colors.IsNear(png.At(x, fit.Top + 3), 0xA86B34, 6), $"the top edge of the picture at x={x}: {png.At(x, fit.Top + 3)}");
            Assert.True(Colors.IsNear(png.At(x, fit.Bottom - 4), 0xA86B34, 6), $"the bottom edge of the picture at x={x}: {png.At(x, fit.Bottom - 4)}");
        }

        var (px, py) = fit.ToWindow(DemoLayout.PanelPosition + new Vector2(-300, 120));
        Assert.True(Colors.IsCream(png.At(px, py)), $"the panel's card is {png.At(px, py)}");

        var again = home.Combine("again.png");
        // No --size this time: 1000x900 can come back just from what the first run left in the
        // shared home.
        using (var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--screenshot", again, "--quit-after", "0.2"))
        {
            Assert.Equal(0, game.WaitForExit());
        }

        var second = Png.Load(again);
        Assert.Equal((1000, 900), (second.Width, second.Height));
    }

    [WindowFact]
    public void F11AndAltEnterToggleFullScreenAndTheConfigKeepsIt()
    {
        using var home = new TempFolder();
        var config = Path.Combine(home.Combine("config"), "fryhaven", "window.json");
        // Declared after home, so it is disposed first and the folder outlives the process using
        // it.
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--events", "--size", "1280x720");
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        xdo.FocusGameWindow();

        xdo.Run("key", "F11");
        // Each toggle is confirmed before the next key; looking at the end alone could not tell
        // two toggles from none.
        WaitForFullScreen(config, true);
        xdo.Run("key", "alt+Return");
        WaitForFullScreen(config, false);
    }

    /// <summary>
    /// Polls about every 50 ms for up to 10 seconds. The value seen stays null until a file parses,
    /// and null equals neither true nor false, so a missing file never counts as a match. A
    /// half-written file is retried, but a missing "fullScreen" property throws an exception the
    /// filter lets through, which ends the test at once.
    /// </summary>
    private static void WaitForFullScreen(string config, bool expected)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        bool? seen = null;
        while (DateTime.UtcNow < deadline)
        {
            if (File.Exists(config))
            {
                try
                {
                    using var json = JsonDocument.Parse(File.ReadAllText(config));
                    seen = json.RootElement.GetProperty("fullScreen").GetBoolean();
                    if (seen == expected)
                    {
                        return;
                    }
                }
                catch (Exception e) when (e is JsonException or IOException)
                {
                    // Caught between writes; look again.
                }
            }

            Thread.Sleep(50);
        }

        Assert.Fail($"window.json never said fullScreen {expected} (last: {seen?.ToString() ?? "no file"}).");
    }
}
