/*
 * Follows the table 1 steak from its source to grill, plate or bin, and checks how add-ons and
 * stored upgrades look when a level starts. StationKitchen starts a level, optionally after
 * changing its settings, and offers taps and lookups for stoves and plates. Outcomes depend on
 * game time, so the tests advance to just before and just after a change, or until a condition
 * holds.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.TestSupport.Kitchen;
using S = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Kitchen;

public sealed class ItemTapTests
{
    [Fact]
    public void A_tap_on_the_steak_puts_a_copy_on_the_first_free_grill_and_with_every_grill_busy_the_copy_vanishes()
    {
        var s = StationKitchen.Start();
        var source = s.Steak.Owner;
        var home = source.Position;

        s.TapSteak();
        Assert.NotNull(s.OnStove(1));
        Assert.False(s.OnStove(1)!.isClickable);
        Assert.True(s.Stove(2).isLocked);
        // Two means the source and its copy. The second stove is locked, so the next tap finds no
        // free grill; its copy must be gone after 0.1 s, bringing the count back to 2.
        Assert.Equal(2, s.SteakObjects);

        s.TapSteak();
        s.Advance(0.1);
        Assert.Equal(2, s.SteakObjects);
        Assert.Equal(home, source.Position);
        Assert.True(s.Steak.isClickable);
    }

    [Fact]
    public void A_steak_still_cooking_only_wobbles_when_tapped()
    {
        var s = StationKitchen.Start();
        s.TapSteak();
        // One second is too short to finish cooking, so the tap must leave the steak on its stove
        // and the plate empty.
        s.Advance(1);
        var steak = s.OnStove()!;

        s.TapStove();

        Assert.Equal("Click Item", steak.Owner.GetComponent<Engine.Animation.Animator>()!.PlayingClip);
        Assert.Same(steak.Owner, s.Stove().itemOnStove);
        Assert.False(steak.isCooked);
        Assert.Empty(s.Plate().orderNames);
    }

    [Fact]
    public void A_cooked_steak_with_no_free_plate_stays_on_its_grill_and_burns_on_schedule()
    {
        var s = StationKitchen.Start(before: StationKitchen.SecondPlate);
        // Fills both plates, the second unlocked by the setup above, so the third steak has
        // nowhere to go.
        s.PlateSteak();
        s.PlateSteak();
        var steak = s.CookSteak();
        var economy = s.K.Economy;

        s.TapStove();
        Assert.Same(steak.Owner, s.Stove().itemOnStove);

        // Burning starts only after the timer has shrunk, so the two durations are added. Stopping
        // 0.05 s early and then advancing 0.1 s places the change within a tenth of a second, and
        // shows that the failed tap did not restart it.
        s.Advance(economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE + Fryhaven.Game.Kitchen.Stoves.Stove.timerShrinkSeconds - 0.05);
        Assert.True(steak.isCooked);
        s.Advance(0.1);
        Assert.True(steak.isBurnt);
        Assert.False(steak.isCooked);
        Assert.Equal("Table1/Steak/Burnt", StationKitchen.NameOf(steak.cookedLayer!.Owner));
    }

    /// <summary>
    /// Side target 3 is the one that forbids throwing food away; 1 is a different target, which the
    /// bin must not affect. Broken shows as isSideTargetPending being true.
    /// </summary>
    public static TheoryData<int, bool> BinSideTargets => new() { { 3, true }, { 1, false } };

    [Theory]
    [MemberData(nameof(BinSideTargets))]
    public void A_burnt_steak_tapped_goes_to_the_bin_in_a_third_of_a_second_and_breaks_only_the_no_dispose_target(int sideTarget, bool broken)
    {
        var s = StationKitchen.Start(new TestLevel { CustomerTime = 300, SideTarget = sideTarget }, st => st.SetInt("timerOfTable1BurningPattyStove_", 1));
        var steak = s.CookSteak();
        s.K.AdvanceUntil(() => steak.isBurnt, 5);
        // Burning a steak does not break the target yet; throwing it away does.
        Assert.False(s.K.Table.isSideTargetPending);

        s.TapStove();
        // The grill is free at once, while the steak is still on its way to the bin. It is there
        // after 0.25 s and gone after 0.35 s, on either side of a third of a second.
        Assert.True(s.Stove().isFree);
        Assert.Null(s.Stove().itemOnStove);
        s.Advance(0.25);
        Assert.False(steak.Owner.IsRemoved);
        s.Advance(0.1);
        Assert.True(steak.Owner.IsRemoved);
        Assert.Equal(broken, s.K.Table.isSideTargetPending);
    }

    [Fact]
    public void The_first_tap_on_the_steak_closes_the_hint_later_taps_on_it_do_not_and_every_tap_on_a_cooked_copy_does()
    {
        var s = StationKitchen.Start(new TestLevel { CustomerTime = 300 }, st => st.SetInt("UNLOCK_TABLE_1_PATTY_STOVE_", 1));
        // Counts from here, because starting the level may already have closed hints.
        var before = s.K.Tutorial.Closings;

        s.TapSteak();
        s.TapSteak();
        Assert.Equal(before + 1, s.K.Tutorial.Closings);

        // The steak on stove 2 was put down last, so once it is cooked both can be tapped. Each of
        // these taps closes the hint, making 1 + 2 = 3 in all.
        s.K.AdvanceUntil(() => s.OnStove(2)?.isCooked == true, 30);
        s.TapStove(1);
        s.TapStove(2);
        Assert.Equal(before + 3, s.K.Tutorial.Closings);
    }

    [Fact]
    public void A_locked_add_on_stays_hidden_and_its_unlock_sparkle_shows_once_across_levels()
    {
        var tomatoKey = GameConstants.UnlockItemKey(S.TomatoName);
        var hidden = StationKitchen.Start();
        Assert.False(hidden.K.IsShown(S.TomatoName));
        Assert.True(hidden.K.IsShown(S.LettuceName));
        Assert.False(hidden.K.IsShown(Counter(S.LettuceName + "/Sparkle")));

        var first = StationKitchen.Start(before: st => st.SetInt(tomatoKey, 1));
        Assert.True(first.K.IsShown(S.TomatoName));
        Assert.True(first.K.IsShown(Counter(S.TomatoName + "/Sparkle")));
        Assert.Equal(1, first.K.Settings.GetInt(GameConstants.UnlockParticlesKey(S.TomatoName)));

        // Reuses the settings of the level before, where the sparkle was recorded as shown. The
        // tomato stays unlocked, but its sparkle must not appear again.
        var again = StationKitchen.Start(settings: first.K.Settings);
        Assert.True(again.K.IsShown(S.TomatoName));
        Assert.False(again.K.IsShown(Counter(S.TomatoName + "/Sparkle")));
    }

    /// <summary>
    /// Values outside the range go to the nearest end: 3 becomes 2 and -4 becomes 0.
    /// </summary>
    public static TheoryData<int, string> StoredStates => new()
    {
        { 0, "0" },
        { 2, "2" },
        { 3, "2" },
        { -4, "0" },
    };

    [Theory]
    [MemberData(nameof(StoredStates))]
    public void A_stored_upgrade_state_outside_0_to_2_starts_the_level_with_the_nearest_pictures(int stored, string look)
    {
        var s = StationKitchen.Start(before: st => st.SetInt(Table1_Steak.upgradeKey, stored));

        // The stored value must be limited in the same way for all three pictures: the source, the
        // cooked steak and the steak on a plate.
        Assert.Equal($"Table1/SteakSource/{look}", StationKitchen.NameOf(s.Steak.Owner));
        Assert.Equal($"Table1/Steak/Cooked/{look}", s.Steak.imagesTransforamtion[1]!.Name);
        Assert.Equal($"Table1/OnPlate/Steak/{look}", s.Steak.itemInPlateImage!.Name);
    }

    /// <summary>
    /// Each add-on has a child called Sparkle, so a sparkle is looked up by its full path.
    /// </summary>
    private static string Counter(string path) => "Kitchen/Counter/" + path;
}
