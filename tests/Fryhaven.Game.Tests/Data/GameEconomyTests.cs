/*
 * Checks how GameEconomy reads and changes the player's stored numbers, and how it fills its level
 * fields from the level data. Each test starts a game through DataGame, takes the economy from it
 * and compares its answers with expected values, often by reading the settings store under the
 * exact key. Assigning to a stock property adds to the stored value, while assigning to a price or
 * timer overwrites it. The table-driven tests hold accessor names as text and find them by
 * reflection, so a renamed member still compiles here and fails only when the tests run.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.TestSupport;

namespace Fryhaven.Game.Tests.Data;

public sealed class GameEconomyTests
{
    [Fact]
    public void A_fresh_store_reads_the_defaults_of_a_new_player()
    {
        var game = DataGame.Start();
        var e = game.Economy();
        var s = game.Settings;
        Assert.Equal((0, 0, 0), (e.SET_GET_TOTAL_COINS_OF_GAME, e.SET_GET_TOTAL_GEMS_OF_GAME, e.GET_KEYS));
        // The second argument is what GetInt returns for an absent key, so this passes while
        // nothing is stored and would fail if a new store began with a 0.
        Assert.Equal((1, 1), (s.GetInt(GameConstants.soundStatus, 1), s.GetInt(GameConstants.musicStatus, 1)));
        Assert.Equal(0, e.getPreffrenceValue(GameConstants.levelNumber));
        Assert.Equal(1, s.GetInt(GameConstants.SubLevelProgressKey(37), 1));
        Assert.Equal(5, e.SET_GET_DELIVERY_CUPCAKE_OF_GAME);
    }

    [Fact]
    public void Adding_and_subtracting_never_clamp()
    {
        var e = DataGame.Start().Economy();
        e.SET_GET_TOTAL_COINS_OF_GAME = 50;
        Assert.Equal(50, e.SET_GET_TOTAL_COINS_OF_GAME);
        e.SET_GET_TOTAL_COINS_OF_GAME = -20;
        Assert.Equal(30, e.SET_GET_TOTAL_COINS_OF_GAME);
        // 30 - 40 must give -10: coins may go below zero.
        e.SUBTRACT_TOTAL_COINS_OF_GAME(40);
        Assert.Equal(-10, e.SET_GET_TOTAL_COINS_OF_GAME);
        // The achievement counter follows assignments only: 50 + (-20) = 30. The 40 taken by the
        // subtraction is not counted.
        Assert.Equal(30, e.getPreffrenceValue(GameConstants.worldClassChef));
    }

    /// <summary>
    /// Each row pairs the suffix shared by the SET_GET_TOTAL_ and SUBTRACT_TOTAL_ members with the
    /// key the stock is stored under. Coins are left out because they also move worldClassChef,
    /// which the test on these rows expects to stay 0.
    /// </summary>
    public static TheoryData<string, string> Stocks => new()
    {
        { "GEMS_OF_GAME", "TotalGemsOfTheGame" },
        { "ENERGY_OF_GAME", "TotalEnergyOfTheGame" },
        { "CUPCAKE_OF_GAME", "TotalCupCakesOfTheGame" },
        { "CANDIES_OF_GAME", "TotalCandiesOfTheGame" },
        { "BOOST_NO_BURN", "TotalNumberOFNoBurnBoosts" },
        { "BOOST_INSTANT_COOK", "TotalNumberOFInstantBoosts" },
        { "BOOST_NO_CUSTOMER_ANGRY", "TotalNumberOFCustomersBoosts" },
        { "BOOST_DOUBLE_COINS", "TotalNumberOFDoubleCoinsBoosts" },
        { "BOOST_AUTO_SERVE_CUSTOMER", "TotalNumberOFAutoServeCustomerBoosts" },
        { "EXTRA_CUSTOMER", "NumberOfExtraVailableCustomers" },
        { "EXTRA_TIME_SECONDS", "NumberOfExtraVailableTimeInSeconds" },
        { "SECOND_CHANCE", "NumberOfSecondChanceAvailable" },
    };

    [Theory]
    [MemberData(nameof(Stocks))]
    public void Every_stock_adds_on_assignment_and_subtracts_under_its_own_key(string stock, string key)
    {
        var game = DataGame.Start();
        var e = game.Economy();
        var property = typeof(GameEconomy).GetProperty("SET_GET_TOTAL_" + stock)!;
        var subtract = typeof(GameEconomy).GetMethod("SUBTRACT_TOTAL_" + stock)!;
        // 7 + 5 - 3 = 9. A setter that overwrote would leave 2, so the second assignment is what
        // proves the adding.
        property.SetValue(e, 7);
        property.SetValue(e, 5);
        subtract.Invoke(e, [3]);
        Assert.Equal(9, game.Settings.GetInt(key));
        Assert.Equal(9, property.GetValue(e));
        // Only coins count toward this achievement, so no stock in the table may touch it.
        Assert.Equal(0, game.Settings.GetInt(GameConstants.worldClassChef));
    }

    /// <summary>Every adder of the economy (its property) with its key, and its subtraction where it has one.</summary>
    public static TheoryData<string, string, string?> Adders
    {
        get
        {
            // A null third column means there is no subtraction to test. The blank at the start of
            // the last key belongs to the key.
            var rows = new TheoryData<string, string, string?>
            {
                { "SET_GET_TOTAL_COINS_OF_GAME", "TotalCoins", "SUBTRACT_TOTAL_COINS_OF_GAME" },
                { "GET_KEYS", "KeyValueOfResturent", null },
                { "SET_GET_DELIVERY_CUPCAKE_OF_GAME", "deliveryOfCupCakesOfTheGame", null },
                { "SET_GET_NUMBER_OF_DELIVERY_CUPCAKE", " numberOFDeliveryOfCupCakesOfTheGame", null },
            };
            // Deriving these rows from Stocks means a stock added there is tested at the range
            // ends as well.
            foreach (var row in Stocks)
            {
                var (stock, key) = ((string)row[0], (string)row[1]);
                rows.Add("SET_GET_TOTAL_" + stock, key, "SUBTRACT_TOTAL_" + stock);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Adders))]
    public void A_sum_past_either_end_of_the_32_bit_range_stays_at_that_end(string accessor, string key, string? subtraction)
    {
        var game = DataGame.Start();
        var e = game.Economy();
        var property = typeof(GameEconomy).GetProperty(accessor)!;
        var subtract = subtraction is null ? null : typeof(GameEconomy).GetMethod(subtraction)!;
        // Energy differs from the other stocks on subtraction: its result stops at 0 instead of
        // int.MinValue. Assigning a negative amount has no such floor, so the check after the -10
        // expects int.MinValue for energy too.
        var lowest = key == "TotalEnergyOfTheGame" ? 0 : int.MinValue;

        // Five below the top plus 10 would pass it by 5 and wrap to a negative number in plain
        // 32-bit arithmetic.
        game.Settings.SetInt(key, int.MaxValue - 5);
        property.SetValue(e, 10);
        Assert.Equal(int.MaxValue, game.Settings.GetInt(key));
        // Adding again while already at the end must also hold, even with the largest amount.
        property.SetValue(e, int.MaxValue);
        Assert.Equal(int.MaxValue, game.Settings.GetInt(key));

        game.Settings.SetInt(key, int.MinValue + 5);
        property.SetValue(e, -10);
        Assert.Equal(int.MinValue, game.Settings.GetInt(key));

        if (subtract is not null)
        {
            // The stock starts below zero here, so for energy the subtraction raises the stored
            // value to 0.
            game.Settings.SetInt(key, int.MinValue + 5);
            subtract.Invoke(e, [10]);
            Assert.Equal(lowest, game.Settings.GetInt(key));
            game.Settings.SetInt(key, int.MaxValue - 5);
            // int.MinValue has no positive counterpart in 32 bits, so negating it first and then
            // adding would go wrong. The other stocks end at the top, while energy stays as it
            // was.
            subtract.Invoke(e, [int.MinValue]);
            Assert.Equal(key == "TotalEnergyOfTheGame" ? int.MaxValue - 5 : int.MaxValue, game.Settings.GetInt(key));
        }
    }

    [Fact]
    public void Coins_near_the_top_stay_there_and_so_does_the_achievement_they_count_toward()
    {
        var game = DataGame.Start();
        var e = game.Economy();
        game.Settings.SetInt(GameConstants.totalCoins, int.MaxValue - 100);
        game.Settings.SetInt(GameConstants.worldClassChef, int.MaxValue - 50);

        // The first 500 passes both ends, with only 100 and 50 left to them. The second starts
        // from the end itself and must not wrap.
        e.SET_GET_TOTAL_COINS_OF_GAME = 500;
        e.SET_GET_TOTAL_COINS_OF_GAME = 500;

        Assert.Equal((int.MaxValue, int.MaxValue), (e.SET_GET_TOTAL_COINS_OF_GAME, e.getPreffrenceValue(GameConstants.worldClassChef)));
    }

    [Fact]
    public void The_cupcake_delivery_adds_to_its_default_of_five_and_the_blank_key_is_its_own()
    {
        var game = DataGame.Start();
        var e = game.Economy();
        // With nothing stored the sum starts from the default: 5 + 3 = 8 is written, not 3.
        e.SET_GET_DELIVERY_CUPCAKE_OF_GAME = 3;
        Assert.Equal(8, game.Settings.GetInt("deliveryOfCupCakesOfTheGame"));
        e.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE = 2;
        Assert.Equal(2, game.Settings.GetInt(" numberOFDeliveryOfCupCakesOfTheGame"));
        // The key without the leading blank must stay unused; tidying the blank away would cut
        // players off from the value already stored.
        Assert.False(game.Settings.HasKey("numberOFDeliveryOfCupCakesOfTheGame"));
        // Despite its name, GET_KEYS has a setter, and it adds: 2 + 1 = 3.
        e.GET_KEYS = 2;
        e.GET_KEYS = 1;
        Assert.Equal(3, game.Settings.GetInt("KeyValueOfResturent"));
    }

    [Fact]
    public void Every_price_and_timer_reads_its_default_until_written_and_then_what_was_written()
    {
        var game = DataGame.Start();
        var e = game.Economy();
        // The loop would pass just as well on a shortened table, so the count catches a lost row.
        // It has to change along with the table.
        Assert.Equal(54, PriceAndTimerRows.All.Length);
        foreach (var (accessor, key, absent) in PriceAndTimerRows.All)
        {
            var property = typeof(GameEconomy).GetProperty(accessor, BindingFlags.Public | BindingFlags.Instance)!;
            Assert.Equal(absent, property.GetValue(e));
            // Writing the default itself shows that the key is stored even when the value looks
            // unchanged.
            property.SetValue(e, absent);
            Assert.True(game.Settings.HasKey(key), key);
            // The setter must overwrite. With a default of 10, an adding one would store 20 and
            // then 34 instead of 14.
            property.SetValue(e, absent + 4);
            Assert.Equal(absent + 4, game.Settings.GetInt(key));
            Assert.Equal(absent + 4, property.GetValue(e));
        }
    }

    [Fact]
    public void Numbered_keys_are_never_padded()
    {
        var game = DataGame.Start();
        var e = game.Economy();
        e.setPreffrenceValue(GameConstants.GotKeyKey(7), 1);
        // Levels 7 and 70 must not share a key, so the 1 written for 7 leaves 70 at 0.
        Assert.Equal(0, e.getPreffrenceValue(GameConstants.GotKeyKey(70)));
        Assert.Equal(1, game.Settings.GetInt("GotKeyOfLevel7"));
        Assert.Equal("LevelNumberSubLevelsOfResturent12", GameConstants.SubLevelProgressKey(12));
    }

    [Fact]
    public void Setting_up_a_level_fills_every_field_from_its_sub_level()
    {
        var document = LevelDataFixture.Document();
        // The fixture counts sub-levels from 0 and initializeData from 1, so index 1 here is the
        // sub-level chosen by the 2 below.
        var chosen = LevelDataFixture.SubLevel(document, 30, 1);
        chosen["Time"] = 90;
        chosen["Dishes"] = 12;
        chosen["Like"] = 3;
        chosen["Coins"] = 150;
        chosen["Customer Time"] = 25;
        chosen["Side Target Number"] = 2;
        chosen["Customers"] = new JsonArray(new JsonArray("T2_A1"), new JsonArray("T2_B1", "T2_C1"), new JsonArray("T2_D1"), new JsonArray("T2_A2"), new JsonArray("T2_A3", "T2_A4", "T2_B2"));
        // The review mark sits on a sub-level other than the chosen one, which shows that
        // keyNumber is searched for across the whole level.
        LevelDataFixture.SubLevel(document, 30, 2)["Review"] = 1;
        // The document becomes text here, so every edit has to come before this line.
        var e = DataGame.Start(levelData: LevelDataFixture.Text(document)).Economy();

        e.initializeData(30, 2);

        Assert.Equal((30, 1, 90, 12, 3, 150), (e.levelNumber, e.subLevelNumber, e.targetTime, e.targetDishes, e.targetThumbsUp, e.targetCoins));
        Assert.Equal((0, 2, 25, 2, 1), (e.targetKeys, e.keyNumber, e.targetCustomerTime, e.sideTarget, e.gpNumber));
        Assert.Empty(e.unlockItemNumbers);
        // Customers are counted by order, not by dish: the five orders hold eight dishes.
        Assert.Equal(5, e.totalCustomerOfLevel);
        Assert.Equal(["T2_A3", "T2_A4", "T2_B2"], e.levelDataList[4]);
    }

    /// <summary>
    /// initializeData takes 1 to 3 and stores 0 to 2. targetKeys is 1 for the first sub-level and 0
    /// for the others.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 2, 0)]
    public void Only_the_first_sub_level_earns_the_key(int chosen, int index, int keys)
    {
        var e = DataGame.Start().Economy();
        e.initializeData(12, chosen);
        Assert.Equal((index, keys), (e.subLevelNumber, e.targetKeys));
    }

    [Fact]
    public void The_key_number_is_the_last_reviewed_sub_level_and_stays_when_none_is_reviewed()
    {
        var document = LevelDataFixture.Document();
        // Sub-levels 1 and 2 are both reviewed, so the expected 2 shows that the last one wins.
        foreach (var (sub, review) in new[] { (0, 0), (1, 1), (2, 1) })
        {
            LevelDataFixture.SubLevel(document, 8, sub)["Review"] = review;
        }

        foreach (var sub in new[] { 0, 1, 2 })
        {
            LevelDataFixture.SubLevel(document, 9, sub)["Review"] = 0;
        }

        var e = DataGame.Start(levelData: LevelDataFixture.Text(document)).Economy();
        e.initializeData(8, 1);
        Assert.Equal(2, e.keyNumber);
        e.initializeData(9, 1);
        // Level 9 has no review, so the 2 from level 8 remains. keyNumber is thus carried from one
        // set-up to the next, and the order of these two calls matters.
        Assert.Equal(2, e.keyNumber);
    }

    [Fact]
    public void A_second_set_up_leaves_nothing_of_the_first_and_lists_are_the_economys_own()
    {
        var document = LevelDataFixture.Document();
        LevelDataFixture.SubLevel(document, 4, 0)["Unlock Items"] = new JsonArray(1, 0);
        var e = DataGame.Start(levelData: LevelDataFixture.Text(document)).Economy();
        e.initializeData(4, 1);
        Assert.Equal([1, 0], e.unlockItemNumbers);
        // Keeps a list from the first set-up, to check later that it is no longer among the
        // orders.
        var firstOrders = e.levelDataList[0];
        // Level 90 serves dishes with the T4_ prefix, so a dish left over from another table would
        // show up.
        e.initializeData(90, 3);
        Assert.Equal(2, e.levelDataList.Count);
        Assert.All(e.levelDataList, order => Assert.All(order, dish => Assert.StartsWith("T4_", dish, StringComparison.Ordinal)));
        Assert.DoesNotContain(firstOrders, e.levelDataList);
        Assert.Empty(e.unlockItemNumbers);
    }

    /// <summary>
    /// Each row steps just outside one range: levels run from 1 to 120 and sub-levels from 1 to 3.
    /// Level 0 is refused although the level array has an entry at index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(121, 1)]
    [InlineData(5, 0)]
    [InlineData(5, 4)]
    public void A_level_that_does_not_exist_is_refused(int level, int sub) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => DataGame.Start().Economy().initializeData(level, sub));

    [Fact]
    public void The_economy_is_shared_and_a_second_one_removes_itself()
    {
        var game = DataGame.Start(new MemorySettingsStore());
        var first = game.Economy();
        var extra = game.Scene.Create("Another").AddComponent<GameEconomy>();
        // The frame has to run before the checks, which expect the extra component's whole object
        // to be gone from the world.
        game.Frame();
        Assert.Same(first, game.Economy());
        Assert.False(extra.IsTheInstance);
        Assert.Null(game.World.Find("Another"));
    }
}
