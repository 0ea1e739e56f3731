/*
 * Plays a kitchen level against its clock and checks what happens when its side target is broken:
 * a pause of 2 s, then the second-chance offer or, with no chance left, a failed level. The theory
 * plays rows of timed steps from Timelines, while the three facts move the clock themselves to
 * look at the counter, the refusal and customer patience. A burn is reported straight to the
 * table, and a thrown plate goes through taps. In these levels side target 1 is broken by an angry
 * customer, 2 by a burn and 3 by throwing away.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Kitchen;
using static Fryhaven.TestSupport.Kitchen.Timeline;

namespace Fryhaven.Game.Tests.Level;

public sealed class SideTargetTests
{
    /// <summary>
    /// Every level that checks energy starts with this amount. A failure takes exactly one, so 4
    /// means failed once and 5 means not failed.
    /// </summary>
    private const int Energy = 5;

    /// <summary>
    /// Nothing has to burn on a stove: the table gets the report directly. It counts only in a
    /// level whose side target is burning, as the last row of Timelines shows.
    /// </summary>
    private static void Burn(TestKitchen k) => k.Table.setSideTargetStatus(k.Economy.burnStatusNumber);

    /// <summary>Two quick taps on a plate nobody wants: it goes to the bin, as the player would throw it away.</summary>
    private static void ThrowAPlateAway(TestKitchen k)
    {
        k.Plate(2).holdDish(GameConstants.garbage, 3);
        k.TapPlate(2);
        k.TapPlate(2);
    }

    private static void TakeTheSecondChance(TestKitchen k)
    {
        // Checked before the press, so a missing offer fails here and not as a button that cannot
        // be found.
        Assert.True(k.IsShown("SecondChance"));
        k.Press("SecondChanceYes");
        k.AdvanceUntil(() => !k.IsShown("SecondChance"), 1);
    }

    /// <summary>
    /// Returns a check to place in a timeline, so a pair such as 11.95 false and 12.05 true pins
    /// the offer to 12 s.
    /// </summary>
    private static Action<TestKitchen> Offered(bool shown) => k => Assert.Equal(shown, k.IsShown("SecondChance"));

    private static void StillPlaying(TestKitchen k)
    {
        Assert.False(k.IsShown("LevelFail"));
        Assert.False(k.IsShown("SecondChance"));
        Assert.NotEmpty(k.Waiting);
        Assert.Equal(Energy, k.Settings.GetInt(GameConstants.totalEnergy));
    }

    /// <summary>
    /// The exact energy makes this a check for one failure: a second would leave 3. The bin
    /// timeline runs it at 17.1 and again at 17.3 for that reason.
    /// </summary>
    private static void FailedOnce(TestKitchen k)
    {
        Assert.True(k.IsShown("LevelFail"));
        Assert.Equal(Energy - 1, k.Settings.GetInt(GameConstants.totalEnergy));
        Assert.False(k.IsShown("Warning"));
        Assert.False(k.IsShown("LevelComplete"));
        Assert.Equal(0, k.Economy.SET_GET_TOTAL_COINS_OF_GAME);
    }

    /// <summary>
    /// Each row holds a name, the side target, the stock of second chances and the steps, with
    /// times in seconds. The wait runs from the first report: burns at 10 and 11 bring the offer at
    /// 12, and the stock falls only from 2 to 1. After the chance is used, a break at 15 fails the
    /// level at 17, even with another report at 16.
    /// </summary>
    public static TheoryData<string, int, int, Moment[]> Timelines => new()
    {
        {
            "two burns a second apart make one offer, and taking it plays on", 2, 2,
            [
                At(10, Burn), At(11, Burn), At(11.95, Offered(false)), At(12.05, Offered(true)), At(12.1, TakeTheSecondChance),
                At(12.6, k => Assert.Equal(1, k.Settings.GetInt(GameConstants.secondChances))), At(25, StillPlaying),
            ]
        },
        {
            "after the chance a break sends everyone away and a bin report 1 s later changes nothing", 3, 1,
            [
                At(10, ThrowAPlateAway), At(12.05, Offered(true)), At(12.1, TakeTheSecondChance), At(15, ThrowAPlateAway),
                At(15.1, k => Assert.Empty(k.AtCounter)), At(16, ThrowAPlateAway), At(16.9, k => Assert.False(k.IsShown("LevelFail"))),
                At(17.1, FailedOnce), At(17.3, FailedOnce),
            ]
        },
        {
            "after the chance a break stops the customers, and a burn report before they have left does not let them come back", 3, 1,
            [
                At(10, ThrowAPlateAway), At(12.05, Offered(true)), At(12.1, TakeTheSecondChance), At(15, ThrowAPlateAway), At(15.1, Burn),
                At(16.9, k => Assert.Empty(k.AtCounter)),
                At(17.1, FailedOnce),
            ]
        },
        {
            "a burn in a level whose side target is throwing away changes nothing", 3, 1,
            [At(10, Burn), At(12.05, Offered(false)), At(12.1, k => Assert.False(k.Table.sideTargetStatus)), At(20, StillPlaying)]
        },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void Side_target_reports_are_latched(string timeline, int sideTarget, int secondChances, Moment[] moments)
    {
        Assert.NotEmpty(timeline);
        // A patience of 300, ten times that in the angry-customer test, keeps customers from
        // giving up during the 25 s a timeline lasts at most.
        var k = TestKitchen.Start(new TestLevel { SideTarget = sideTarget, CustomerTime = 300, Customers = TestLevel.Same(8, "T1_A1") }, s =>
        {
            s.SetInt(GameConstants.secondChances, secondChances);
            s.SetInt(GameConstants.totalEnergy, Energy);
        });
        k.Play(moments);
    }

    [Fact]
    public void A_broken_side_target_stops_the_clock_offers_the_second_chance_and_a_second_break_fails_the_level_2_s_later()
    {
        var k = TestKitchen.Start(new TestLevel { Time = 60, SideTarget = 3, CustomerTime = 300, Customers = TestLevel.Same(8, "T1_A1") }, s =>
        {
            s.SetInt(GameConstants.secondChances, 1);
            s.SetInt(GameConstants.totalEnergy, Energy);
        });
        k.RunTo(10.05);
        Assert.Equal("53", k.CounterText);
        ThrowAPlateAway(k);
        k.RunTo(11.95);
        // The clock stops at the break, not at the offer: left running, it would have lost almost
        // 2 s by now.
        Assert.Equal("53", k.CounterText);
        Assert.True(k.IsShown(TestKitchenLayout.TopBarName));
        k.RunTo(12.1);
        Assert.False(k.IsShown(TestKitchenLayout.TopBarName));
        Assert.Equal(("You have trashed something!", "1"), (k.Game.Text("SecondChanceReason"), k.Game.Text("SecondChanceStock")));
        k.Game.Frames(30);
        Assert.Equal(0, k.Game.World.Clock.TimeScale);

        TakeTheSecondChance(k);
        // Closing the offer may take up to 1 s, so later times are counted from here and not from
        // the start.
        var resumed = k.Elapsed;
        Assert.Equal(0, k.Settings.GetInt(GameConstants.secondChances));
        Assert.True(k.IsShown(TestKitchenLayout.TopBarName));
        k.RunTo(resumed + 1.05);
        // The countdown goes on from the 53 it stopped at, so about 1 s later it reads 52.
        Assert.Equal("52", k.CounterText);

        ThrowAPlateAway(k);
        var broken = k.Elapsed;
        // Kept to show below that no further customer is sent between the break and the failure.
        var sent = k.Table.customerCounter;
        Assert.Empty(k.AtCounter);
        Assert.True(k.Table.sideTargetStatus);
        k.RunTo(broken + 1.95);
        Assert.False(k.IsShown("LevelFail"));
        Assert.Equal("52", k.CounterText);
        k.RunTo(broken + 2.05);
        Assert.True(k.IsShown("LevelFail"));
        Assert.True(k.IsShown("FailSideTarget"));
        Assert.Equal(Energy - 1, k.Settings.GetInt(GameConstants.totalEnergy));
        Assert.All(k.Customers.customerStayPosition, p => Assert.False(p.isOccupied));
        Assert.Equal(sent, k.Table.customerCounter);
    }

    [Fact]
    public void Declining_the_second_chance_fails_the_level()
    {
        var k = TestKitchen.Start(new TestLevel { SideTarget = 2, CustomerTime = 300 }, s => s.SetInt(GameConstants.totalEnergy, Energy));
        k.RunTo(5);
        Burn(k);
        // The burn at 5 s brings the offer at 7 s; the extra 0.05 s steps just past it.
        k.RunTo(7.05);
        k.Press("SecondChanceNo");
        k.AdvanceUntil(() => k.IsShown("LevelFail"), 1);
        Assert.Equal(Energy - 1, k.Settings.GetInt(GameConstants.totalEnergy));
        Assert.Equal(1, ((MemorySettingsStore)k.Settings).BackupCount);
    }

    [Fact]
    public void An_angry_customer_breaks_no_angry_and_the_second_chance_gives_everyone_waiting_full_patience()
    {
        var k = TestKitchen.Start(new TestLevel { SideTarget = 1, CustomerTime = 30, Customers = TestLevel.Same(6, "T1_A1") }, s => s.SetInt(GameConstants.secondChances, 1));
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        var first = k.AtCounter[0];
        k.AdvanceUntil(() => first.isTimeOut, 12);
        // The customer whose time ran out no longer counts as waiting, so just one is left to
        // receive the new patience.
        var other = Assert.Single(k.Waiting);
        // Patience must be well down first, or the return to 30 below would prove nothing.
        Assert.True(other.timeOfCustomer < 10);
        k.AdvanceUntil(() => k.IsShown("SecondChance"), 2.1);
        Assert.Equal("You have made customer Arngry!", k.Game.Text("SecondChanceReason"));
        TakeTheSecondChance(k);
        k.Advance(0.25);
        Assert.Equal(30, other.timeOfCustomer);
        Assert.False(other.isAngery);
    }
}
