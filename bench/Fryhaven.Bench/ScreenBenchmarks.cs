using System.Numerics;
using Fryhaven.Game.Scenes;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;
using U = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Bench;

/// <summary>
/// The game on the screens a player spends time on, each run in a fresh home on the warm cache with its frames
/// reported: the level map of a player three levels in; the steak counter's upgrade window, reached by tapping the
/// map's next stone and the target screen's Upgrade; and level 15-3, which also gives the peak memory.
/// </summary>
internal static class ScreenBenchmarks
{
    private const string QuitAfter = "5";
    private const string UpgradeWindow = "dialog open UpgradeWindow1";
    private const int WheelNotches = 100;
    private static readonly Vector2 Centre = new(960, 540);

    public static ScreenRun Map()
    {
        using var home = GameHome.Warm();
        BenchSave.Progressed(home, levelsDone: 3);
        using var game = home.Start(["--scene", SceneNames.LevelsUpgrades, "--quit-after", QuitAfter], frameEvents: true);
        return ScreenRun.Of(game.WaitForExit(), l => l == "ready");
    }

    /// <summary>
    /// The taps wait as a player would (the map scrolls to the next stone, the target screen pops in); the run goes
    /// on long enough for the window to be measured for about five seconds from one second after it opened. A window
    /// that stands still draws no frames, so from then on the wheel turns over its list a notch every 50 ms, as a
    /// player looking for more cards would, and every notch has the window drawn.
    /// </summary>
    public static ScreenRun Upgrade()
    {
        using var home = GameHome.Warm();
        BenchSave.Progressed(home, levelsDone: 3);
        using var game = home.Start(["--scene", SceneNames.LevelsUpgrades, "--quit-after", "12"], frameEvents: true);
        try
        {
            game.WaitFor("ready");
            var mouse = DesignMouse.Focus(game);
            Thread.Sleep(2500);
            mouse.Click(Stone(4, restingOn: 4));
            game.WaitFor("dialog open " + T.TargetName);
            Thread.Sleep(900);
            mouse.Click(Centre + T.UpgradeOffset);
            game.WaitFor(UpgradeWindow);
            Thread.Sleep(1000);
            mouse.Wheel(Centre + U.ListCentre, WheelNotches, TimeSpan.FromMilliseconds(50));
        }
        catch (TimeoutException e)
        {
            // A tap that missed leaves this run out of the figures (the run count shows it) rather than ending them all.
            Console.Error.WriteLine("The upgrade window was not reached: " + e.Message);
            return new ScreenRun(null, null, null, null, null, null);
        }

        return ScreenRun.Of(game.WaitForExit(), l => l == UpgradeWindow, skipSeconds: 1);
    }

    public static ScreenRun Level()
    {
        using var home = GameHome.Warm();
        using var game = home.Start(["--level", "15", "--sub", "3", "--quit-after", QuitAfter], frameEvents: true);
        return ScreenRun.Of(game.WaitForExit(), l => l == "ready");
    }

    /// <summary>A level's stone with the map scrolled to the level it rests on as it opens.</summary>
    private static Vector2 Stone(int level, int restingOn)
    {
        var rest = M.ScrollValueOf(M.LevelPosition(restingOn));
        return M.LevelPosition(level) - new Vector2(0, rest * M.ScrollRange);
    }
}
