/*
 * Each test begins in a paused level with a chosen amount of energy and gems, and walks the
 * dialogs by tapping their buttons. One way leads from the pause dialog through the leave dialog
 * to the map; the other through the exit dialog to a restart, which without energy ends at the
 * low-energy offer. That offer is then met by gems, by the shop or by a video. Results are read
 * from the economy, the saved settings and the scene lines in the event log. Several buttons are
 * tapped twice in a row, as an impatient player would, and must act once.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Ui;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>Leaving a level under way from its pause dialog, to the map or to the same level again, and getting the energy a restart needs.</summary>
public sealed class LeavingForEnergyTests
{
    private const double PopSeconds = 0.45;
    private const string ShopPath = "Hud/ShopBackdrop/Shop";
    private const string NoticePath = "Notices/" + NoticeLayout.BackdropName + "/" + NoticeLayout.DialogName;
    private static readonly string Pause = Table1Level.Dialog("Pause");
    private static readonly string Leave = Table1Level.Dialog("LeaveDialogue");
    private static readonly string Exit = Table1Level.Dialog("ExitDialogue");
    private static readonly string LowEnergy = Table1Level.Dialog("LowEnergy");

    /// <summary>
    /// Writes the saved amounts before the level starts, waits until the pause button can be used
    /// and returns with the pause dialog up, which is where each test takes over.
    /// </summary>
    private static Table1Level Paused(int energy, int gems = 0, IAdvertising? ads = null)
    {
        var level = Table1Level.Start(4, ads: ads, before: s =>
        {
            s.SetInt(C.totalEnergy, energy);
            s.SetInt(C.totalGems, gems);
            s.SetInt(C.firstTimeGiveAssets, 1);
        });
        level.AdvanceUntil(() => level.Hud.pauseButton!.Interactable, 10);
        level.Tap("Hud/TopBar/PauseButton");
        level.Advance(PopSeconds);
        return level;
    }

    /// <summary>
    /// Counts how often a scene was loaded, the level's own start included; the log writes spaces
    /// in scene names as underscores.
    /// </summary>
    private static int Loads(Table1Level level, string scene) => level.Game.Events.Lines.Count(l => l == "scene " + scene.Replace(' ', '_'));

    public static TheoryData<int, int, string> Leavings => new()
    {
        // energy before, energy after, what the leave dialog says
        { 3, 2, "Leaving costs 1 energy." },
        { 1, 0, "Leaving costs 1 energy." },
        { 0, 0, "You have no energy left to lose." },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void The_pause_dialogs_map_button_leaves_for_the_map_for_one_energy_and_without_energy_for_none(int before, int after, string said)
    {
        var level = Paused(before);
        level.Tap(Pause + "/Map");
        // Twice the usual wait, as one dialog has to give way to another.
        level.Advance(2 * PopSeconds);
        Assert.True(level.IsShown(Leave));
        Assert.Equal(said, level.Game.Text(Leave + "/Body"));

        // The second tap follows with no time between: with 3 energy the result must be 2, not 1,
        // and the map must load once.
        level.Tap(Leave + "/Leave");
        level.Tap(Leave + "/Leave");
        // The map being active is not enough; the load must also have ended, so that a second one
        // would be seen in the counts below.
        level.AdvanceUntil(() => level.Game.World.ActiveScene?.Name == SceneNames.LevelsUpgrades && level.Game.World.Scenes.CurrentLoad is null, 20);

        Assert.Equal(after, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        Assert.Equal(1, Loads(level, SceneNames.LevelsUpgrades));
        // This one load is the level's start, so leaving did not also restart it.
        Assert.Equal(1, Loads(level, SceneNames.Table1));
    }

    /// <summary>
    /// With 100 gems the button shows the price of 50; 20 gems fall short of it, and the button
    /// reads "Buy" while the offer's text stays the same.
    /// </summary>
    public static TheoryData<int, string, string> Offers => new()
    {
        // gems, the offer, the buy button's price
        { 100, "Get 5 Energies By 50 Gems", "50" },
        { 20, "Get 5 Energies By 50 Gems", "Buy" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_restart_without_energy_offers_the_missing_energy_at_the_maps_price(int gems, string offer, string price)
    {
        var level = Paused(0, gems);
        level.Tap(Pause + "/Exit");
        level.Advance(2 * PopSeconds);
        level.Tap(Exit + "/Restart");
        level.Advance(2 * PopSeconds);

        Assert.True(level.IsShown(LowEnergy));
        Assert.Equal("You need 1 energy to restart.\n" + offer, level.Game.Text(LowEnergy + "/Body"));
        Assert.Equal(price, level.Game.Text(LowEnergy + "/Buy/Price"));
        Assert.True(level.IsShown(LowEnergy + "/Video"));
    }

    [Fact]
    public void Buying_the_energy_fills_it_ends_the_refill_countdown_and_asks_again_whether_to_restart()
    {
        // 80 gems less the price of 50 leave 30, and the energy goes from 0 to 5; the second tap
        // on the button must change neither.
        var level = Paused(0, gems: 80);
        // Both values start at 1, so the zeros found after the purchase are its own doing.
        level.Settings.SetInt(C.isTimerRunningForEnergy, 1);
        level.Settings.SetInt(C.isEnergyTimeInMiliSecondsStoreForDifference, 1);
        ToLowEnergy(level);

        level.Tap(LowEnergy + "/Buy");
        level.Tap(LowEnergy + "/Buy");
        level.Advance(2 * PopSeconds);

        Assert.Equal((5, 30), (level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME, level.Economy.SET_GET_TOTAL_GEMS_OF_GAME));
        Assert.Equal((0, 0), (level.Settings.GetInt(C.isTimerRunningForEnergy), level.Settings.GetInt(C.isEnergyTimeInMiliSecondsStoreForDifference)));
        Assert.False(level.IsShown(LowEnergy));
        Assert.True(level.IsShown(Exit));

        level.Tap(Exit + "/Restart");
        // The start was the first load, so a count of two means that the restart has happened; it
        // takes one of the five energy bought.
        level.AdvanceUntil(() => Loads(level, SceneNames.Table1) == 2, 20);
        Assert.Equal(4, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
    }

    [Fact]
    public void Short_of_gems_the_buy_button_opens_the_shops_gems_page_charges_nothing_and_the_shop_brings_the_offer_back()
    {
        var level = Paused(0, gems: 20);
        ToLowEnergy(level);

        level.Tap(LowEnergy + "/Buy");
        level.Advance(2 * PopSeconds);
        Assert.True(level.IsShown(ShopPath));
        Assert.Equal(Shop.gemsPage, level.Game.Get<Shop>(ShopPath).shownPage);
        Assert.Equal((0, 20), (level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME, level.Economy.SET_GET_TOTAL_GEMS_OF_GAME));

        // The gems grow while the shop is open, so the offer must work out its button anew when it
        // returns: it read "Buy" at 20 gems and now has to show the price.
        level.Economy.SET_GET_TOTAL_GEMS_OF_GAME = 40;
        level.Tap(ShopPath + "/ShopClose");
        level.Advance(2 * PopSeconds);
        Assert.True(level.IsShown(LowEnergy));
        Assert.Equal("50", level.Game.Text(LowEnergy + "/Buy/Price"));
    }

    [Fact]
    public void A_watched_video_gives_one_energy_and_asks_again_whether_to_restart()
    {
        // These ads have a video ready and count how many were shown, which is how the double tap
        // is seen to start only one.
        var ads = new ReadyAds();
        var level = Paused(0, ads: ads);
        ToLowEnergy(level);

        level.Tap(LowEnergy + "/Video");
        level.Tap(LowEnergy + "/Video");
        level.Advance(2 * PopSeconds);

        Assert.Equal(1, ads.Shown);
        Assert.Equal(1, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        // The reward does not restart the level by itself; the player is asked again and may still
        // decide to play on.
        Assert.True(level.IsShown(Exit));
    }

    [Fact]
    public void Without_a_video_the_notice_says_so_and_the_offer_stays()
    {
        // No advertising is passed in, and in that case the level has no video to offer.
        var level = Paused(0);
        ToLowEnergy(level);

        level.Tap(LowEnergy + "/Video");
        level.Advance(PopSeconds);

        Assert.True(level.IsShown(NoticePath));
        Assert.Equal("No video available right now.", level.Game.Text(NoticePath + "/" + NoticeLayout.MessageName));
        Assert.Equal(0, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        level.Tap(NoticePath + "/" + NoticeLayout.OkName);
        level.Advance(PopSeconds);
        Assert.False(level.IsShown(NoticePath));
        Assert.True(level.IsShown(LowEnergy));
        // Closing the notice must not set the game going, since the low-energy offer beneath it is
        // still up.
        Assert.Equal(0, level.TimeScale);
    }

    /// <summary>
    /// Needs a level fresh from Paused with no energy: with energy, the tap on Restart would load
    /// the level again and the offer would not appear.
    /// </summary>
    private static void ToLowEnergy(Table1Level level)
    {
        level.Tap(Pause + "/Exit");
        level.Advance(2 * PopSeconds);
        level.Tap(Exit + "/Restart");
        level.Advance(2 * PopSeconds);
        Assert.True(level.IsShown(LowEnergy));
    }
}
