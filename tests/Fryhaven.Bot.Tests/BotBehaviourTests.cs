/*
 * Plays whole sub-levels of the game without a window and checks how the bot behaved on the way,
 * beyond whether it won. WatchedPlay runs a level to its end and hands back the moves the bot
 * reported, the event lines the game wrote and the final result; the tests then compare these
 * records or look for an order among the moves. The pause test drives AutoPlayer itself, one
 * Update and one Frame per step, because it has to switch the host's pause on and off in between.
 */
using Fryhaven.Bot.Play;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Services;
using Fryhaven.TestSupport.Level;

namespace Fryhaven.Bot.Tests;

/// <summary>How the bot plays: only by taps that land where it meant, pipelined like a person, with slips and their mending.</summary>
public sealed class BotBehaviourTests
{
    /// <summary>
    /// A mistake rate of 1 takes chance out of the slip tests: an add-on move goes wrong whenever
    /// there is another add-on to hit.
    /// </summary>
    private static readonly BotSkill Clumsy = BotPresets.Steady with { Name = "clumsy", MistakeRate = 1 };

    [Fact]
    public void Every_tap_goes_through_the_tap_routing_and_reaches_the_object_meant()
    {
        var play = WatchedPlay.Of(9, 1, BotPresets.Steady);

        // A throw-away is reported as one move but takes two taps on the same object, so its path
        // is expected twice. Spaces become underscores because the event line is split at spaces
        // and the path is read as its fourth field.
        var expected = play.Moves.SelectMany(m => m.Kind == MoveKind.ThrowAway ? new[] { m.Tapped, m.Tapped } : [m.Tapped]).Select(p => p.Replace(' ', '_'));
        Assert.Equal(expected, play.TappedPaths);
        Assert.Equal(play.Result.Taps, play.TappedPaths.Count);
    }

    [Fact]
    public void It_starts_the_next_steak_while_dressing_a_plate_and_serves_juice_while_a_steak_cooks()
    {
        var moves = WatchedPlay.Of(9, 1, BotPresets.Steady).Moves;

        // Looks from each plating move forward to the next serve and asks for a newly started
        // steak in between. The matching is on the exact reason texts, so rewording a reason in
        // the bot breaks this test.
        var startWhileDressing = moves.Select((m, i) => (m, i)).Any(x =>
            x.m.Why == "plate a cooked steak" && moves.Skip(x.i + 1).TakeWhile(n => !n.Why.StartsWith("serve T1_A", StringComparison.Ordinal)).Any(n => n.Why == "start a steak"));
        var juiceWhileCooking = moves.Select((m, i) => (m, i)).Any(x =>
            x.m.Why.StartsWith("start a steak", StringComparison.Ordinal) && moves.Skip(x.i + 1).TakeWhile(n => n.Why != "plate a cooked steak").Any(n => n.Why == "serve juice"));
        Assert.True(startWhileDressing, "no steak was started between plating one and serving its plate");
        Assert.True(juiceWhileCooking, "no juice was served while a steak was on the grill");
    }

    [Fact]
    public void With_three_grills_and_two_plates_it_grills_no_more_steaks_than_the_plates_can_take_and_burns_none()
    {
        var save = new MemorySettingsStore();
        save.SetInt("UNLOCK_TABLE_1_PATTY_STOVE_", 2);
        save.SetInt("UNLOCK_TABLE_1_STEAK_PLATES_", 1);
        var play = WatchedPlay.Of(15, 3, BotPresets.Steady, save: save);

        // Stove2 must be used, or a bot that left the extra grills alone altogether would pass the
        // Stove3 check for the wrong reason.
        Assert.Contains(play.Moves, m => m.Tapped.Contains("Stove2", StringComparison.Ordinal));
        Assert.DoesNotContain(play.Moves, m => m.Tapped.Contains("Stove3", StringComparison.Ordinal));
        Assert.DoesNotContain(play.Moves, m => m.Why == "bin a burnt steak");
        Assert.True(play.Result.Won, $"{play.Result.Amount} of {play.Result.Target} dishes");
    }

    public static TheoryData<int, bool> SlipLevels => new()
    {
        // level, whether a wrong bowl is there to slip onto
        { 2, false }, // the lettuce is the only add-on out
        { 6, true },  // lettuce, tomato and brown sauce
    };

    [Theory]
    [MemberData(nameof(SlipLevels))]
    public void A_slip_taps_another_add_on_than_meant_when_there_is_one(int level, bool slips)
    {
        var play = WatchedPlay.Of(level, 1, Clumsy);

        var addOns = play.Moves.Where(m => m.Kind == MoveKind.AddOn).ToList();
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(addOns);
        // Checks both directions at once: on level 6 each add-on tap must miss its meant object,
        // on level 2 each must hit it.
        Assert.All(addOns, m => Assert.Equal(slips, m.Tapped != m.Meant));
        Assert.Equal(slips ? addOns.Count : 0, play.Result.Slips);
        Assert.True(play.Result.Finished);
    }

    [Fact]
    public void After_slips_it_bins_the_plates_nobody_wants_except_where_nothing_may_be_thrown_away()
    {
        var free = WatchedPlay.Of(6, 1, Clumsy);
        var noThrow = WatchedPlay.Of(14, 1, Clumsy);

        Assert.Contains(free.Moves, m => m.Kind == MoveKind.ThrowAway);
        Assert.True(free.Result.Finished);
        // Without a slip there would be nothing to throw away, and the next check would prove
        // nothing.
        Assert.True(noThrow.Result.Slips > 0);
        Assert.DoesNotContain(noThrow.Moves, m => m.Kind == MoveKind.ThrowAway);
    }

    [Fact]
    public void A_player_too_slow_for_the_target_turns_the_offer_down_and_fails()
    {
        var dawdler = BotPresets.Slow with { Name = "dawdler", ReactionSeconds = 12 };
        var play = WatchedPlay.Of(4, 1, dawdler);

        Assert.False(play.Result.Won);
        Assert.True(play.Result.Finished);
        Assert.Contains(play.Moves, m => m.Why == "turn the offer down");
        // Keeps only dialog and result lines, in order, so a second dialog or a result reported
        // before the offer closes also fails.
        Assert.Equal(["dialog open Warning", "dialog close Warning", "result failed 4-1"], play.Events.Where(l => l.StartsWith("dialog ", StringComparison.Ordinal) || l.StartsWith("result ", StringComparison.Ordinal)));
    }

    [Fact]
    public void It_never_taps_while_the_host_is_paused()
    {
        var level = Table1Level.Start(2);
        var bot = new AutoPlayer(BotPresets.Steady, 1);
        level.Game.World.Clock.HostPaused = true;
        for (var frame = 0; frame < 1200; frame++)
        {
            bot.Update(level.Game.World);
            level.Game.Frame();
        }

        Assert.Equal(0, bot.Taps);
        level.Game.World.Clock.HostPaused = false;
        // Gives the bot as many frames as it had while paused, stopping at its first tap. This
        // shows that the pause held it back, not a level with nothing to do.
        for (var frame = 0; frame < 1200 && bot.Taps == 0; frame++)
        {
            bot.Update(level.Game.World);
            level.Game.Frame();
        }

        Assert.True(bot.Taps > 0);
    }
}
