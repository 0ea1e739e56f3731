/*
 * Plays a real level up to the point where the pause button works, opens dialogs by taps, the back
 * key or direct calls on the HUD, and watches the time scale, the level clock and the event log.
 * The time scale stays at 1 while a dialog pops up, falls to 0 once it is up and returns to 1 at
 * the tap that leaves it. Two small helpers turn the theories' words into actions: Do carries out
 * a step, Show opens a dialog by name. Other tests follow the energy that restarting and failing
 * may take.
 */
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>The level HUD's dialogs in the real scene: when they hold the game, the back key, and restarting for energy.</summary>
public sealed class LevelHudTests
{
    /// <summary>
    /// Long enough for a dialog to finish popping up; checks made before it has passed see the game
    /// still running.
    /// </summary>
    private const double PopSeconds = 0.4;

    /// <summary>
    /// Starts level 2 with the given energy and waits for the pause button, as a tap on it before
    /// then would not pause.
    /// </summary>
    private static Table1Level Playing(int energy = 5)
    {
        var level = Table1Level.Start(2, before: s => s.SetInt(C.totalEnergy, energy));
        level.AdvanceUntil(() => level.Hud.pauseButton!.Interactable, 10);
        return level;
    }

    /// <summary>
    /// Compares the whole line, so a dialog whose name merely begins the same is not counted; the
    /// count covers the level from its start.
    /// </summary>
    private static int Opened(Table1Level level, string dialog) => level.Game.Events.Lines.Count(l => l == "dialog open " + dialog);

    [Fact]
    public void A_dialog_holds_the_game_once_it_has_popped_up_and_its_button_lets_it_go_before_it_closes()
    {
        var level = Playing();
        level.Tap("Hud/TopBar/PauseButton");
        Assert.Equal(1, level.TimeScale);

        // A few frames into the pop the game must still run; the hold comes at the end of it.
        level.Game.Frames(3);
        Assert.Equal(1, level.TimeScale);
        level.Advance(PopSeconds);
        Assert.Equal(0, level.TimeScale);
        // The time scale alone could mislead, so the clock's text is also compared across three
        // seconds of holding.
        var clock = level.Game.Text("Hud/TopBar/Counter/CounterText");
        level.Advance(3);
        Assert.Equal(clock, level.Game.Text("Hud/TopBar/Counter/CounterText"));

        level.Tap(Table1Level.Dialog("Pause") + "/Continue");
        // Checked with no time advanced: the tap itself lets the game go, not the end of the
        // closing.
        Assert.Equal(1, level.TimeScale);
        level.Advance(PopSeconds + 0.1);
        Assert.False(level.IsShown(Table1Level.Dialog("Pause")));
        Assert.True(level.IsShown("Hud/TopBar"));
        Assert.Equal(1, level.TimeScale);
    }

    [Fact]
    public void The_pause_caption_names_the_level_and_its_sub_level()
    {
        var level = Playing();
        level.Tap("Hud/TopBar/PauseButton");

        // The level was started without naming a sub-level, which gives the first, hence 2-1.
        Assert.Equal("LEVEL 2-1", level.Game.Text(Table1Level.Dialog("Pause") + "/Caption"));
    }

    [Fact]
    public void The_back_key_twice_shows_the_exit_dialog_once_and_works_again_after_play_on()
    {
        var level = Playing();
        level.Game.Back();
        // A tenth of a second puts the second press inside the pop, when the dialog is on its way
        // but does not hold the game yet.
        level.Advance(0.1);
        level.Game.Back();
        level.Advance(PopSeconds);
        Assert.Equal(1, Opened(level, "ExitDialogue"));
        Assert.Equal(0, level.TimeScale);

        level.Tap(Table1Level.Dialog("ExitDialogue") + "/PlayOn");
        level.Advance(PopSeconds + 0.1);
        Assert.Equal(1, level.TimeScale);
        level.Game.Back();
        level.Advance(PopSeconds);
        // One opening from the first round and one from this press: playing on must free the back
        // key again.
        Assert.Equal(2, Opened(level, "ExitDialogue"));
    }

