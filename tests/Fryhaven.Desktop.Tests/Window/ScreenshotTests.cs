using System.Numerics;
using System.Text.RegularExpressions;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>What the window shows, read from its screenshot: the demo's pictures in their places and colours, the bars black.</summary>
public sealed partial class ScreenshotTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>The timer ring's radius halfway between its inner and outer edge, in design pixels.</summary>
    private const float RingMiddle = 75;

    [WindowFact]
    public void TheDemoShowsItsPanelButtonAndRunningDownTimerInsideBlackBars()
    {
        using var home = new TempFolder();
        var shot = home.Combine("demo.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--events", "--size", "1200x800", "--screenshot", shot, "--after", "1", "--quit-after", "1.2");

        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines;
        Assert.Equal(["scene " + SceneNames.Demo, "ready", "screenshot " + shot], lines.Where(l => l.Split(' ')[0] is "scene" or "ready" or "screenshot"));
        Assert.Single(lines, l => l.StartsWith("stats ", StringComparison.Ordinal));
        Assert.Matches(StatsLine(), lines[^1]);

        var png = Png.Load(shot);
        Assert.Equal((1200, 800), (png.Width, png.Height));
        var fit = Fitted.In(1200, 800);
        (int, int, int) At(Vector2 design)
        {
            var (x, y) = fit.ToWindow(design);
            return png.At(x, y);
        }

        foreach (var x in new[] { 5, 600, 1195 })
        {
            Assert.True(Colors.IsBlack(png.At(x, fit.Top - 3)), $"the bar above the picture at x={x} is {png.At(x, fit.Top - 3)}");
            Assert.True(Colors.IsBlack(png.At(x, fit.Bottom + 2)), $"the bar below the picture at x={x} is {png.At(x, fit.Bottom + 2)}");
        }

        var panel = DemoLayout.PanelPosition;
        var button = panel + DemoLayout.ButtonOffset;
        var timer = panel + DemoLayout.TimerOffset;
        Assert.True(Colors.IsNear(At(new Vector2(60, 540)), 0xA86B34, 6), $"the background is {At(new Vector2(60, 540))}");
        Assert.True(Colors.IsCream(At(panel + new Vector2(-300, 120))), $"the panel's card is {At(panel + new Vector2(-300, 120))}");
        Assert.True(Colors.IsGreen(At(button + new Vector2(-140, 10))), $"the button is {At(button + new Vector2(-140, 10))}");

        // About a third of the way through its run the ring still shows from twelve o'clock clockwise to about
        // eight o'clock; the part just before twelve is gone.
        var kept = timer + (Clockwise(60) * RingMiddle);
        var gone = timer + (Clockwise(300) * RingMiddle);
        Assert.True(Colors.IsGreen(At(kept)), $"the ring at 60° is {At(kept)}");
        Assert.True(Colors.IsCream(At(gone)), $"the ring at 300° is {At(gone)}, not emptied");
    }

    // A folder that is a file stops root as well as anyone: the screenshot cannot be written, and the run says so.
    [WindowFact]
    public void A_screenshot_that_cannot_be_written_fails_the_run_and_says_why()
    {
        using var home = new TempFolder();
        File.WriteAllText(home.Combine("shots"), "");
        var shot = Path.Combine(home.Combine("shots"), "demo.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.Demo, "--events", "--screenshot", shot, "--after", "0.5", "--quit-after", "1");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"Fryhaven: Could not save the screenshot {shot}: ", game.StandardError, StringComparison.Ordinal);
        Assert.DoesNotContain("screenshot " + shot, game.Lines);
    }

    /// <summary>The unit direction at an angle clockwise from straight up, on screen (y down).</summary>
    private static Vector2 Clockwise(float degrees) => new(MathF.Sin(degrees * MathF.PI / 180), -MathF.Cos(degrees * MathF.PI / 180));

    [GeneratedRegex(@"^stats frames [1-9]\d* cpu_p50_ms \d+\.\d+ cpu_p99_ms \d+\.\d+ peak_rss_mb \d+\.\d+ draw_calls_p50 \d+ draw_calls_max [1-9]\d* cpu_max_ms \d+\.\d+$")]
    private static partial Regex StatsLine();
}
