/*
 * Plays one whole first session in a real game process and then checks what it left in the
 * settings store. Play clicks through the screens, pacing itself by the game's event lines and by
 * pauses, while the bot plays the level itself. The test method opens the store only after Play
 * has returned and its game has been disposed, so the values it reads are the ones that session
 * saved.
 */
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;
using Fryhaven.Game.Scenes;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using Menu = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;
using R = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// A new player in the real window: the privacy notice on the first start, accepted with a click; the menu's play; the
/// map with level 1 next; its target screen; the level played by the bot and won; Next back to the map with level 1
/// done and its key counted.
/// </summary>
public sealed class FirstPlayWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>
    /// Only the wait for the win gets this long limit, since the bot has to play a whole level
    /// within it.
    /// </summary>
    private static readonly TimeSpan LevelTime = TimeSpan.FromMinutes(4);
    private static readonly Vector2 Centre = new(960, 540);

    [WindowFact]
    public void ANewPlayerAcceptsTheNoticeAndPlaysLevelOneFromTheMapAndComesBack()
    {
        using var home = new TempFolder();
        Play(home);

        using var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        Assert.Equal(1, store.GetInt("HasAgreedWithPrivacy"));
        Assert.Equal(1, store.GetInt("LevelNumber"));
        Assert.Equal(1, store.GetInt("KeyValueOfResturent"));
        // Winning 1-1 moves the sub-level counter on to 2.
        Assert.Equal(2, store.GetInt("LevelNumberSubLevelsOfResturent1"));
    }

    private void Play(TempFolder home)
    {
        // No quit time is passed, so the game runs on until the end of this block, however long
        // the level takes.
        using (var game = GameProcess.Start(display.Name, home, "--events", "--size", "1280x720", "--seed", "3", "--autoplay"))
        {
            game.WaitFor("scene " + Underscored(SceneNames.MainMenu));
            game.WaitFor("dialog open Consent");
            var mouse = DesignMouse.Focus(display.Name, 1280, 720);

            Thread.Sleep(900);
            mouse.Click(Centre + H.MiddleButtonOffset);
            game.WaitFor("dialog close Consent");
            Thread.Sleep(2200);
            mouse.Click(Menu.PlayPosition);
            game.WaitFor("scene " + Underscored(SceneNames.LevelsUpgrades), TimeSpan.FromSeconds(30));
            Thread.Sleep(1500);

            mouse.Click(MapPoints.Stone(1, restingOn: 1));
            game.WaitFor("dialog open " + T.TargetName);
            Thread.Sleep(800);
            mouse.Click(Centre + T.PlayOffset);
            game.WaitFor("scene " + Underscored(SceneNames.Table1), TimeSpan.FromSeconds(30));

            game.WaitFor(l => l.StartsWith("result won 1-1", StringComparison.Ordinal), "level 1 won by the bot", LevelTime);
            Thread.Sleep(4000);
            mouse.Click(R.ScreenCentre + R.NextOffset);
            // The map's scene line was already printed once when the menu's play button opened it,
            // so only a second one proves the return.
            game.WaitForCount(l => l == "scene " + Underscored(SceneNames.LevelsUpgrades), 2, "back on the map", TimeSpan.FromSeconds(30));
            Thread.Sleep(1500);
        }
    }

    /// <summary>
    /// Event lines separate their words with spaces, so a scene's name is printed with underscores
    /// and has to be matched that way.
    /// </summary>
    private static string Underscored(string scene) => scene.Replace(' ', '_');
}
