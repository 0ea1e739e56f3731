/*
 * Checks the juicer and its holder in a kitchen with the real stations: the glass that fills by
 * itself from the level start, its trip to the holder, what auto-serve does with it, and when the
 * juicer is shown. Settings go in through the callback of StationKitchen.Start, because the juicer
 * has already begun when Start returns. The timed tests then run game time to just before and just
 * after an expected moment and read the juicer and the holder there.
 */
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Kitchen;
using S = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Kitchen;

public sealed class MakerTests
{
    private const double Travel = 2 * S.HolderReachingSeconds;

    /// <summary>
    /// The glass lands after the filling time plus Travel, so 2 s of filling gives 2 + Travel.
    /// Instant cook drops the filling whatever time is stored, which leaves Travel alone.
    /// </summary>
    public static TheoryData<int, bool, double> Cycles => new()
    {
        // juicer seconds, instant cook, glass in its holder at
        { 5, false, 5 + Travel },
        { 2, false, 2 + Travel },
        { 5, true, Travel },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void The_juicer_pours_its_first_glass_as_the_level_starts_and_the_glass_travels_to_its_holder(int seconds, bool instant, double inHolderAt)
    {
        var s = StationKitchen.Start(before: st =>
        {
            st.SetInt("timerOfTable1JuicerMachine_", seconds);
            st.SetInt(GameConstants.isInstantCookingOn, instant ? 1 : 0);
            st.SetInt(GameConstants.totalInstantBoosts, 1);
        });
        // With instant cook the filling is already over when Start returns, so the juicer has
        // stopped although its glass has not reached the holder yet.
        Assert.Equal(!instant, s.Juicer.isWorking);

        s.K.RunTo(inHolderAt - 0.1);
        Assert.Null(s.Holder.itemInHolder);
        s.K.RunTo(inHolderAt + 0.1);
        Assert.NotNull(s.Holder.itemInHolder);
        Assert.False(s.Holder.isFree);
        Assert.False(s.Juicer.isWorking);
        Assert.Equal("T1_B1", s.Holder.itemInHolder!.idOfProduct);
    }

    [Fact]
    public void At_time_scale_0_the_juicer_stands_still()
    {
        var s = StationKitchen.Start();
        s.K.RunTo(1);
        var fill = s.Juicer.readyToServeItem!.Owner.Children[0].RequireComponent<Engine.Widgets.Picture>();
        var before = fill.FillAmount;

        // Frames still run at scale 0 but must add nothing to the fill. Once the scale is 1 again
        // the glass is in its holder by 5 + Travel + 0.1, so the second filled before the stop is
        // not lost.
        s.K.Game.World.Clock.TimeScale = 0;
        for (var i = 0; i < 600; i++)
        {
            s.K.Game.Frame();
        }

        Assert.Equal(before, fill.FillAmount);
        Assert.True(s.Juicer.isWorking);
        s.K.Game.World.Clock.TimeScale = 1;
        s.K.RunTo(5 + Travel + 0.1);
        Assert.NotNull(s.Holder.itemInHolder);
    }

    public static TheoryData<string, bool> AutoServedJuice => new()
    {
        // the first customer's order, whether the glass is full before the juice customer waits
        { "T1_B1", false },
        { "T1_A1", true },
    };

    [Theory]
    [MemberData(nameof(AutoServedJuice))]
    public void With_auto_serve_a_glass_reaches_a_customer_already_waiting_or_one_who_arrives_later_and_the_juicer_pours_again(string firstOrder, bool glassFirst)
    {
        var s = StationKitchen.Start(new TestLevel { CustomerTime = 300, Customers = [[firstOrder], ["T1_B1"]] }, st =>
        {
            st.SetInt(GameConstants.autoServeCustomersOn, 1);
            st.SetInt(GameConstants.totalAutoServeBoosts, 1);
        });
        // Stops at whichever comes first. With T1_B1 as the first order its customer waits while
        // the holder is still empty; with T1_A1 first, the glass is in the holder before the juice
        // customer waits.
        s.K.AdvanceUntil(() => s.K.Waiting.Any(c => c.orderID.Contains("T1_B1")) || s.Holder.itemInHolder is not null, 20);
        Assert.Equal(glassFirst, s.Holder.itemInHolder is not null);

        s.K.AdvanceUntil(() => s.K.Customers.customer.Any(c => c.isSent && c.orderID.Count > 0 && c.orderID[0] == GameConstants.orderServed), 20);
        s.K.AdvanceUntil(() => s.Holder.itemInHolder is null && s.Juicer.isWorking, 2);
        Assert.True(s.Holder.isFree);
    }

    /// <summary>
    /// Both customers order T1_A1, so auto-serve has nobody to give the glass to and it stays in
    /// the holder, where the tap can be tried.
    /// </summary>
    [Fact]
    public void A_glass_made_with_auto_serve_on_only_wobbles_under_the_players_tap()
    {
        var s = StationKitchen.Start(new TestLevel { CustomerTime = 300, Customers = [["T1_A1"], ["T1_A1"]] }, st =>
        {
            st.SetInt(GameConstants.autoServeCustomersOn, 1);
            st.SetInt(GameConstants.totalAutoServeBoosts, 1);
        });
        s.K.AdvanceUntil(() => s.Holder.itemInHolder is not null, 10);
        var glass = s.Holder.itemInHolder!;

        s.K.Game.Tap(glass.Owner.Path);

        Assert.False(glass.isClickable);
        Assert.False(glass.isSentToCustomer);
        Assert.Same(glass, s.Holder.itemInHolder);
    }

    public static TheoryData<int, int, bool> JuicerNumbers => new() { { 0, 0, true }, { 1, 1, true }, { 1, 2, false } };

    [Theory]
    [MemberData(nameof(JuicerNumbers))]
    public void A_juicer_shows_only_when_the_stored_juicer_upgrade_reaches_its_number(int stored, int machineNumber, bool shown)
    {
        var s = StationKitchen.Start(before: st => st.SetInt(Fryhaven.Game.Kitchen.Table1.Table1_Juicer.upgradeKey, stored));
        var juicer = s.Juicer;
        // The number changes after Start, so upgradeItem has to be called by hand for it to count.
        // A stored 1 shows number 1 and hides number 2.
        juicer.machine_number = machineNumber;

        juicer.upgradeItem();

        Assert.Equal(shown, juicer.Owner.ActiveSelf);
    }
}