    /// <summary>The ways back to play from a dialog opened while the level clock runs, as taps and back-key presses.</summary>
    public static TheoryData<string, string[]> WaysBackToPlay => new()
    {
        { "pause, continue", ["tap Hud/TopBar/PauseButton", "tap Pause/Continue"] },
        { "back key, play on", ["back", "tap ExitDialogue/PlayOn"] },
        { "pause, restart, play on", ["tap Hud/TopBar/PauseButton", "tap Pause/Exit", "tap ExitDialogue/PlayOn"] },
        { "no energy to restart, close", ["tap Hud/TopBar/PauseButton", "tap Pause/Exit", "tap ExitDialogue/Restart", "tap LowEnergy/Close"] },
        { "pause, map, play on", ["tap Hud/TopBar/PauseButton", "tap Pause/Map", "tap LeaveDialogue/PlayOn"] },
        { "candies, close", ["candies", "tap BuyCandies/Close"] },
    };

    [Theory]
    [MemberData(nameof(WaysBackToPlay))]
    public void The_level_clock_holds_while_a_dialog_is_up_and_runs_on_once_it_has_closed(string way, string[] steps)
    {
        // No energy is needed for the way through LowEnergy, since Restart would otherwise load
        // the level anew.
        var level = Table1Level.Start(4, before: s => s.SetInt(C.totalEnergy, 0));
        // Waits until the clock reads below 99, so that the steps begin on a clock that is already
        // counting.
        level.AdvanceUntil(() => Clock(level) < 99, 10);
        foreach (var step in steps)
        {
            var before = Clock(level);
            Do(level, step);
            level.Advance(2 * PopSeconds);
            // Each step lasts 0.8 seconds. One tick may fall in it while a dialog opens or closes,
            // for example from 98 to 97; a larger drop means that the clock ran underneath.
            Assert.True(Clock(level) >= before - 1, $"{way}: the clock ran on under \"{step}\"");
        }

        var afterClosing = Clock(level);
        level.Advance(5);

        // The clock shows whole numbers, so five seconds may take off 4, 5 or 6 depending on where
        // within a tick the reading falls.
        Assert.InRange(afterClosing - Clock(level), 4, 6);
    }

    [Fact]
    public void The_back_key_does_nothing_while_paused()
    {
        var level = Playing();
        level.Tap("Hud/TopBar/PauseButton");
        level.Advance(PopSeconds);
        level.Game.Back();
        level.Advance(PopSeconds);

        Assert.Equal(0, Opened(level, "ExitDialogue"));
    }

    [Fact]
    public void Pausing_after_the_end_has_begun_does_nothing()
    {
        var level = Playing();
        // The end is set by hand and the button's handler called directly, which tests the
        // handler's own check and not whether the button can be tapped.
        level.Table.isTimeOut = true;
        level.Hud.clickOnPauseButton();
        level.Advance(PopSeconds);

        Assert.Equal(0, Opened(level, "Pause"));
        Assert.Equal(1, level.TimeScale);
    }

