/*
 * Checks the steak stove from the tap to a cooked, burnt or plated steak, and what changes that
 * course: stored times, boosts, the level, a pause and the stove upgrade. The tests start a
 * kitchen with real stations, put a steak on the first stove and compare the flags of the steak
 * and the stove at chosen game times. OnStove finds the steak only while it lies on the stove, so
 * a test that needs it later keeps the reference it got before.
 */
using System.Numerics;
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Kitchen;
using K = Fryhaven.Game.Kitchen.Stoves.Stove;

namespace Fryhaven.Game.Tests.Kitchen;

public sealed class StoveTests
{
    /// <summary>The moments a steak is cooked and burnt, counted from the tap, for the stored cooking and burning times.</summary>
    public static TheoryData<int, int, bool, double, double> Timelines => new()
    {
        // cook s, burn s, instant cook, cooked at, burnt at
        { 5, 6, false, 5.2, 11.3 },
        { 3, 6, false, 3.2, 9.3 },
        { 5, 9, false, 5.2, 14.3 },
        { 5, 6, true, 0.2, 6.3 },
    };

    /// <summary>
    /// The steak is cooked 0.2 s after the stored cooking time and burnt 0.1 s after the burning
    /// time that follows. Stored times of 3 and 6 give 3.2, then 3.2 + 6 + 0.1 = 9.3. Instant cook
    /// removes only the cooking time, so 6 s of burning still ends at 6.3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Timelines))]
    public void A_steak_cooks_and_burns_on_the_times_read_from_the_economy_store(int cook, int burn, bool instant, double cookedAt, double burntAt)
    {
        var s = StationKitchen.Start(before: st =>
        {
            st.SetInt("timerOfTable1CookingPattyStove_", cook);
            st.SetInt("timerOfTable1BurningPattyStove_", burn);
        });
        // The boost has to be active before the steak is tapped, as the cooked moment is counted
        // from that tap.
        if (instant)
        {
            s.K.Table.stoveManager!.activeInstantCooking();
        }

        var tapped = s.K.Elapsed;
        s.TapSteak();
        var steak = s.OnStove()!;

        s.K.RunTo(tapped + cookedAt - 0.05);
        Assert.False(steak.isCooked);
        s.K.RunTo(tapped + cookedAt + 0.05);
        Assert.True(steak.isCooked);
        Assert.True(s.Stove().hasDoneCook);

        s.K.RunTo(tapped + burntAt - 0.05);
        Assert.False(steak.isBurnt);
        s.K.RunTo(tapped + burntAt + 0.05);
        Assert.True(steak.isBurnt);
    }

    public static TheoryData<int, bool> NeverBurns => new()
    {
        // level, no-burn boost
        { 1, false },
        { 2, true },
    };

    [Theory]
    [MemberData(nameof(NeverBurns))]
    public void On_level_1_and_with_the_no_burn_boost_a_cooked_steak_never_burns_and_the_timer_stays_hidden(int level, bool boost)
    {
        var s = StationKitchen.Start(new TestLevel { Level = level, CustomerTime = 300 });
        if (boost)
        {
            s.K.Table.stoveManager!.noBurntPowerUp();
        }

        var steak = s.CookSteak();
        // A minute is far beyond the burning times used in these tests, so a countdown that had
        // started would have ended by now.
        s.Advance(60);

        Assert.True(steak.isCooked);
        Assert.False(steak.isBurnt);
        Assert.False(s.Stove().timer!.ActiveSelf);
    }

    /// <summary>
    /// The steak leaves 2 s into the countdown. The stove must drop the countdown with it and put
    /// timer, scale and smoke back to rest, or the next steak would begin with leftovers of this
    /// one.
    /// </summary>
    [Fact]
    public void Taking_a_steak_to_a_plate_during_the_burn_countdown_frees_the_grill_at_once_and_it_never_burns()
    {
        var s = StationKitchen.Start();
        var steak = s.CookSteak();
        s.Advance(2);
        Assert.True(s.Stove().timer!.ActiveSelf);

        s.TapStove();

        var stove = s.Stove();
        Assert.True(stove.isFree);
        Assert.False(stove.hasDoneCook);
        Assert.False(stove.timer!.ActiveSelf);
        Assert.Equal(new Vector2(K.timerRestScale), stove.timer.LocalScale);
        Assert.All(stove.smoke, puff => Assert.False(puff!.ActiveSelf));
        s.Advance(20);
        Assert.False(steak.isBurnt);
        Assert.Equal([GameConstants.table1SteakPlate, GameConstants.table1Steak], s.Plate().orderNames);
    }

    /// <summary>
    /// A stored 1 is enough to open Stove2 and a higher count keeps it open, while Stove1 is open
    /// even at 0.
    /// </summary>
    public static TheoryData<int, bool> SecondGrill => new() { { 0, false }, { 1, true }, { 2, true } };

    [Theory]
    [MemberData(nameof(SecondGrill))]
    public void The_second_grill_opens_once_the_stored_stove_count_reaches_its_number(int stored, bool open)
    {
        var s = StationKitchen.Start(before: st => st.SetInt("UNLOCK_TABLE_1_PATTY_STOVE_", stored));

        Assert.Equal(open, !s.Stove(2).isLocked);
        Assert.Equal(!open, s.Stove(2).lockOfStove!.ActiveSelf);
        Assert.False(s.Stove(1).isLocked);
    }

    [Fact]
    public void A_paused_grill_holds_its_steak_and_the_steak_cooks_on_after_resuming()
    {
        var s = StationKitchen.Start();
        s.TapSteak();
        var steak = s.OnStove()!;
        s.Advance(2);

        s.K.Table.stopGame();
        s.Advance(10);
        Assert.False(steak.isCooked);

        s.K.Table.resumeGame();
        // The 2 s before the pause still count: 2 + 3.3 = 5.3 s is just past the 5.2 s a steak
        // needs. If cooking began again after the pause, 3.3 s would be too short.
        s.Advance(3.3);
        Assert.True(steak.isCooked);
    }

    [Fact]
    public void A_steak_cooked_on_a_teaching_level_tells_the_tutorial_its_dish()
    {
        var s = StationKitchen.Start(new TestLevel { Level = 3, CustomerTime = 300 });

        s.CookSteak();

        // The steak is only cooked here, not plated, so the tutorial hears of the dish from the
        // stove. The id belongs to the dish taught on level 3, not to the plain steak, which is
        // T1_A1.
        Assert.Contains("T1_A3", s.K.Tutorial.Ids);
    }
}
