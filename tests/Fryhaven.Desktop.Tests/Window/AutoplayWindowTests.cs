using System.Globalization;
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The bot playing a level in the real window: its taps go through the window's tap routing and show as touches.</summary>
public sealed class AutoplayWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>The bot's finger ring, in design pixels: its radius, and the distance round it at which it is looked for.</summary>
    private const float FingerRadius = 30;
    private const int PointsRound = 12;

    [WindowFact]
    public void TheBotServesCustomersByItsOwnTapsAndItsFingerShowsWhereItLastTapped()
    {
        using var home = new TempFolder();
        var shot = home.Combine("autoplay.png");
        using var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--autoplay", "--events", "--size", "1280x720", "--seed", "3", "--screenshot", shot, "--after", "16", "--quit-after", "16.5");

        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(60)));
        var lines = game.Lines.ToList();
        var screenshot = lines.IndexOf("screenshot " + shot);
        Assert.True(screenshot > 0, "no screenshot was taken");
        var taps = lines.Take(screenshot).Where(l => l.StartsWith("tap ", StringComparison.Ordinal)).ToList();
        Assert.True(taps.Count >= 5, $"the bot tapped {taps.Count} times in 16 s");
        Assert.All(taps, t => Assert.StartsWith("Kitchen/Counter/", t.Split(' ')[3], StringComparison.Ordinal));
        Assert.Contains(lines.Take(screenshot), l => l.StartsWith("serve T1_", StringComparison.Ordinal));

        // The finger ring sits round the last tap before the picture was taken, whatever lies under it.
        var last = taps[^1].Split(' ');
        var finger = new Vector2(float.Parse(last[1], CultureInfo.InvariantCulture), float.Parse(last[2], CultureInfo.InvariantCulture));
        var png = Png.Load(shot);
        var fit = Fitted.In(1280, 720);
        var round = Enumerable.Range(0, PointsRound)
            .Select(k => finger + (FingerRadius * new Vector2(MathF.Cos(k * MathF.Tau / PointsRound), MathF.Sin(k * MathF.Tau / PointsRound))))
            .Select(p => fit.ToWindow(p))
            .Select(p => png.At(p.X, p.Y))
            .ToList();
        Assert.True(round.Count(Colors.IsSkyBlue) >= PointsRound - 1, $"round the last tap at {finger}: {string.Join(" ", round)}");
    }
}