    public static TheoryData<int, int, bool> Restarts => new()
    {
        // energy before, energy after, restarted
        { 3, 2, true },
        { 1, 0, true },
        { 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Restarting_from_the_exit_dialog_costs_one_energy_and_needs_it(int before, int after, bool restarted)
    {
        var level = Playing(before);
        level.Tap("Hud/TopBar/PauseButton");
        level.Advance(PopSeconds);
        level.Tap(Table1Level.Dialog("Pause") + "/Exit");
        level.Advance(2 * PopSeconds);
        level.Tap(Table1Level.Dialog("ExitDialogue") + "/Restart");
        // A second tap at once must not charge twice: 3 energy become 2, and the level loads twice
        // in all, once for the start and once for the restart.
        level.Tap(Table1Level.Dialog("ExitDialogue") + "/Restart");
        level.Advance(2 * PopSeconds);

        Assert.Equal(after, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        Assert.Equal(restarted ? 2 : 1, level.Game.Events.Lines.Count(l => l == "scene Table_1"));
        // The low-energy offer appears exactly when the restart was refused.
        Assert.Equal(!restarted, level.IsShown(Table1Level.Dialog("LowEnergy")));
    }

    [Fact]
    public void Failing_never_takes_energy_below_none()
    {
        // Starting from 0, a plain subtraction on failing would give -1; the failure must still be
        // logged as usual.
        var level = Playing(0);
        level.Hud.failLevel();
        level.Advance(1);

        Assert.Equal(0, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        Assert.Contains("result failed 2-1", level.Game.Events.Lines);
    }

    [Fact]
    public void The_rate_dialogs_not_now_leads_to_the_complete_screen_and_asks_again_later()
    {
        var level = Playing();
        level.Hud.callRateDialogue();
        level.Advance(PopSeconds);
        level.Tap(Table1Level.Dialog("Rate") + "/Close");
        level.Advance(1);

        // A stored 0 leaves the question open for a later time, whereas the dialog's Like button
        // stores 1.
        Assert.Equal(0, level.Economy.getPreffrenceValue(C.callRateDialogue));
        Assert.True(level.IsShown("Results/LevelComplete"));
    }

    public static TheoryData<string, string> DialogsAndTheirWayOut => new()
    {
        // dialog, the button that leaves it
        { "Pause", "Continue" },
        { "ExitDialogue", "PlayOn" },
        { "Rate", "Close" },
        { "BuyCandies", "Close" },
        { "Warning", "No" },
        { "SecondChance", "No" },
    };

    [Theory]
    [MemberData(nameof(DialogsAndTheirWayOut))]
    public void Every_level_dialog_holds_the_game_once_shown_and_lets_it_go_at_the_first_tap_on_its_way_out(string dialog, string button)
    {
        var level = Playing();
        Show(level, dialog);
        // Right after opening, with no time advanced, the game still runs; this holds for every
        // way of opening in Show.
        Assert.Equal(1, level.TimeScale);
        level.Advance(PopSeconds);
        Assert.Equal(0, level.TimeScale);

        level.Tap(Table1Level.Dialog(dialog) + "/" + button);

        Assert.Equal(1, level.TimeScale);
    }

    /// <summary>
    /// Reads the clock from the label the player sees; the text has to be a plain whole number, or
    /// the parse throws.
    /// </summary>
    private static int Clock(Table1Level level) => int.Parse(level.Game.Text("Hud/TopBar/Counter/CounterText"));

    /// <summary>
    /// Steps are "back", "candies" or "tap " and a path. A path under Hud/ is tapped as it stands;
    /// otherwise "Pause/Continue" is split into the dialog Pause, whose full path is looked up, and
    /// its button Continue. Only the first two parts are used, so a button nested deeper cannot be
    /// named this way.
    /// </summary>
    private static void Do(Table1Level level, string step)
    {
        switch (step)
        {
            case "back":
                level.Game.Back();
                break;
            case "candies":
                level.Hud.buyCandies();
                break;
            default:
                var path = step["tap ".Length..];
                level.Tap(path.StartsWith("Hud/", StringComparison.Ordinal) ? path : Table1Level.Dialog(path.Split('/')[0]) + "/" + path.Split('/')[1]);
                break;
        }
    }

    /// <summary>
    /// Opens a dialog by the HUD call or key that brings it up in play. SecondChance is the default
    /// branch, so a new name in the theory needs a case of its own or it would open that dialog
    /// instead.
    /// </summary>
    private static void Show(Table1Level level, string dialog)
    {
        switch (dialog)
        {
            case "Pause":
                level.Hud.clickOnPauseButton();
                break;
            case "ExitDialogue":
                level.Game.Back();
                break;
            case "Rate":
                level.Hud.callRateDialogue();
                break;
            case "BuyCandies":
                level.Hud.buyCandies();
                break;
            case "Warning":
                level.Hud.showWarningDialogue();
                break;
            default:
                level.Hud.showSecondChanceDialogue(2);
                break;
        }
    }
}
