/*
 * Checks that baking follows the clock, whether the player stays, leaves, pauses or ends the game.
 * A timeline is a string of steps split at semicolons; Play carries out each one, first offering
 * it to the screen's PlayClockStep and then trying the maker's own actions. After a step with an
 * arrow, the ready flag and the minutes left are compared. The other two tests look at many short
 * pauses in a row and at a stored time that cannot be read.
 */
using Fryhaven.TestSupport.Consumables;
using Xunit;

namespace Fryhaven.Game.Tests.CupCakeMaker;

/// <summary>
/// Timelines of leaving, returning, pausing, hiding the maker, killing and moving the clock while a 240-minute batch bakes, from the first
/// visit after level 11. Each "=> R M" checks whether the ready batch shows (1) or not (0) and the whole minutes left on
/// the oven. A batch is never ready before its time has really passed, and never later than a second after.
/// </summary>
public sealed class CupCakeTimelineTests
{
    /// <summary>
    /// One second left still reads as 1 minute, as in the row with 59s. After exactly 240 minutes
    /// away the return shows 0 0, and the batch appears within the next second. Turning the clock
    /// back neither adds baking time nor undoes it: 60 minutes away, then 30 back, still leaves
    /// 180. The row with 25d exceeds what a 32-bit count of milliseconds can hold (2,160,000,000
    /// against 2,147,483,647), so such a count would overflow.
    /// </summary>
    [Theory]
    [InlineData("leave; away 100; return => 0 140")]
    [InlineData("leave; away 239; return => 0 1; stay 59s => 0 1; stay 1s => 1 0")]
    [InlineData("leave; away 240; return => 0 0; stay 1s => 1 0")]
    [InlineData("leave; away 100; return => 0 140; leave; away 100; return => 0 40; leave; away 40; return; stay 1s => 1 0")]
    [InlineData("kill; away 100; return => 0 140")]
    [InlineData("stay 30s; kill; away 100; return => 0 140")]
    [InlineData("kill; away 240; return; stay 1s => 1 0")]
    [InlineData("pause; away 60; resume => 0 180; pause; away 5; resume => 0 175")]
    [InlineData("pause; back 120; resume => 0 240; pause; away 120; resume => 0 120")]
    [InlineData("leave; back 120; return => 0 240")]
    [InlineData("leave; back 600; return => 0 240; leave; away 239; return => 0 1")]
    [InlineData("leave; away 60; return => 0 180; leave; back 30; return => 0 180")]
    [InlineData("hide; stay 60s; show => 0 239; hide; away 239; show; stay 1s => 1 0")]
    [InlineData("hide; kill; away 100; return => 0 140")]
    [InlineData("leave; away 25d; return; stay 1s => 1 0")]
    [InlineData("leave; away 90d; return; stay 1s => 1 0")]
    [InlineData("kill; away 400d; return; stay 1s => 1 0")]
    [InlineData("leave; away 240; return; stay 1s => 1 0; leave; away 30d; return => 1 0; collect => 0 240; leave; away 120; return => 0 120")]
    [InlineData("instant => 1 0; leave; away 500; return => 1 0; collect => 0 240")]
    public void A_batch_is_ready_when_its_time_has_passed(string timeline)
    {
        // The instant step pays 10 gems, so the screen needs some from the start.
        var screen = CupCakeMakerScreen.Open(gems: 100);
        foreach (var step in timeline.Split(';', StringSplitOptions.TrimEntries))
        {
            // Text before the arrow is the action and text after it the expected pair. A step
            // without an arrow is played but not checked.
            var (action, check) = step.Contains("=>") ? (step[..step.IndexOf("=>")].Trim(), step[(step.IndexOf("=>") + 2)..].Trim()) : (step, "");
            Play(screen, action);
            if (check.Length > 0)
            {
                var expected = check.Split(' ').Select(int.Parse).ToArray();
                var ready = screen.IsReadyShown ? 1 : 0;
                Assert.True(
                    (expected[0], expected[1]) == (ready, screen.MinutesLeft),
                    $"After '{step}' of '{timeline}': expected ready {expected[0]} with {expected[1]} min left, got {ready} with {screen.MinutesLeft} min ({screen.Handler.SecondsLeft} s, timer '{screen.TimerText}').");
            }
        }
    }

    [Fact]
    public void Pausing_and_resuming_every_few_minutes_bakes_no_faster_than_staying()
    {
        var screen = CupCakeMakerScreen.Open();
        // The loop runs 79 times, for minutes 0 to 234, and so adds up 237 minutes, leaving 3 of
        // 240. An error of a few seconds in each pause would add up to minutes here.
        for (var minute = 0; minute < 237; minute += 3)
        {
            screen.Pause();
            screen.Away(TimeSpan.FromMinutes(3));
            screen.Resume();
        }

        Assert.False(screen.IsReadyShown);
        Assert.Equal(3, screen.MinutesLeft);
        screen.Pause();
        screen.Away(TimeSpan.FromMinutes(3));
        screen.Resume();
        screen.Stay(TimeSpan.FromSeconds(1));
        Assert.True(screen.IsReadyShown);
    }

    /// <summary>
    /// The last row has 23 digits, more than a 64-bit integer holds, so it fails by overflow, while
    /// -5 is a number that cannot be a stored time.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("99999999999999999999999")]
    public void An_unreadable_stored_time_counts_as_now_and_is_logged(string stored)
    {
        var screen = CupCakeMakerScreen.Open();
        screen.Leave();
        // Written after Leave, so that Return finds this text and not the time of leaving.
        screen.Store.SetString("cupCakeMakerTimeInMiliSecondsToStore", stored);
        screen.Away(TimeSpan.FromMinutes(100));

        screen.Return();

        Assert.False(screen.IsReadyShown);
        // Counting from now means the 100 minutes away are lost and the batch keeps its full 240.
        // The next leave and return must count normally again, giving 140.
        Assert.Equal(240, screen.MinutesLeft);
        Assert.Contains(screen.Game.Log.Lines, line => line.StartsWith("warn ") && line.Contains("cupCakeMakerTimeInMiliSecondsToStore"));
        screen.Leave();
        screen.Away(TimeSpan.FromMinutes(100));
        screen.Return();
        Assert.Equal(140, screen.MinutesLeft);
    }

    /// <summary>
    /// Carries out one step of a timeline. Steps that PlayClockStep recognises end here; the rest
    /// must match a case below.
    /// </summary>
    private static void Play(CupCakeMakerScreen screen, string action)
    {
        if (screen.PlayClockStep(action))
        {
            return;
        }

        switch (action)
        {
            case "hide":
                screen.ShowMaker(false);
                break;
            case "show":
                screen.ShowMaker(true);
                break;
            case "collect":
                screen.TapMaker("ReadyBatch");
                break;
            case "instant":
                screen.TapMaker("Timer");
                screen.Tap(CupCakeMakerScreen.DeliveryDialog, "Buy");
                screen.Settle();
                break;
            // An unknown step fails the test, so a misspelt action cannot pass as a step that did
            // nothing.
            default:
                throw new ArgumentException($"No step '{action}'.");
        }
    }
}
