/*
 * Runs the game as a separate process on the virtual display and judges it by what it reports:
 * event lines, a screenshot, or the settings it leaves behind. Each test makes a temporary home,
 * in most cases seeds a save there, opens a level from the command line and waits for event lines
 * before it clicks, since the game runs on its own clock. Clicks are given in design coordinates,
 * which DesignMouse turns into window positions. The helpers at the end cut the drawn text out of
 * the label events, and the tests that check the save open the store only after the game is
 * disposed.
 */
using System.Globalization;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Ui;
using Fryhaven.Platform.Saving;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.TestSupport;
using C = Fryhaven.Game.Data.GameConstants;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The level HUD's dialogs in the real window, driven with the keyboard and the mouse, read from the labels drawn.</summary>
public sealed class LevelHudWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>The event of the clock or customer counter drawn with a new number, without the number.</summary>
    private const string CounterText = "text Hud/TopBar/Counter/CounterText ";
    /// <summary>
    /// The trailing space belongs to the prefix, so cutting off its length leaves just the drawn
    /// text, such as "45%".
    /// </summary>
    private const string LoadingPercent = "text Loading/LoadingScreen/LoadingBar/LoadingPercent ";
    /// <summary>
    /// Scene events carry the name with underscores for spaces, so the name is converted before
    /// whole lines are compared with it.
    /// </summary>
    private static readonly string Table1Scene = "scene " + SceneNames.Table1.Replace(' ', '_');
    private static readonly string MapScene = "scene " + SceneNames.LevelsUpgrades.Replace(' ', '_');

    /// <summary>
    /// Escape must hold the clock and the dialog's right button must let it run on. The number
    /// shown under the dialog is the reference: if it is 96, then 94 has to be drawn within six
    /// seconds of the dialog closing.
    /// </summary>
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
        // Waiting for 97 proves that the clock is already counting down before the dialog
        // interrupts it.
        game.WaitFor(l => l == CounterText + "97", "the clock running");

        xdo.Run("key", "Escape");
        game.WaitFor("dialog open ExitDialogue");
        Thread.Sleep(1500);
        // Read after the pause rather than when the dialog opens, so a tick drawn just around the
        // opening is already part of the reference.
        var held = ClockShown(game);
        mouse.Click(LevelParts.ScreenCentre + H.RightButtonOffset);
        game.WaitFor("dialog close ExitDialogue");

        game.WaitFor(l => l == CounterText + (held - 2).ToString(CultureInfo.InvariantCulture), $"the clock past {held} after play on", TimeSpan.FromSeconds(6));
    }

    /// <summary>
    /// The same level is played twice with the same seed, once paused and once not, so the dimming
    /// is measured against the icon's own brightness in play and not against a fixed colour.
    /// </summary>
    [WindowFact]
    public void ThePauseDialogsBackdropDimsTheActiveBoostsIcon()
    {
        var playing = ActiveBoostIcon(pause: false);
        var paused = ActiveBoostIcon(pause: true);

        // This floor comes first because the comparison below means nothing if the icon was not
        // drawn in the slot at all.
        Assert.True(playing > 520, $"the double-coins icon's gold coins are not in its slot (brightest {playing})");
        // With 600 in play, for example, the paused icon must stay below 480.
        Assert.True(paused < playing * 0.8, $"the icon under the pause dialog's backdrop is as bright as in play ({paused} against {playing})");
    }

    /// <summary>
    /// Plays level 4 with the double-coins boost chosen, pausing or not once the boost is on, and returns the brightest
    /// pixel (the sum of its channels) of the icon's coins, in the middle of the first active-boost slot.
    /// </summary>
    private int ActiveBoostIcon(bool pause)
    {
        using var home = new TempFolder();
        // The boost is set in the save before the start, so the game reports it as on without any
        // clicks to choose it.
        SeededSave.Progressed(home, 3, s =>
        {
            s.SetInt(C.totalDoubleCoinsBoosts, 1);
            s.SetInt(C.isDoubleCoinsOn, 1);
            s.SetInt(C.doubleCoinsBoostFirstUse, 1);
        });
        var shot = home.Combine("boost.png");
        // The picture is taken at 7 and the game quits at 7.5, so the boost and, when asked for,
        // the pause must both have happened before 7. Adding waits to this method eats into that
        // time.
        using var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--events", "--size", "1280x720", "--seed", "5", "--screenshot", shot, "--after", "7", "--quit-after", "7.5");
        game.WaitFor(Table1Scene);
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        game.WaitFor("boost on 3");
        if (pause)
        {
            // The clock's first step to 99 is the sign that the level is in play; a click on the
            // pause button before that may be lost.
            game.WaitFor(l => l == CounterText + "99", "the pause button usable");
            mouse.Click(H.PausePosition);
            game.WaitFor("dialog open Pause");
        }

        Assert.Equal(0, game.WaitForExit());
        // Looks just at the events before the screenshot, so a pause dialog that opened too late
        // fails here instead of giving a misleading brightness. Without a pause the dialog must be
        // absent.
        Assert.Equal(pause, game.Lines.TakeWhile(l => l != "screenshot " + shot).Contains("dialog open Pause"));
        var png = Png.Load(shot);
        var (x, y) = mouse.Fit.ToWindow(H.ActiveBoostSlots[0]);
        var brightest = 0;
        // Scans 11 by 11 window pixels around the slot's centre and keeps the largest channel sum,
        // so the result does not hang on one exact pixel of the icon.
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
        // Changes one value in the fixture's level data. The sub-level is 0 here and 1 on the
        // command line below, so the two must be kept in step.
        LevelDataFixture.SubLevel(document, 6, 0)["Customer Time"] = 4;
        var file = home.Combine("GameData.json");
        File.WriteAllText(file, LevelDataFixture.Text(document));
        using var game = GameProcess.Start(display.Name, home, "--level", "6", "--sub", "1", "--data-file", file, "--events", "--size", "1280x720", "--seed", "5");
        game.WaitFor(Table1Scene);
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        // Nothing is clicked until the offer appears, so the level has to run to that point by
        // itself, hence the long limit.
        game.WaitFor("dialog open Warning", TimeSpan.FromSeconds(40));
        game.WaitFor("text Hud/WarningBackdrop/Warning/Body Want 2 Customers More?");
        // The event tells that the dialog has opened, not that it has come to rest, so the click
        // waits a little for the button to be in its place.
        Thread.Sleep(600);
        mouse.Click(LevelParts.ScreenCentre + H.LeftButtonOffset);
        game.WaitFor("dialog close Warning");

        game.WaitFor(CounterText + "2");
    }

    /// <summary>
    /// The pause dialog's map button leads, for one energy, through the level's loader to the map; the map's loader
    /// then opens the level again. Both loaders write their progress as whole percent with the sign right after it.
    /// </summary>
    [WindowFact]
    public void ThePauseDialogLeavesForTheMapForOneEnergyAndEveryLoaderWritesItsPercentAlike()
    {
        using var home = new TempFolder();
        // Starting from a known 3 energy is what lets the check at the end prove that leaving cost
        // exactly one.
        SeededSave.Progressed(home, 3, s =>
        {
            s.SetInt(C.totalEnergy, 3);
            s.SetInt(C.firstTimeGiveAssets, 1);
            s.SetInt(C.isUpgradeClickedTutorialPlayed, 1);
            // The level number is appended to the key, giving the entry for level 4, the level
            // whose stone is clicked later.
            s.SetInt(C.isThisLEvelUpgradeClicked + 4, 1);
        });
        // A block, not a using declaration, so that the game is disposed before the store is
        // opened below.
        using (var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--events", "--size", "1280x720", "--seed", "5"))
        {
            game.WaitFor(Table1Scene);
            game.WaitFor("ready");
            var mouse = DesignMouse.Focus(display.Name, 1280, 720);
            game.WaitFor(l => l == CounterText + "99", "the pause button usable");

            mouse.Click(H.PausePosition);
            game.WaitFor("dialog open Pause");
            Thread.Sleep(600);
            mouse.Click(LevelParts.ScreenCentre + H.PauseButtonOffsets[2]);
            game.WaitFor("dialog open LeaveDialogue");
            game.WaitFor("text Hud/LeaveDialogueBackdrop/LeaveDialogue/Body Leaving costs 1 energy.");
            Thread.Sleep(600);
            mouse.Click(LevelParts.ScreenCentre + H.LeftButtonOffset);
            game.WaitFor(MapScene, TimeSpan.FromSeconds(30));
            // Remembers how many percentages were drawn up to the map's arrival. If there were 5
            // then and 9 at the end, skipping 5 leaves the 4 of the second loader.
            var fromTheLevel = Percents(game);

            Thread.Sleep(1500);
            mouse.Click(MapPoints.Stone(4, restingOn: 4));
            game.WaitFor("dialog open " + T.TargetName);
            Thread.Sleep(800);
            mouse.Click(LevelParts.ScreenCentre + T.PlayBesideUpgradeOffset);
            // The scene was already reported once at the start, so the return to the level is its
            // second event.
            game.WaitForCount(l => l == Table1Scene, 2, "the level again", TimeSpan.FromSeconds(30));
            var fromTheMap = Percents(game).Skip(fromTheLevel.Count).ToList();

            Assert.NotEmpty(fromTheLevel);
            Assert.NotEmpty(fromTheMap);
            // "7%" and "100%" pass, while "7.5%" and "7 %" fail. The two checks before it are
            // needed because Assert.All passes on an empty list.
            Assert.All(fromTheLevel.Concat(fromTheMap), text => Assert.Matches(@"^\d{1,3}%$", text));
        }

        using var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        Assert.Equal(2, store.GetInt(C.totalEnergy));
    }

    /// <summary>
    /// A restart without energy offers the missing energy: the video answers that none is ready, and the gems buy it,
    /// after which the restart is asked again and goes ahead.
    /// </summary>
    [WindowFact]
    public void TheLowEnergyDialogSellsTheEnergyARestartNeeds()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, 3, s =>
        {
            s.SetInt(C.totalGems, 100);
            s.SetInt(C.firstTimeGiveAssets, 1);
        });
        using (var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--events", "--size", "1280x720", "--seed", "5"))
        {
            game.WaitFor(Table1Scene);
            game.WaitFor("ready");
            var mouse = DesignMouse.Focus(display.Name, 1280, 720);
            game.WaitFor(l => l == CounterText + "99", "the pause button usable");
            mouse.Click(H.PausePosition);
            game.WaitFor("dialog open Pause");
            Thread.Sleep(600);
            mouse.Click(LevelParts.ScreenCentre + H.PauseButtonOffsets[1]);
            game.WaitFor("dialog open ExitDialogue");
            Thread.Sleep(600);
            mouse.Click(LevelParts.ScreenCentre + H.LeftButtonOffset);
            game.WaitFor("dialog open LowEnergy");
            // In this verbatim string \n is a backslash and an n, as the event writes a line break
            // so that each event stays on one line.
            game.WaitFor(@"text Hud/LowEnergyBackdrop/LowEnergy/Body You need 1 energy to restart.\nGet 5 Energies By 50 Gems");
            game.WaitFor("text Hud/LowEnergyBackdrop/LowEnergy/Buy/Price 50");
            Thread.Sleep(600);

            // The right button asks for the video and the left one, clicked further down, buys
            // with gems.
            mouse.Click(LevelParts.ScreenCentre + H.RightButtonOffset);
            game.WaitFor("text Notices/NoticeBackdrop/NoticeDialog/NoticeMessage No video available right now.");
            Thread.Sleep(600);
            mouse.Click(NoticeLayout.ScreenCentre + NoticeLayout.OkOffset);
            game.WaitFor("dialog close NoticeDialog");
            Thread.Sleep(300);
            mouse.Click(LevelParts.ScreenCentre + H.LeftButtonOffset);
            // This dialog already opened once before the purchase, so only a second event shows
            // that the restart is asked again.
            game.WaitForCount(l => l == "dialog open ExitDialogue", 2, "the restart asked again");
            Thread.Sleep(600);
            mouse.Click(LevelParts.ScreenCentre + H.LeftButtonOffset);
            game.WaitForCount(l => l == Table1Scene, 2, "the level started again", TimeSpan.FromSeconds(30));
        }

        using var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        // Five energies bought less one for the restart leave 4, counted from none at the start,
        // and 100 gems less the price of 50 leave 50.
        Assert.Equal((4, 50), (store.GetInt(C.totalEnergy), store.GetInt(C.totalGems)));
    }

    /// <summary>
    /// No save is seeded here: the game plays by itself with a fixed seed, and the first combo
    /// label drawn on any customer is checked.
    /// </summary>
    [WindowFact]
    public void TheComboTextReadsPlusTheStepAndDishCombo()
    {
        using var home = new TempFolder();
        using var game = GameProcess.Start(display.Name, home, "--level", "4", "--sub", "1", "--autoplay", "--events", "--size", "1280x720", "--seed", "3");
        game.WaitFor(Table1Scene);
        DesignMouse.Focus(display.Name, 1280, 720);

        var combo = game.WaitFor(l => l.StartsWith("text Kitchen/Customers/Customer", StringComparison.Ordinal) && l.Contains("/ComboText ", StringComparison.Ordinal), "a combo", TimeSpan.FromSeconds(90));

        // The doubled backslash matches the written-out line break, so "+3 DISH \n COMBO" passes
        // while a step of 0 or 6 fails.
        Assert.Matches(@"/ComboText \+[1-5] DISH \\n COMBO$", combo);
    }

    /// <summary>The texts the loading screens' percentage was drawn with, in order.</summary>
    private static List<string> Percents(GameProcess game) =>
        [.. game.Lines.Where(l => l.StartsWith(LoadingPercent, StringComparison.Ordinal)).Select(l => l[LoadingPercent.Length..])];

    /// <summary>The last number the level clock was drawn with.</summary>
    private static int ClockShown(GameProcess game) =>
        int.Parse(game.Lines.Last(l => l.StartsWith(CounterText, StringComparison.Ordinal))[CounterText.Length..], CultureInfo.InvariantCulture);
}
