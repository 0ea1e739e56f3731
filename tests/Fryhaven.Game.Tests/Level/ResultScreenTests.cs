/*
 * Checks what a finished level stores and shows: progress, gems, key, coins, the rate-us dialog,
 * ad pacing and the buttons that leave the screen. Win and Lose play a one-customer level up to
 * its result, and the tests then read the settings store and the screen texts. The win is stored
 * before any screen appears, while the rewards are revealed over the next seconds, so tests
 * advance the clock before they read reward texts or press Next. Passing one store to several Win
 * calls chains levels as a player would.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

public sealed class ResultScreenTests
{
    /// <summary>
    /// The single order pays 10, exactly the coin goal, so serving it is enough to win.
    /// </summary>
    private static TestLevel QuickWin(int subLevel = 0) => new() { SubLevel = subLevel, Coins = 10, CustomerTime = 300, Customers = [["T1_A1"]] };

    /// <summary>Plays a one-customer level to its end, serving the customer, and lets the result settle.</summary>
    private static TestKitchen Win(TestLevel level, ISettingsStore? settings = null, Action<ISettingsStore>? before = null)
    {
        var k = TestKitchen.Start(level, before, settings: settings);
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        k.ServeEveryWaitingOrder();
        // A win ends on either screen: when the rate-us dialog is due, it shows first and the
        // complete screen waits for its answer.
        k.AdvanceUntil(() => k.IsShown("LevelComplete") || k.IsShown("Rate"), 10);
        return k;
    }

    /// <summary>
    /// The customer is never served, so the goal of 10 cannot be met; the warning then has to be
    /// declined before the fail screen appears.
    /// </summary>
    private static TestKitchen Lose(Action<ISettingsStore>? before = null)
    {
        var k = TestKitchen.Start(new TestLevel { Coins = 10, CustomerTime = 3, Customers = [["T1_A1"]] }, before);
        k.AdvanceUntil(() => k.IsShown("Warning"), 20);
        k.Press("WarningNo");
        k.AdvanceUntil(() => k.IsShown("LevelFail"), 1);
        return k;
    }

    /// <summary>
    /// Sub-levels 0, 1 and 2 pay 2, 3 and 5 gems, so the first row gives 2 + 3 + 5 + 5 = 15: a
    /// repeated win pays again. Progress stops at 3, and in the last row winning sub-level 0 after
    /// 2 leaves it at 3 instead of dropping it to 2.
    /// </summary>
    public static TheoryData<int[], int[], int> SubLevelWins => new()
    {
        { [0, 1, 2, 2], [2, 3, 3, 3], 15 },
        { [1], [3], 3 },
        { [2, 0], [3, 3], 7 },
    };

    [Theory]
    [MemberData(nameof(SubLevelWins))]
    public void Winning_a_sub_level_stores_the_next_one_never_going_back_and_only_the_first_earns_the_key(int[] subLevels, int[] progress, int gems)
    {
        // One store serves the whole loop, so progress and gems build up from win to win.
        var store = new MemorySettingsStore();
        for (var i = 0; i < subLevels.Length; i++)
        {
            var k = Win(QuickWin(subLevels[i]), store);
            Assert.Equal(progress[i], store.GetInt(GameConstants.SubLevelProgressKey(2)));
            Assert.Equal("Level 2 - " + (subLevels[i] + 1), k.Game.Text("CompleteCaption"));
            k.Advance(4);
            Assert.Equal(GameComplete.gemsBySubLevel[subLevels[i]].ToString(), k.Game.Text("RewardGemsText"));
            Assert.Equal(subLevels[i] == 0 ? "1" : "0", k.Game.Text("RewardKeyText"));
        }

        Assert.Equal(gems, store.GetInt(GameConstants.totalGems));
        Assert.Equal(subLevels.Contains(0) ? 1 : 0, store.GetInt(GameConstants.GotKeyKey(2)));
        // A missing key also reads as 0, so HasKey is needed to prove that nothing was written
        // when sub-level 0 was not played.
        Assert.Equal(subLevels.Contains(0), store.HasKey(GameConstants.GotKeyKey(2)));
        Assert.Equal(2, store.GetInt(GameConstants.levelNumber));
        Assert.Equal(1, store.GetInt(GameConstants.readyCoinsAndGemsAnimationPlay));
    }

    [Fact]
    public void On_a_fresh_store_the_sixth_completed_level_asks_to_be_rated_and_not_now_leads_to_the_complete_screen()
    {
        var store = new MemorySettingsStore();
        for (var level = 1; level <= 5; level++)
        {
            var k = Win(QuickWin(), store);
            Assert.True(k.IsShown("LevelComplete"));
            Assert.Equal(level, store.GetInt(GameConstants.dialogueCounter));
        }

        var sixth = Win(QuickWin(), store);
        Assert.True(sixth.IsShown("Rate"));
        Assert.False(sixth.IsShown("LevelComplete"));
        // The counter restarts at 1 and not 0, because the sixth win itself counts towards the
        // next round.
        Assert.Equal(1, store.GetInt(GameConstants.dialogueCounter));
        sixth.Game.Frames(30);
        sixth.Press("RateNotNow");
        sixth.AdvanceUntil(() => sixth.IsShown("LevelComplete"), 1);
        // "Not now" is not an answer: the flag stays 0, so the dialog may come again.
        Assert.Equal(0, store.GetInt(GameConstants.callRateDialogue));
    }

    /// <summary>
    /// A stored 4 only counts up to 5; a stored 5 asks and restarts at 1. Once answered, the
    /// counter simply runs on to 6.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, 5)]
    [InlineData(5, 0, true, 1)]
    [InlineData(5, 1, false, 6)]
    public void The_rate_us_dialog_comes_every_fifth_completed_level_until_answered(int completed, int answered, bool asked, int after)
    {
        var k = Win(QuickWin(), before: s =>
        {
            s.SetInt(GameConstants.dialogueCounter, completed);
            s.SetInt(GameConstants.callRateDialogue, answered);
        });
        Assert.Equal(asked, k.IsShown("Rate"));
        Assert.Equal(after, k.Settings.GetInt(GameConstants.dialogueCounter));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_whole_win_is_stored_before_the_complete_screen_or_the_rate_us_dialog_shows_and_neither_stores_any_of_it(int completedBefore)
    {
        string[] keys =
        [
            GameConstants.totalCoins, GameConstants.worldClassChef, GameConstants.totalGems, GameConstants.levelNumber, GameConstants.SubLevelProgressKey(2),
            GameConstants.GotKeyKey(2), GameConstants.readyCoinsAndGemsAnimationPlay, GameConstants.dialogueCounter,
        ];
        var k = Win(QuickWin(), before: s => s.SetInt(GameConstants.dialogueCounter, completedBefore));
        var store = (MemorySettingsStore)k.Settings;
        // The default of -1 keeps a key that was never written from passing as a stored 0.
        var stored = keys.Select(key => store.GetInt(key, -1)).ToArray();
        Assert.Equal([10, 10, 2, 2, 2, 1, 1, completedBefore == 5 ? 1 : completedBefore + 1], stored);
        Assert.Equal(1, store.BackupCount);

        if (k.IsShown("Rate"))
        {
            k.Game.Frames(30);
            k.Press("RateNotNow");
            k.AdvanceUntil(() => k.IsShown("LevelComplete"), 1);
        }

        k.Advance(4);
        Assert.Equal("2", k.Game.Text("RewardGemsText"));
        // The same snapshot must hold after the dialog and the reward count-up, and BackupCount
        // must still be 1; paying from a screen would change one of them.
        Assert.Equal(stored, keys.Select(key => store.GetInt(key, -1)));
        Assert.Equal(1, store.BackupCount);
    }

    /// <summary>
    /// The counter runs 1, 2, 1, 2 and does not return to 0; a win and a loss move it alike.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Every_result_screen_advances_the_interstitial_pacing_even_with_no_ad_to_show(int stored, int after)
    {
        Action<ISettingsStore> before = s => s.SetInt(GameConstants.adsCounterGameComplete, stored);
        Assert.Equal(after, Win(QuickWin(), before: before).Settings.GetInt(GameConstants.adsCounterGameComplete));
        Assert.Equal(after, Lose(before).Settings.GetInt(GameConstants.adsCounterGameComplete));
    }

    [Fact]
    public void A_won_level_pays_its_coins_costs_no_energy_backs_the_store_up_and_counts_its_rewards_up()
    {
        var k = Win(QuickWin(), before: s => s.SetInt(GameConstants.totalEnergy, 3));
        Assert.Equal(10, k.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        Assert.Equal(3, k.Settings.GetInt(GameConstants.totalEnergy));
        Assert.Equal(1, ((MemorySettingsStore)k.Settings).BackupCount);
        Assert.Contains("result won 2-1 10", k.Game.Events.Lines);
        Assert.True(k.IsShown("RewardCoins"));
        Assert.False(k.IsShown("RewardGems"));
        Assert.False(k.IsShown("Next"));
        Assert.True(k.IsShown("Stars1"));
        Assert.Equal(1, k.Game.World.Clock.TimeScale);

        // Rewards come in turn: coins are counted up and gems appear by 2.3 seconds, and the
        // buttons are there by 3.5.
        k.Advance(2.3);
        Assert.Equal("10", k.Game.Text("RewardCoinsText"));
        Assert.True(k.IsShown("RewardGems"));
        k.Advance(1.2);
        Assert.True(k.IsShown("Next"));
        Assert.True(k.IsShown("DoubleCoins"));
        Assert.Equal(("2", "1", "+0"), (k.Game.Text("RewardGemsText"), k.Game.Text("RewardKeyText"), k.Game.Text("RewardComboText")));
        Assert.Equal("10", k.Game.Text("CoinsBar"));
    }

    [Fact]
    public void A_level_won_with_no_coins_counts_0_and_shows_0()
    {
        // The customer is left unserved, so the level earns nothing, yet a coin goal of 0 still
        // lets it end as a win.
        var k = TestKitchen.Start(new TestLevel { Coins = 0, CustomerTime = 3, Customers = [["T1_A1"]] });
        k.AdvanceUntil(() => k.IsShown("LevelComplete"), 20);
        k.Advance(GameComplete.piecePopSeconds + 0.05);
        var shown = new HashSet<string>();
        // Sampling the text on each of 150 frames catches a wrong number that shows only briefly
        // during the count-up.
        for (var i = 0; i < 150; i++)
        {
            k.Game.Frame();
            shown.Add(k.Game.Text("RewardCoinsText"));
        }

        Assert.Equal(["0"], shown);
    }

    [Fact]
    public void The_double_coins_offer_needs_a_video_and_pays_nothing_without_one()
    {
        var k = Win(QuickWin());
        k.Advance(4);
        k.Press("DoubleCoins");
        k.Advance(3);
        Assert.Equal(10, k.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        Assert.True(k.IsShown("DoubleCoins"));
    }

    [Fact]
    public void The_double_coins_reward_pays_twice_the_level_coins_and_takes_the_offer_away()
    {
        var k = Win(QuickWin());
        k.Advance(4);
        // The reward handler is called directly, standing in for a watched video. It adds 2 x 10
        // to the 10 already paid, making 30, while the screen counts up to the 20 of the reward
        // alone.
        k.Game.Get<GameComplete>("Results").rewardOnRewardedVideo();
        Assert.Equal(30, k.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        Assert.False(k.IsShown("DoubleCoins"));
        Assert.Equal(k.Game.Find("NextButtonPlace").Position, k.Game.Find("Next").Position);
        k.Advance(2.2);
        Assert.Equal("20", k.Game.Text("RewardCoinsText"));
    }

    [Theory]
    [InlineData("Next", 0)]
    [InlineData("Replay", 1)]
    public void Result_buttons_go_back_to_the_level_map_and_replay_reopens_the_level(string button, int targetScreen)
    {
        var k = button == "Replay" ? Lose() : Win(QuickWin());
        // Next appears only after the rewards have been revealed, so the win needs 4 seconds;
        // Replay can be pressed at once.
        k.Advance(button == "Replay" ? 0 : 4);
        k.Press(button);
        Assert.Equal([SceneNames.LevelsUpgrades], k.Hud.ScenesLoaded);
        Assert.Equal(1, k.Game.World.Clock.TimeScale);
        // Both buttons load the same scene, so these two settings alone carry the wish to replay:
        // the target screen flag and level 2.
        Assert.Equal(targetScreen, k.Settings.GetInt(GameConstants.shouldTargetScreenOn));
        Assert.Equal(targetScreen == 1 ? 2 : 0, k.Settings.GetInt(GameConstants.selectedLevelNumber));
    }

    [Fact]
    public void The_coin_pile_throws_its_coins_and_the_first_tap_collects_them()
    {
        var k = TestKitchen.Start(new TestLevel());
        var pile = k.Game.Get<CoinsAnimation>("CoinPile");
        pile.giveCoins();
        Assert.True(k.IsShown("PileCoins"));
        k.Advance(0.6);
        k.Press("PileCoins");
        Assert.False(k.IsShown("PileCoins"));
        Assert.True(k.IsShown("PileSparkle"));
    }
}
