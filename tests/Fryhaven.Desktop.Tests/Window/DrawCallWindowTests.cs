using System.Globalization;
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using U = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// How many draw calls the real renderer makes on the screens that draw the most (the level map and the upgrade
/// window over it, with its clipped list), read from the stats line the game writes as it quits; and that the
/// window, drawn in those few calls, is drawn whole around its list once it stands still.
/// </summary>
public sealed class DrawCallWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private static readonly Vector2 Centre = new(960, 540);

    [WindowFact]
    public void TheLevelMapDrawsInAFewCalls()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3);
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--quit-after", "3");
        Assert.Equal(0, game.WaitForExit());

        var (p50, max) = DrawCalls(game);
        Assert.True(p50 <= 6 && max <= 6, $"the map drew in {p50} calls a frame (p50), at most {max}");
    }

    [WindowFact]
    public void TheUpgradeWindowIsDrawnWholeAroundItsClippedListInAFewCalls()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3);
        var shot = home.Combine("upgrades.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "8", "--quit-after", "8.5");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        MapClicks.ToSteakUpgradeWindow(game, mouse);
        Assert.Equal(0, game.WaitForExit());

        // Most frames are the map's, the target screen's and the window's; the few in which the target screen hands
        // over to the window draw both dialogs.
        var (p50, max) = DrawCalls(game);
        Assert.True(p50 <= 10 && max <= 12, $"the upgrade window's run drew in {p50} calls a frame (p50), at most {max}");

        // The frames before the screenshot end with the clipped list's calls; what lies outside the list is still
        // drawn: the ribbon's left tail, and the dimmed map below the window.
        var png = Png.Load(shot);
        var fit = Fitted.In(1280, 720);
        (int R, int G, int B) At(Vector2 design) => png.At(fit.ToWindow(design).X, fit.ToWindow(design).Y);
        var tail = At(Centre + U.WindowFrame.RibbonOffset + new Vector2(-330, 10));
        Assert.True(tail.R > tail.G + 60 && tail.R > tail.B + 60, $"the ribbon's tail is {tail}");
        var map = At(new Vector2(960, 1000));
        Assert.True(map.R + map.G + map.B > 90, $"the map below the window is {map}");
    }

    private static (int P50, int Max) DrawCalls(GameProcess game)
    {
        var words = game.Lines.Single(l => l.StartsWith("stats ", StringComparison.Ordinal)).Split(' ');
        int Value(string key) => int.Parse(words[Array.IndexOf(words, key) + 1], CultureInfo.InvariantCulture);
        return (Value("draw_calls_p50"), Value("draw_calls_max"));
    }
}
