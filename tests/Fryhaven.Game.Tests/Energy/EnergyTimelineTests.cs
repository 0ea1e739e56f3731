/*
 * Runs short text scripts against the energy refill and compares the energy and the minutes to
 * full after the marked steps. A script is split at semicolons, its first step sets the starting
 * energy, and Play carries out the rest, offering each step to the screen's PlayClockStep before
 * handling it itself. Both theories go through The_refill_pays_what_the_time_allows. The remaining
 * tests cover many short pauses, what is stored when a countdown starts, and stored times that
 * cannot be used.
 */
using Fryhaven.TestSupport.Consumables;

namespace Fryhaven.Game.Tests.Energy;

/// <summary>
/// Timelines of leaving, returning, pausing, spending and granting on a moved clock (30 minutes a unit, 5 at most).
/// Each "=> E M" checks the energy and the whole minutes left until it is full. The refill never pays out more than the
/// time that passed allows, however the steps mix; a clock moved back pays nothing, and one set right again pays only
/// the time that the stored moments prove.
/// </summary>
public sealed class EnergyTimelineTests
{
    /// <summary>
    /// Minutes to full start at 30 per missing unit, fall with time, rise by 30 per unit spent and
    /// drop by 30 per rewarded unit. From 1 energy, 120 - 65 leaves 55, so two units are missing
    /// and the energy is 3. Plain numbers after away are minutes. The long absences matter for the
    /// arithmetic: 24 days in milliseconds still fit a 32-bit integer, 25 days do not, and 71600
    /// minutes are just over 2^32 milliseconds, so a wrapped count would look like a short absence.
    /// </summary>
    [Theory]
    [InlineData("start 1; leave; away 65; return => 3 55")]
    [InlineData("start 1; leave; away 65; return => 3 55; leave; away 5; spend 1; return => 2 80")]
    [InlineData("start 1; pause; away 65; resume => 3 55; pause; away 30; resume => 4 25; pause; away 5; resume => 4 20")]
    [InlineData("start 1; leave; away 65; return => 3 55; rewarded => 4 25")]
    [InlineData("start 1; leave; away 24d; return => 5 0")]
    [InlineData("start 1; leave; away 25d; return => 5 0")]
    [InlineData("start 1; leave; away 60d; return => 5 0")]
    [InlineData("start 1; leave; away 71600; return => 5 0")]
    [InlineData("start 1; pause; away 25d; resume => 5 0")]
    [InlineData("start 1; pause; away 71600; resume => 5 0")]
    [InlineData("start 1; kill; away 25d; return => 5 0")]
    [InlineData("start 1; kill; away 71600; return => 5 0")]
    [InlineData("start 1; leave; away 10; return => 1 110; pause; back 120; resume => 1 110; pause; away 120; resume => 1 110; pause; away 65; resume => 3 45")]
    [InlineData("start 3; leave; back 120; return => 3 60")]
    [InlineData("start 1; kill; away 65; return => 3 55")]
    [InlineData("start 2; kill; away 200; return => 5 0")]
    [InlineData("start 4; leave; away 10; spend 1; away 21; return => 4 29")]
    [InlineData("start 3; buy => 5 0; leave; spend 1; return => 4 30; leave; away 10; return => 4 20")]
    [InlineData("start 1; leave; spend 1; away 7d; return => 5 0")]
    [InlineData("start 4; leave; spend 1; away 7d; return => 5 0")]
    [InlineData("start 4; leave; away 10; spend 1; away 7d; return => 5 0")]
    [InlineData("start 2; pause; spend 2; away 151; resume => 5 0")]
    [InlineData("start 2; leave; spend 2; away 149; return => 4 1")]
    public void The_refill_pays_what_the_time_allows(string timeline)
    {
        var steps = timeline.Split(';', StringSplitOptions.TrimEntries);
        var start = steps[0].Split(' ');
        // A script without a start step fails here, before its first number could be taken for
        // something else.
        Assert.Equal("start", start[0]);
        var screen = EnergyScreen.StartingAt(int.Parse(start[1]));
        foreach (var step in steps.Skip(1))
        {
            // Cuts a step at "=>" into the action and the expected pair; a step without the mark
            // gets an empty check and is only played.
            var (action, check) = step.Contains("=>") ? (step[..step.IndexOf("=>")].Trim(), step[(step.IndexOf("=>") + 2)..].Trim()) : (step, "");
            Play(screen, action);
            if (check.Length > 0)
            {
                // The first number is the energy, the second the whole minutes to full. For "3 55"
                // the 55 minutes cover two units, one of them begun.
                var expected = check.Split(' ').Select(int.Parse).ToArray();
                // Assert.True with its own message names the failing step within the script, and
                // gives the seconds that whole minutes hide.
                Assert.True(
                    (expected[0], expected[1]) == (screen.Energy, screen.MinutesToFull),
                    $"After '{step}' of '{timeline}': expected energy {expected[0]} with {expected[1]} min to full, got {screen.Energy} with {screen.MinutesToFull} min ({screen.Handler.SecondsToFull} s).");
            }
        }
    }

