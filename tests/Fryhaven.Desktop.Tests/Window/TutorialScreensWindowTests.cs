using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;
using T = Fryhaven.Game.Scenes.Level.Tutorial.TutorialLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// The tutorial among the screens it shares the window with: on the target screen the hand and the speech bar ask for the
/// same thing, and a dialog opened over a level's step leaves no glove pointing at nothing.
/// </summary>
public sealed class TutorialScreensWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private static readonly Vector2 Centre = new(960, 540);

    [WindowFact]
    public void OnTheTargetScreenWithTheFreeBoostAndTheUpgradePromptDueTheGloveIsOnTheButtonTheChefNames()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3);
        var shot = home.Combine("target.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "8", "--quit-after", "8.5");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(4, restingOn: 4));
        game.WaitFor("dialog open " + M.TargetName);
        game.WaitFor("tutorial Tap_on_Upgrade_Button");
        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines.ToList();
        Assert.True(lines.IndexOf("screenshot " + shot) > lines.IndexOf("dialog open " + M.TargetName), "the screenshot should show the target screen");

        // The glove is white just below and right of its fingertip, which rests on the upgrade button the bar names,
        // not on the no-burn boost whose free first use is due too.
        var png = Png.Load(shot);
        var (gx, gy) = mouse.Fit.ToWindow(Centre + M.UpgradeOffset - T.Fingertip + new Vector2(-10, 0));
        var (r, g, b) = png.At(gx, gy);
        Assert.True(r > 200 && g > 200 && b > 200, $"the glove over the upgrade button is {(r, g, b)}");

        // The speech bar's card is cream right of the chef's portrait, in its middle place.
        var (cx, cy) = mouse.Fit.ToWindow(T.BarPositions[2] + new Vector2(340, -40));
        var (cr, cg, cb) = png.At(cx, cy);
        Assert.True(cr > 220 && cg > 200 && cb > 160 && cr >= cb, $"the speech bar is {(cr, cg, cb)}");
    }

    [WindowFact]
    public void APauseOpenedOverTheFirstStepLeavesNoGloveOverTheDialog()
    {
        using var home = new TempFolder();
        var shot = home.Combine("paused.png");
        using var game = GameProcess.Start(display.Name, home, "--level", "1", "--sub", "1", "--events", "--size", "1280x720", "--screenshot", shot, "--after", "12", "--quit-after", "12.5");
        game.WaitFor("tutorial Tap_on_steak.", TimeSpan.FromSeconds(20));
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        Thread.Sleep(1000);
        mouse.Click(H.PausePosition);
        game.WaitFor("dialog open Pause");
        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines.ToList();
        Assert.True(lines.IndexOf("screenshot " + shot) > lines.IndexOf("dialog open Pause"), "the screenshot should show the pause dialog");

        // Where the glove stood on the steaks the counter shows, dimmed by the dialog's backdrop: no pale grey glove is
        // drawn there, neither through the backdrop nor over it.
        var png = Png.Load(shot);
        var (gx, gy) = mouse.Fit.ToWindow(L.SteakPosition - T.Fingertip);
        var glove = 0;
        for (var dy = -36; dy <= 36; dy += 2)
        {
            for (var dx = -36; dx <= 36; dx += 2)
            {
                var (r, g, b) = png.At(gx + dx, gy + dy);
                var (low, high) = (Math.Min(r, Math.Min(g, b)), Math.Max(r, Math.Max(g, b)));
                glove += low > 110 && high - low < 25 ? 1 : 0;
            }
        }

        Assert.True(glove < 20, $"{glove} points of a glove show around the steaks under the pause dialog");
    }
}
