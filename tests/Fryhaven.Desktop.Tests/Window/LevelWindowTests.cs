using System.Globalization;
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// The steak counter in the real window: a level opened from the command line and a dish served with the mouse,
/// and a level that shows fully drawn from its first frames after a scene change, its pictures' pages loaded first.
/// </summary>
public sealed class LevelWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>A pixel differs when one of its channels is further off than this.</summary>
    private const int Tolerance = 40;

    [WindowFact]
    public void TheFirstLevelOpensAndASteakWithSaladIsCookedPlatedAndServedByClicks()
    {
        using var home = new TempFolder();
        var shot = home.Combine("served.png");
        using var game = GameProcess.Start(display.Name, home, "--level", "1", "--sub", "1", "--events", "--size", "1280x720", "--seed", "5", "--screenshot", shot, "--after", "16", "--quit-after", "17");
        game.WaitFor("scene " + SceneNames.Table1.Replace(' ', '_'));
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        // A fresh save plays level 1 as the tutorial: the steaks take taps once the first customer's order points at them.
        game.WaitFor("tutorial Tap_on_steak.", TimeSpan.FromSeconds(20));
        mouse.Click(L.SteakPosition);
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/" + L.SteakName, StringComparison.Ordinal), "the tap on the steaks");
        Thread.Sleep(TimeSpan.FromSeconds(6.5));
        mouse.Click(L.StovePositions[0]);
        Thread.Sleep(800);
        mouse.Click(L.LettucePosition);
        Thread.Sleep(500);
        mouse.Click(L.PlatePositions[0]);

        game.WaitFor(l => l.StartsWith("serve T1_A2 Customer", StringComparison.Ordinal), "the steak with salad served");
        Assert.Contains(game.Lines, l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/PlateSpot1/Plate", StringComparison.Ordinal));
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("screenshot " + shot, game.Lines);

        // The counter is the brightest band of the screen: warm light wood under the stations.
        var png = Png.Load(shot);
        var (cx, cy) = mouse.Fit.ToWindow(new Vector2(1380, 1000));
        var counter = png.At((int)cx, (int)cy);
        Assert.True(counter.Item1 > 180 && counter.Item1 > counter.Item3 + 40, $"the counter at the front is {counter}");
    }

    [WindowFact]
    public void A_level_reached_by_a_scene_change_shows_fully_drawn_from_its_first_frames()
    {
        using var home = new TempFolder();
        var changed = Shoot(home, "changed.png", 0, "--level", "1", "--sub", "1");
        var direct = Shoot(home, "direct.png", 0, "--scene", SceneNames.Table1);
        var settled = Shoot(home, "settled.png", 1.5, "--scene", SceneNames.Table1);

        // The counter, its stations and the plates: nothing on it moves in the level's first seconds.
        var counterTop = changed.Height * 2 / 3;
        AssertAlike(direct, changed, 0, "the level opened directly and after the change");
        AssertAlike(settled, changed, counterTop, "the counter once loaded and just after the change");
        AssertAlike(settled, direct, counterTop, "the counter once loaded and the level just opened");
    }

    private Png Shoot(TempFolder home, string name, double after, params string[] args)
    {
        var shot = home.Combine(name);
        using var game = GameProcess.Start(display.Name, home, [.. args, "--events", "--size", "1280x720", "--seed", "5", "--screenshot", shot, "--after", after.ToString(CultureInfo.InvariantCulture), "--quit-after", (after + 0.2).ToString(CultureInfo.InvariantCulture)]);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("screenshot " + shot, game.Lines);
        return Png.Load(shot);
    }

    private static void AssertAlike(Png expected, Png actual, int fromRow, string what)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var differing = 0;
        for (var y = fromRow; y < actual.Height; y++)
        {
            for (var x = 0; x < actual.Width; x++)
            {
                var (r, g, b) = expected.At(x, y);
                var (r2, g2, b2) = actual.At(x, y);
                if (Math.Max(Math.Abs(r - r2), Math.Max(Math.Abs(g - g2), Math.Abs(b - b2))) > Tolerance)
                {
                    differing++;
                }
            }
        }

        var share = (double)differing / (actual.Width * (actual.Height - fromRow));
        Assert.True(share < 0.005, $"{what} differ in {share:P2} of their pixels");
    }
}
