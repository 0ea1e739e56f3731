using System.Globalization;
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Platform.Saving;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;
using U = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The steak counter's upgrade window in the real window: a finished card, an affordable one and a locked one.</summary>
public sealed class UpgradeWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private static readonly Vector2 Centre = new(960, 540);

    [WindowFact]
    public void TheSteakCountersWindowShowsItsCardsFinishedAffordableAndLocked()
    {
        using var home = new TempFolder();
        using (var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog()))
        {
            store.SetInt("HasAgreedWithPrivacy", 1);
            store.SetInt("LevelNumber", 3);
            store.SetInt("KeyValueOfResturent", 3);
            foreach (var n in new[] { 1, 2, 3 })
            {
                store.SetInt("GotKeyOfLevel" + n, 1);
            }

            store.SetInt("TotalCoins", 900);
            store.SetInt("UPGRADE_TABLE_1_STEAK_", 2);
        }

        var shot = home.Combine("upgrades.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "9", "--quit-after", "9.5");
        game.WaitFor("scene " + SceneNames.LevelsUpgrades.Replace(' ', '_'));
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var window = xdo.FocusGameWindow();
        var fit = Fitted.In(1280, 720);
        void Click(Vector2 design)
        {
            var (x, y) = fit.ToWindow(design);
            xdo.Run("mousemove", "--window", window, Whole(x), Whole(y), "click", "1");
        }

        Thread.Sleep(2500);
        var next = M.LevelPosition(4);
        Click(next - new Vector2(0, M.ScrollValueOf(next) * M.ScrollRange));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        Click(Centre + T.UpgradeOffset);
        game.WaitFor("dialog open UpgradeWindow1");
        Assert.Equal(0, game.WaitForExit());

        var png = Png.Load(shot);
        (int R, int G, int B) At(int card, Vector2 offset)
        {
            var at = Centre + U.FirstCard + (U.CardStep * new Vector2(card % U.Columns, card / U.Columns)) + (offset * U.CardScale);
            var (x, y) = fit.ToWindow(at);
            return png.At(x, y);
        }

        // The steak (card 0) is finished: its gold tick stands where its price was.
        var done = At(0, U.DoneOffset + new Vector2(-30, 0));
        Assert.True(done.R > 180 && done.G > 130 && done.B < 120, $"the finished mark is {done}");

        // The lettuce (card 3) is affordable: a green price tag.
        var tag = At(3, U.TagOffset + new Vector2(40, 6));
        Assert.True(tag.G > tag.R + 25 && tag.G > tag.B + 15, $"the affordable tag is {tag}");

        // The brown sauce (card 5) unlocks at level 5: its tag is grey.
        var locked = At(5, U.TagOffset + new Vector2(40, 6));
        Assert.True(Math.Abs(locked.R - locked.G) < 25 && Math.Abs(locked.G - locked.B) < 25, $"the locked tag is {locked}");
    }

    private static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);
}
