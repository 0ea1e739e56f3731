using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The steak counter in the real window: a level opened from the command line and a dish served with the mouse.</summary>
public sealed class LevelWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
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
}