    /// <summary>
    /// The clock moved back (a day, or two hours) and set right again, away from the screen or on it, with energy spent
    /// or not: the refill counts from the countdown's own start, and only the time that the moments it stored prove.
    /// </summary>
    [Theory]
    [InlineData("start 1; leave; back 1d; return => 1 120; leave; forward 1d; away 10; return => 1 110")]
    [InlineData("start 1; pause; back 1d; resume => 1 120; pause; forward 1d; away 10; resume => 1 110")]
    [InlineData("start 1; leave; back 1d; return; leave; back 1d; return; leave; forward 2d; away 10; return => 1 110")]
    [InlineData("start 1; back 1d; stay 1; leave; forward 1d; away 1; return => 1 118")]
    [InlineData("start 1; back 1d; stay 1; pause; forward 1d; away 1; resume => 1 118")]
    [InlineData("start 1; back 1d; stay 1; kill; forward 1d; away 1; return => 1 118")]
    [InlineData("start 3; leave; back 1d; return => 3 60; stay 30 => 4 30; leave; forward 1d; away 5; return => 4 25")]
    [InlineData("start 3; leave; back 1d; spend 1; return => 2 90; leave; forward 1d; away 10; return => 2 80")]
    [InlineData("start 5; leave; back 1d; spend 1; return => 4 30; leave; forward 1d; away 10; return => 4 20")]
    [InlineData("start 2; leave; back 120; return => 2 90; leave; away 60; return => 2 90; leave; away 90; return => 3 60")]
    public void A_clock_set_back_and_right_again_pays_only_the_time_the_stored_moments_prove(string timeline) => The_refill_pays_what_the_time_allows(timeline);

    [Fact]
    public void Pausing_and_resuming_every_few_minutes_refills_no_faster_than_staying()
    {
        var screen = EnergyScreen.StartingAt(1);
        // Thirty rounds of 3 minutes make 90. No round is long enough to earn a unit, so the part
        // of a unit already waited has to survive each pause, and rounding in the player's favour
        // would add up over the rounds. 1 + 3 units give 4, with 120 - 90 = 30 minutes left.
        for (var minute = 0; minute < 90; minute += 3)
        {
            screen.Pause();
            screen.Away(TimeSpan.FromMinutes(3));
            screen.Resume();
        }

        Assert.Equal(4, screen.Energy);
        Assert.Equal(30, screen.MinutesToFull);
    }

    [Fact]
    public void A_countdown_is_stored_the_moment_it_starts()
    {
        var screen = EnergyScreen.StartingAt(3);

        Assert.Equal(1, screen.Store.GetInt("isTimerRunningForEnergy"));
        Assert.Equal(1, screen.Store.GetInt("isEnergyTimeInMiliSecondsStoreForDifference"));
        // Two missing units at 1800 seconds each.
        Assert.Equal(3600, screen.Store.GetInt("SaveSecStatusForEnergy"));
        var now = (screen.Now.Ticks / TimeSpan.TicksPerMillisecond).ToString();
        // Both moments are written at the start and hold the same time. Because nothing waits for
        // the screen to be left, a game killed straight away can still count from here.
        Assert.Equal(now, screen.Store.GetString("energyTimeInMiliSecondsToStore"));
        Assert.Equal(now, screen.Store.GetString("energyTimeInMiliSecondsDorDifference"));
    }

    /// <summary>
    /// Empty text, a word, a negative number, and a number that fits a long but lies beyond the
    /// last moment a DateTime can hold in milliseconds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-60000")]
    [InlineData("99999999999999999")]
    public void An_unreadable_stored_time_counts_as_now_and_is_logged(string stored)
    {
        var screen = EnergyScreen.StartingAt(3);
        screen.Leave();
        screen.Store.SetString("energyTimeInMiliSecondsToStore", stored);
        screen.Store.SetString("energyTimeInMiliSecondsDorDifference", stored);
        screen.Away(TimeSpan.FromMinutes(45));

        screen.Return();

        // The 45 minutes away pay nothing, since a moment that cannot be used counts as the time
        // of the return; otherwise one unit would have come.
        Assert.Equal(3, screen.Energy);
        Assert.Equal(60, screen.MinutesToFull);
        Assert.Contains(screen.Game.Log.Lines, line => line.StartsWith("warn ") && line.Contains("energyTimeInMiliSecondsToStore"));

        screen.Leave();
        screen.Away(TimeSpan.FromMinutes(30));
        screen.Return();
        // The next 30 minutes do pay, so the return must have replaced the bad values with usable
        // ones.
        Assert.Equal((4, 30), (screen.Energy, screen.MinutesToFull));
    }

    /// <summary>
    /// Carries out one step of a script. PlayClockStep returns true when it has dealt with the
    /// step; the words it does not take are handled below.
    /// </summary>
    private static void Play(EnergyScreen screen, string action)
    {
        if (screen.PlayClockStep(action))
        {
            return;
        }

        var words = action.Split(' ');
        switch (words[0])
        {
            case "spend":
                screen.Spend(int.Parse(words[1]));
                break;
            case "rewarded":
                screen.Handler.rewardOnRewardedVideo();
                break;
            case "buy":
                // Adds enough gems for any purchase, since even five missing units cost only 50.
                screen.Economy.SET_GET_TOTAL_GEMS_OF_GAME = 1000;
                screen.OpenDialog();
                screen.Tap("Buy");
                break;
            default:
                // An unknown word stops the test, so a misspelt step cannot be skipped while the
                // script still passes.
                throw new ArgumentException($"No step '{action}'.");
        }
    }
}
