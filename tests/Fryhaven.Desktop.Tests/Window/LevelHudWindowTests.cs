using System.Globalization;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.TestSupport;
using C = Fryhaven.Game.Data.GameConstants;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The level HUD's dialogs in the real window, driven with the keyboard and the mouse, read from the labels drawn.</summary>
public sealed class LevelHudWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>The event of the clock or customer counter drawn with a new number, without the number.</summary>
    private const string CounterText = "text Hud/TopBar/Counter/CounterText ";
    private static readonly string Table1Scene = "scene " + SceneNames.Table1.Replace(' ', '_');

    [WindowFact]
    public void AfterTheBackKeyAndPlayOnTheLevelClockRunsOn()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, 3);
        using var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--events", "--size", "1280x720", "--seed", "5");
        game.WaitFor(Table1Scene);
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        game.WaitFor(l => l == CounterText + "97", "the clock running");

        xdo.Run("key", "Escape");
        game.WaitFor("dialog open ExitDialogue");
        Thread.Sleep(1500);
        var held = ClockShown(game);
        mouse.Click(LevelParts.ScreenCentre + H.RightButtonOffset);
        game.WaitFor("dialog close ExitDialogue");

        game.WaitFor(l => l == CounterText + (held - 2).ToString(CultureInfo.InvariantCulture), $"the clock past {held} after play on", TimeSpan.FromSeconds(6));
    }

    [WindowFact]
    public void ThePauseDialogsBackdropDimsTheActiveBoostsIcon()
    {
        var playing = ActiveBoostIcon(pause: false);
        var paused = ActiveBoostIcon(pause: true);

        Assert.True(playing > 520, $"the double-coins icon's gold coins are not in its slot (brightest {playing})");
        Assert.True(paused < playing * 0.8, $"the icon under the pause dialog's backdrop is as bright as in play ({paused} against {playing})");
    }

    /// <summary>
    /// Plays level 4 with the double-coins boost chosen, pausing or not once the boost is on, and returns the brightest
    /// pixel (the sum of its channels) of the icon's coins, in the middle of the first active-boost slot.
    /// </summary>
    private int ActiveBoostIcon(bool pause)
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, 3, s =>
        {
            s.SetInt(C.totalDoubleCoinsBoosts, 1);
            s.SetInt(C.isDoubleCoinsOn, 1);
            s.SetInt(C.doubleCoinsBoostFirstUse, 1);
        });
        var shot = home.Combine("boost.png");
        using var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--events", "--size", "1280x720", "--seed", "5", "--screenshot", shot, "--after", "7", "--quit-after", "7.5");
        game.WaitFor(Table1Scene);
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        game.WaitFor("boost on 3");
        if (pause)
        {
            game.WaitFor(l => l == CounterText + "99", "the pause button usable");
            mouse.Click(H.PausePosition);
            game.WaitFor("dialog open Pause");
        }

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(pause, game.Lines.TakeWhile(l => l != "screenshot " + shot).Contains("dialog open Pause"));
        var png = Png.Load(shot);
        var (x, y) = mouse.Fit.ToWindow(H.ActiveBoostSlots[0]);
        var brightest = 0;
        for (var dx = -5; dx <= 5; dx++)
        {
            for (var dy = -5; dy <= 5; dy++)
            {
                var (r, g, b) = png.At(x + dx, y + dy);
                brightest = Math.Max(brightest, r + g + b);
            }
        }

        return brightest;
    }

    [WindowFact]
    public void ALevelOfTwoCustomersOffersTheTwoThatWillComeAgain()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, 5, s => s.SetInt(C.extraCustomers, 1));
        var document = LevelDataFixture.Document();
        LevelDataFixture.SubLevel(document, 6, 0)["Customer Time"] = 4;
        var file = home.Combine("GameData.json");
        File.WriteAllText(file, LevelDataFixture.Text(document));
        using var game = GameProcess.Start(display.Name, home, "--level", "6", "--sub", "1", "--data-file", file, "--events", "--size", "1280x720", "--seed", "5");
        game.WaitFor(Table1Scene);
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        game.WaitFor("dialog open Warning", TimeSpan.FromSeconds(40));
        game.WaitFor("text Hud/WarningBackdrop/Warning/Body Want 2 Customers More?");
        Thread.Sleep(600);
        mouse.Click(LevelParts.ScreenCentre + H.LeftButtonOffset);
        game.WaitFor("dialog close Warning");

        game.WaitFor(CounterText + "2");
    }

    /// <summary>The last number the level clock was drawn with.</summary>
    private static int ClockShown(GameProcess game) =>
        int.Parse(game.Lines.Last(l => l.StartsWith(CounterText, StringComparison.Ordinal))[CounterText.Length..], CultureInfo.InvariantCulture);
}
