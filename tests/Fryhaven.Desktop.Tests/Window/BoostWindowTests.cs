using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using B = Fryhaven.Game.Scenes.Boosts.BoostBarLayout;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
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
        SeededSave.Progressed(home, levelsDone: 4, store =>
        {
            store.SetInt("isUpgradeClickedTutorialPlayed", 1);
            store.SetInt("isThisLEvelUpgradeClicked5", 1);
        });

        var shot = home.Combine("boosted.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "20", "--quit-after", "21");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(5, restingOn: 5));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        mouse.Click(Centre + T.BoostBarOffset + (B.ButtonStep * (NoBurnSpot - 2)));
        game.WaitFor("dialog open " + B.DialogName);
        Thread.Sleep(600);
        mouse.Click(Centre + H.MiddleButtonOffset);
        game.WaitFor("dialog close " + B.DialogName);
        Thread.Sleep(600);
        mouse.Click(Centre + T.PlayBesideUpgradeOffset);

        game.WaitFor("scene " + SceneNames.Table1.Replace(' ', '_'), TimeSpan.FromSeconds(30));
        game.WaitFor("boost on 1");
        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines.ToList();
        Assert.True(lines.IndexOf("screenshot " + shot) > lines.IndexOf("boost on 1"), "the screenshot should show the level after the boost was switched on");

        // The no-burn badge is teal: green and blue well above red where its icon settled.
        var png = Png.Load(shot);
        var (cx, cy) = mouse.Fit.ToWindow(H.ActiveBoostSlots[0] + new Vector2(-20, 8));
        var (r, g, b) = png.At((int)cx, (int)cy);
        Assert.True(g > r + 40 && b > r + 20, $"the settled icon is {(r, g, b)}");
    }
}
