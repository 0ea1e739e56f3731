/*
 * Runs the real game on a virtual display, opens the boosts scene on a save seeded beforehand, and
 * steers it with mouse clicks sent by xdotool. Each click waits for the event line or the pause
 * that shows the game is ready for it, so the order of steps matters. The game takes its
 * screenshot after 9 seconds and quits after 10, and the picture is read once the process has
 * ended.
 */
using System.Globalization;
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Platform.Saving;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.BoostsAndEnergy.BoostsAndEnergyLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The energy bar and the boost bar in the real window: the free first boost taken with the mouse and switched on in the level it starts.</summary>
public sealed class BoostsAndEnergyWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    [WindowFact]
    public void TheFreeFirstBoostIsTakenWithClicksAndItsIconSettlesOnTheLevelsHud()
    {
        using var home = new TempFolder();
        using (var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog()))
        {
            // Leaving this block disposes the store, so the seeded value is in place before the
            // game starts on the same home folder.
            store.SetInt("LevelNumber", 4);
        }

        var shot = home.Combine("boosted.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.BoostsAndEnergy, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "9", "--quit-after", "10");
        game.WaitFor("scene " + SceneNames.BoostsAndEnergy.Replace(' ', '_'));
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var window = xdo.FocusGameWindow();
        var fit = Fitted.In(1280, 720);
        void Click(Vector2 design)
        {
            // The design's centre (960, 540) lands on (640, 360) in a 1280x720 window.
            var (x, y) = fit.ToWindow(design);
            xdo.Run("mousemove", "--window", window, Whole(x), Whole(y), "click", "1");
        }

        var noBurn = L.PanelPosition + L.BoostBarOffset + new Vector2(-160, 0);
        Click(noBurn);
        game.WaitFor("dialog open BoostDialogue");
        Thread.Sleep(600);
        Click(new Vector2(960, 540) + H.MiddleButtonOffset);
        game.WaitFor("dialog close BoostDialogue");
        Thread.Sleep(400);
        Click(L.PanelPosition + L.PlayOffset);

        game.WaitFor("scene " + SceneNames.Table1.Replace(' ', '_'));
        game.WaitFor("boost on 1");
        // Waiting for the exit also guarantees that the screenshot is finished before it is
        // loaded.
        Assert.Equal(0, game.WaitForExit());

        // The no-burn badge is teal: green and blue well above red where its icon settled.
        var png = Png.Load(shot);
        var (cx, cy) = fit.ToWindow(H.ActiveBoostSlots[0] + new Vector2(-20, 8));
        var (r, g, b) = png.At((int)cx, (int)cy);
        // For example (60, 150, 140) passes, while a grey such as (150, 150, 150) fails on green.
        Assert.True(g > r + 40 && b > r + 20, $"the settled icon is {(r, g, b)}");
    }

    private static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);
}
