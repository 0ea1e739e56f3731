/*
 * Opens the real map, level and menu through their test helpers, taps the button in question, lets
 * the dialog pop up and then reads the dialog's text. Each test also checks what must stay as it
 * was: the energy, gems or coins, and in places that the button can be tapped again. Pages are
 * never really opened here: the game's Links record the addresses asked for in Opened, and Refuses
 * makes them fail. The config given at the start decides whether there is a page at all.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.TestSupport.Level;
using Fryhaven.TestSupport.Map;
using Fryhaven.TestSupport.Menu;
using C = Fryhaven.Game.Data.GameConstants;
using E = Fryhaven.Game.Scenes.Energy.EnergyBarLayout;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;
using N = Fryhaven.Game.Ui.NoticeLayout;
using R = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;
using S = Fryhaven.Game.Scenes.Level.Shopping.ShopLayout;

namespace Fryhaven.Game.Tests.Services;

/// <summary>
/// The buttons that need a rewarded video or a page from the config file, on the real scenes: with none to give, each
/// says so in the information dialog its screen already has; with a page set, the page opens.
/// </summary>
public sealed class NoVideoNoPageTests
{
    /// <summary>
    /// Game time given to a dialog to open or close before the next check or tap; a tap alone
    /// advances no time in these tests.
    /// </summary>
    private const double PopSeconds = 0.5;
    private const string StorePage = "https://store.example/fryhaven";
    private const string GamesPage = "https://maker.example/games";

    private const string LevelNotice = "Notices/" + N.BackdropName + "/" + N.DialogName;
    private const string MenuNotOpenText = MenuScreen.NotOpen + "/Body";
    /// <summary>
    /// The shop lies inside its own backdrop, and its information dialog repeats that pattern
    /// inside the shop, which is why each name comes twice in the path.
    /// </summary>
    private const string MapShop = "Dialogs/" + S.DialogName + "Backdrop/" + S.DialogName;
    private const string MapShopInfo = MapShop + "/" + S.InfoDialogName + "Backdrop/" + S.InfoDialogName;
    private const string EnergyVideo = "Dialogs/" + E.DialogName + "Backdrop/" + E.DialogName + "/Video";
    private const string DoubleCoins = "Results/" + R.CompleteName + "/" + R.DoubleCoinsName;

    [Fact]
    public void The_maps_energy_video_with_no_video_says_so_over_the_energy_dialog_and_can_be_asked_again()
    {
        var map = MapScreen.Open(s => s.SetInt(C.totalEnergy, 2));
        map.Game.Tap("EnergyPlus");
        map.Game.Advance(PopSeconds);

        map.Game.Tap(EnergyVideo);
        map.Game.Advance(PopSeconds);

        Assert.True(map.IsInfoOpen);
        Assert.Equal(C.noVideoAvailable, map.InfoText);
        // The two energy saved before the start are still two, so asking in vain neither pays nor
        // costs anything.
        Assert.Equal(2, map.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        // The button must not stay locked after the failed request, or the player could not ask
        // again once a video is there.
        Assert.True(map.Game.Get<Button>(EnergyVideo).Interactable);
        Assert.True(map.Game.Find(E.DialogName).ActiveInHierarchy);
    }

    [Fact]
    public void The_maps_shop_watch_button_with_no_video_says_so_in_the_shops_own_information_dialog()
    {
        var map = MapScreen.Open(s => s.SetInt(C.totalGems, 3));
        map.Ui.clickOnShopButton();
        map.Game.Advance(PopSeconds);
        map.Game.Tap(S.Pages[Shop.gemsPage].Name + "Tab");

        map.Game.Tap(S.RewardedButtonName);
        map.Game.Advance(PopSeconds);

        Assert.True(map.Game.Find(S.InfoDialogName).ActiveInHierarchy);
        Assert.Equal((C.noVideoHeading, C.noVideoAvailable), (map.Game.Text(MapShopInfo + "/Title"), map.Game.Text(S.InfoTextName)));
        Assert.Equal(3, map.Economy.SET_GET_TOTAL_GEMS_OF_GAME);
        // Tap returns what was really hit, so this both closes the dialog and proves that nothing
        // lies over its OK button.
        Assert.Equal(S.InfoOkName, map.Game.Tap(S.InfoOkName).Object?.Name);

        // A boost's explanation afterwards has its own heading again.
        map.Game.Advance(PopSeconds);
        map.Game.Tap(S.Pages[0].Name + "Tab");
        // The path names the page and the card, so the tap lands on the information button of the
        // very card whose text is expected next.
        map.Game.Tap($"{MapShop}/{S.PagesName}/{S.Pages[0].Name}/{S.Pages[0].Cards[0].Name}/{S.InfoName}");
        // The no-video message and a boost's explanation share one title and one text, so the
        // heading set for the video has to be replaced here.
        Assert.Equal((S.InfoHeading, S.Pages[0].Cards[0].Info), (map.Game.Text(MapShopInfo + "/Title"), map.Game.Text(S.InfoTextName)));
    }

    [Fact]
    public void The_result_screens_double_coins_with_no_video_says_so_in_the_levels_notice_and_pays_nothing()
    {
        var level = Table1Level.Start(2);
        level.Hud.completeLevel();
        level.AdvanceUntil(() => level.IsShown(DoubleCoins), 10);
        level.Advance(1);
        // Read after the level is completed and its screen has been up for a second, so the
        // comparison below measures the tap on the double button alone.
        var coins = level.Economy.SET_GET_TOTAL_COINS_OF_GAME;

        level.Tap(DoubleCoins);
        level.Advance(PopSeconds);

        Assert.True(level.IsShown(LevelNotice));
        Assert.Equal(C.noVideoAvailable, level.Game.Text(LevelNotice + "/" + N.MessageName));
        Assert.Equal(coins, level.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        level.Tap(LevelNotice + "/" + N.OkName);
        level.Advance(PopSeconds);
        Assert.False(level.IsShown(LevelNotice));
        // With the notice gone the offer is open again: a failed request does not use it up.
        Assert.True(level.Game.Get<Button>(DoubleCoins).Interactable);
    }

    /// <summary>
    /// Two cases: no address opens nothing and brings the notice, while a set address is opened
    /// once and leaves the notice closed.
    /// </summary>
    public static TheoryData<string?, string[], string?> LikeCases => new()
    {
        // the store page in the config, what is opened, what the level's notice says (null: it stays closed)
        { null, [], C.storePageNotSet },
        { StorePage, [StorePage], null },
    };

    [Theory]
    [MemberData(nameof(LikeCases))]
    public void The_rate_dialogs_like_opens_the_configured_store_page_or_says_there_is_none_and_goes_on_to_the_results(string? storePage, string[] opened, string? notice)
    {
        var level = Table1Level.Start(2, config: new GameConfig { StorePageAddress = storePage });
        level.Hud.callRateDialogue();
        level.Advance(PopSeconds);

        level.Tap(Table1Level.Dialog("Rate") + "/Like");
        level.Advance(1);

        Assert.Equal(opened, level.Game.Links.Opened);
        // The expected text doubles as the expected visibility: null means that the notice must
        // not be shown.
        Assert.Equal(notice is not null, level.IsShown(LevelNotice));
        if (notice is not null)
        {
            Assert.Equal(notice, level.Game.Text(LevelNotice + "/" + N.MessageName));
        }

        // Both cases store 1, so a like counts as the player's answer even when there was no page
        // to open.
        Assert.Equal(1, level.Economy.getPreffrenceValue(C.callRateDialogue));
        Assert.True(level.IsShown("Results/" + R.CompleteName));
    }

    [Fact]
    public void More_games_with_no_page_set_says_so_in_the_menus_dialog_and_a_place_not_open_still_says_its_own()
    {
        var menu = MenuScreen.Ready();
        menu.Tap(MenuScreen.Settings);
        menu.Advance(PopSeconds);

        menu.Tap(MenuScreen.FanButton(L.MoreGamesName));
        menu.Advance(PopSeconds);

        Assert.Empty(menu.Game.Links.Opened);
        Assert.True(menu.IsShown(MenuScreen.NotOpen));
        Assert.Equal(C.moreGamesNotSet, menu.Game.Text(MenuNotOpenText));
        menu.Tap(MenuScreen.NotOpen + "/Ok");
        menu.Advance(PopSeconds);

        // The same dialog now serves a place that is not open, so its body must be written anew
        // and not keep the text about more games.
        menu.Ui.perFormActionAgainstLoadAssetBundle(0);
        menu.Advance(PopSeconds);
        Assert.Equal(L.NotOpenText, menu.Game.Text(MenuNotOpenText));
    }

    [Fact]
    public void More_games_opens_the_configured_page_and_says_so_when_the_computer_cannot_open_it()
    {
        var opens = MenuScreen.Ready(config: new GameConfig { MoreGamesAddress = GamesPage });
        opens.Tap(MenuScreen.Settings);
        opens.Advance(PopSeconds);
        opens.Tap(MenuScreen.FanButton(L.MoreGamesName));
        opens.Advance(PopSeconds);

        Assert.Equal([GamesPage], opens.Game.Links.Opened);
        Assert.False(opens.IsShown(MenuScreen.NotOpen));

        // A second menu starts with an empty list of links and is told to refuse before the tap,
        // as the answer is needed at that moment.
        var fails = MenuScreen.Ready(config: new GameConfig { MoreGamesAddress = GamesPage });
        fails.Game.Links.Refuses = true;
        fails.Tap(MenuScreen.Settings);
        fails.Advance(PopSeconds);
        fails.Tap(MenuScreen.FanButton(L.MoreGamesName));
        fails.Advance(PopSeconds);

        // A refused address is listed in Opened as well, so only the notice tells this case from
        // the successful one.
        Assert.Equal([GamesPage], fails.Game.Links.Opened);
        Assert.True(fails.IsShown(MenuScreen.NotOpen));
        Assert.Equal(C.pageNotOpened, fails.Game.Text(MenuNotOpenText));
    }
}
