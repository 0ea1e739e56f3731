/*
 * Checks the combo streak: what each serve adds to the bonus, how the lights and the customer's
 * text follow it, when it lapses and how it is paid out. Most tests start from `WithTwoBigOrders`
 * and drive the streak through `ServeAndLand`, which moves game time on so that the dish has
 * landed before anything is read. That wait also uses up part of the combo window, so the timings
 * below count from the end of a `ServeAndLand` call. The bonus has a random part, fixed by the
 * kitchen's seed.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes.Level.Customers;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

public sealed class ComboTests
{
    /// <summary>
    /// Six identical dishes over two customers, so even the five serves in a row of the longest
    /// test find an open order.
    /// </summary>
    private static readonly string[][] BigOrders = [["T1_A1", "T1_A1", "T1_A1"], ["T1_A1", "T1_A1", "T1_A1"]];

    /// <summary>
    /// Returns once both customers wait, so a serve is not held up by an arrival. Their 300 s of
    /// patience keeps them from leaving during the test.
    /// </summary>
    private static TestKitchen WithTwoBigOrders(int seed = 1)
    {
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 300, Customers = BigOrders }, seed: seed);
        k.AdvanceUntil(() => k.Waiting.Count() == 2, 12);
        return k;
    }

    /// <summary>Serves one dish and returns what the combo bonus grew by once it landed.</summary>
    private static int ServeAndLand(TestKitchen k)
    {
        var before = k.Combo.comboCoins;
        k.Serve("T1_A1");
        k.Advance(0.55);
        return k.Combo.comboCoins - before;
    }

    /// <summary>
    /// Counts the lights that show, without checking which ones they are.
    /// </summary>
    private static int LightsOn(TestKitchen k) => Enumerable.Range(1, TestKitchenLayout.ComboLights).Count(i => k.IsShown($"ComboLight{i}"));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Three_serves_of_price_10_in_a_row_add_0_then_0_or_10_then_0_10_or_20(int seed)
    {
        var k = WithTwoBigOrders(seed);
        // The amount is drawn at random, so each serve is checked against a set: multiples of the
        // price 10 from 0 up to the number of serves before it. The third serve may add 0, 10 or
        // 20, and six seeds try different draws.
        int[][] allowed = [[0], [0, 10], [0, 10, 20]];
        // The text runs one behind the lights: one light shows no text (null), two lights show +1
        // and three show +2.
        string?[] comboTexts = [null, "+1 DISH \n COMBO", "+2 DISH \n COMBO"];
        for (var serve = 0; serve < 3; serve++)
        {
            Assert.Contains(ServeAndLand(k), allowed[serve]);
            Assert.Equal(serve + 1, LightsOn(k));
            // The first customer ordered three dishes, so the three serves go to the same customer
            // and the text is read there each time.
            var text = k.AtCounter[0].coinsText!;
            Assert.Equal(comboTexts[serve] is not null, text.Owner.ActiveSelf);
            if (comboTexts[serve] is { } shown)
            {
                Assert.Equal(shown, text.Text);
            }
        }
    }

    /// <summary>
    /// The combo text, two lines at its largest (1.7 times its size, lines a quarter apart), stays below the order
    /// bubble with its dishes, on the customer who got the dish.
    /// </summary>
    [Fact]
    public void The_combo_text_shows_on_its_customer_clear_of_the_order_bubble()
    {
        var k = WithTwoBigOrders();
        ServeAndLand(k);
        ServeAndLand(k);

        var customer = k.AtCounter[0];
        var text = customer.coinsText!.Owner;
        Assert.True(text.ActiveSelf);
        var bubble = customer.orderBox!;
        // Y grows downwards here: the bottom edge is the centre plus half the scaled height, and
        // "below" means a larger Y.
        var bubbleBottom = bubble.Position.Y + (bubble.GetComponent<Picture>()!.Size.Y * bubble.LossyScale.Y / 2);
        // Two lines of 1.25 times the text size, enlarged 1.7 times, then halved to get from
        // centre to top. A text size of 20 would put the top 42.5 above the centre.
        var textTop = text.Position.Y - (2 * 1.25f * CustomersLayout.TextSize * 1.7f / 2);
        Assert.True(textTop > bubbleBottom, $"the combo text's top ({textTop}) is not below the order bubble ({bubbleBottom})");
        Assert.InRange(text.Position.X, customer.Owner.Position.X - 1, customer.Owner.Position.X + 1);
    }

    [Fact]
    public void When_the_ring_runs_empty_the_streak_ends_and_the_next_serve_starts_a_new_one()
    {
        var k = WithTwoBigOrders();
        ServeAndLand(k);
        ServeAndLand(k);
        Assert.Equal(8, k.Combo.timeToIncrease);
        // Brackets the 8 s window: 7.9 s after the landing wait both lights are still on, and at
        // 8.1 s the streak is gone.
        k.Advance(7.9);
        Assert.Equal(2, LightsOn(k));
        k.Advance(0.2);
        Assert.Equal(0, LightsOn(k));
        // The window shrinks back to its starting length, and the next serve behaves like the
        // first of a streak: no bonus, one light, no text.
        Assert.Equal(TestKitchenLayout.ComboSeconds, k.Combo.timeToIncrease);
        Assert.Equal(0, ServeAndLand(k));
        Assert.Equal(1, LightsOn(k));
        Assert.False(k.AtCounter[0].coinsText!.Owner.ActiveSelf);
    }

    [Fact]
    public void With_four_lights_a_fifth_serve_keeps_the_count_and_the_window_and_step_3_counts_toward_its_achievement()
    {
        var k = WithTwoBigOrders();
        for (var serve = 0; serve < 4; serve++)
        {
            ServeAndLand(k);
        }

        // Four is the cap: the fifth serve leaves both the counter and the 12 s window as they
        // are.
        Assert.Equal((4, 12f), (k.Combo.comboCounter, k.Combo.timeToIncrease));
        // One of the first four serves has counted, the one that reached step 3. The fifth is at
        // step 3 again, hence 2 below, while the `fourFlavor` count stays at 0.
        Assert.Equal(1, k.Settings.GetInt(GameConstants.geauxThree));
        ServeAndLand(k);
        Assert.Equal((4, 12f), (k.Combo.comboCounter, k.Combo.timeToIncrease));
        Assert.Equal(4, LightsOn(k));
        Assert.Equal(2, k.Settings.GetInt(GameConstants.geauxThree));
        Assert.Equal(0, k.Settings.GetInt(GameConstants.fourFlavor));
    }

    [Fact]
    public void The_combo_bonus_is_paid_with_the_level_and_counts_once_toward_its_achievements()
    {
        // Three dishes at price 10 reach the target of 30 exactly, so the level completes without
        // help from the bonus.
        var k = TestKitchen.Start(new TestLevel { Coins = 30, CustomerTime = 300, Customers = [["T1_A1", "T1_A1", "T1_A1"]] }, seed: 3);
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        k.ServeEveryWaitingOrder();
        k.AdvanceUntil(() => k.IsShown("LevelComplete"), 10);
        var bonus = k.Combo.comboCoins;
        // Guards the checks below, which would prove little with a bonus of 0; the seed has to be
        // one that draws a bonus.
        Assert.True(bonus > 0);
        k.Advance(5);
        Assert.Equal("+" + bonus, k.Game.Text("RewardComboText"));
        Assert.Equal(bonus, k.Table.getComboCoins());
        // Equal to the bonus, not a multiple of it, which shows that it was added to each
        // achievement a single time.
        Assert.Equal(bonus, k.Settings.GetInt(GameConstants.customersSatisfaction));
        Assert.Equal(bonus, k.Settings.GetInt(GameConstants.rewardedChef));
        Assert.Equal(30 + bonus, k.Economy.SET_GET_TOTAL_COINS_OF_GAME);
    }
}
