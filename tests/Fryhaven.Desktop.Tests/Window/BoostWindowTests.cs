using System.Globalization;
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Platform.Saving;
using B = Fryhaven.Game.Scenes.Boosts.BoostBarLayout;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The target screen's boost bar in the real window: the free first boost taken with clicks and switched on in the level it starts.</summary>
public sealed class BoostWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>No burn is the second of the bar's five boosts.</summary>
    private const int NoBurnSpot = 1;

    private static readonly Vector2 Centre = new(960, 540);

    [WindowFact]
    public void TheFreeFirstBoostIsTakenOnTheTargetScreenAndItsIconSettlesOnTheLevelsHud()
    {
        using var home = new TempFolder();
        using (var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog()))
        {
            store.SetInt("HasAgreedWithPrivacy", 1);
            store.SetInt("LevelNumber", 4);
            store.SetInt("KeyValueOfResturent", 4);
            store.SetInt("isUpgradeClickedTutorialPlayed", 1);
            foreach (var n in new[] { 1, 2, 3, 4 })
            {
                store.SetInt("GotKeyOfLevel" + n, 1);
                store.SetInt("isThisLEvelUpgradeClicked" + n, 1);
            }

            store.SetInt("isThisLEvelUpgradeClicked5", 1);
        }

        var shot = home.Combine("boosted.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "20", "--quit-after", "21");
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
        var fifth = M.LevelPosition(5);
        Click(fifth - new Vector2(0, M.ScrollValueOf(fifth) * M.ScrollRange));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        Click(Centre + T.BoostBarOffset + (B.ButtonStep * (NoBurnSpot - 2)));
        game.WaitFor("dialog open " + B.DialogName);
        Thread.Sleep(600);
        Click(Centre + H.MiddleButtonOffset);
        game.WaitFor("dialog close " + B.DialogName);
        Thread.Sleep(600);
        Click(Centre + T.PlayBesideUpgradeOffset);

        game.WaitFor("scene " + SceneNames.Table1.Replace(' ', '_'), TimeSpan.FromSeconds(30));
        game.WaitFor("boost on 1");
        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines.ToList();
        Assert.True(lines.IndexOf("screenshot " + shot) > lines.IndexOf("boost on 1"), "the screenshot should show the level after the boost was switched on");

        // The no-burn badge is teal: green and blue well above red where its icon settled.
        var png = Png.Load(shot);
        var (cx, cy) = fit.ToWindow(H.ActiveBoostSlots[0] + new Vector2(-20, 8));
        var (r, g, b) = png.At((int)cx, (int)cy);
        Assert.True(g > r + 40 && b > r + 20, $"the settled icon is {(r, g, b)}");
    }

    private static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);
}
