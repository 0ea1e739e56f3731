/*
 * Steps the main menu through simulated time and looks shortly before and after the moments when
 * something should appear. MenuScreen.Start gives a menu at its very beginning, MenuScreen.Ready
 * one that has its play button. For the back key, In first brings the menu into the state named by
 * the theory row.
 */
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Services;
using Fryhaven.TestSupport.Menu;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Game.Tests.Menu;

/// <summary>The main menu's start: the privacy notice once per install, the play button a second after the menu is ready, the back key, the development shortcut.</summary>
public sealed class MenuStartTests
{
    [Fact]
    public void The_first_start_waits_on_the_privacy_notice_and_shows_the_play_button_a_second_after_it_is_accepted()
    {
        var menu = MenuScreen.Start();
        // Three seconds is far beyond the play button's delay, so its absence shows that the
        // notice holds it back.
        menu.Advance(3);

        Assert.True(menu.IsShown(MenuScreen.Consent));
        Assert.Equal(L.ConsentText, menu.Game.Text(MenuScreen.Consent + "/Body"));
        Assert.False(menu.IsShown(MenuScreen.PlayGroup));
        Assert.Null(menu.Music);
        // The tap is aimed at the settings button but must land on the notice's backdrop, which
        // covers the menu.
        Assert.Equal(L.ConsentName + "Backdrop", menu.Game.Tap(MenuScreen.Settings).Object!.Name);

        menu.Tap(MenuScreen.Accept);
        Assert.Equal(1, menu.Store.GetInt(C.hasAgreedWithPrivacy));
        // The button's second runs from the closing of the notice, not from the tap: 0.7 seconds
        // after the tap the notice is gone, at 1.5 the button is still missing and at 1.8 it is
        // there.
        menu.Advance(0.7);
        Assert.False(menu.IsShown(L.ConsentRootName + "/" + L.ConsentName + "Backdrop"));
        Assert.Equal(SoundManager.mainMenuMusic, menu.Music);
        menu.Advance(0.8);
        Assert.False(menu.IsShown(MenuScreen.PlayGroup));
        menu.Advance(0.3);
        Assert.True(menu.IsShown(MenuScreen.PlayGroup));
        Assert.Equal(["dialog open Consent", "dialog close Consent"], menu.Game.Events.Lines.Where(l => l.EndsWith(" Consent", StringComparison.Ordinal)));
    }

    [Fact]
    public void Once_accepted_the_notice_is_never_asked_again_and_the_menu_gets_going_at_once()
    {
        var menu = MenuScreen.Start();
        menu.Advance(0.5);
        menu.Tap(MenuScreen.Accept);
        menu.Advance(2);

        // There is no notice to close this time, so music plays at once and the button must appear
        // between 0.8 and 1.2 seconds.
        menu.StartAgain();
        Assert.Equal(SoundManager.mainMenuMusic, menu.Music);
        menu.Advance(0.8);
        Assert.False(menu.IsShown(MenuScreen.PlayGroup));
        menu.Advance(0.4);
        Assert.True(menu.IsShown(MenuScreen.PlayGroup));
        Assert.False(menu.IsShown(MenuScreen.Consent));
        // The first start did open the notice, so this check relies on the log holding only the
        // lines of the second start.
        Assert.DoesNotContain("dialog open Consent", menu.Game.Events.Lines);
    }

    [Fact]
    public void The_bars_show_the_players_coins_and_gems_and_the_log_their_keys()
    {
        var menu = MenuScreen.Ready(s =>
        {
            s.SetInt(C.totalCoins, 1234);
            s.SetInt(C.totalGems, 56);
            s.SetInt(C.keyValueOfResturent, 7);
        });

        Assert.Equal(("1234", "56"), (menu.Game.Text(L.MenuName + "/CoinsBar/CoinsText"), menu.Game.Text(L.MenuName + "/GemsBar/GemsText")));
        Assert.Contains("info Keys : 7", menu.Game.Log.Lines);
    }

    public static TheoryData<string> States => ["waiting for consent", "before the play button", "play button shown", "fan open", "shop open", "loading"];

    [Theory]
    [MemberData(nameof(States))]
    public void The_back_key_opens_the_exit_dialog_over_everything_and_its_quit_button_quits(string state)
    {
        var menu = In(state);
        menu.Game.Back();
        menu.Advance(0.5);

        Assert.True(menu.IsShown(MenuScreen.Exit));
        // Tap returns the object that was hit, so this also proves that no shop, fan or loading
        // screen lies over the quit button.
        Assert.Equal("Quit", menu.Game.Tap(MenuScreen.Exit + "/Quit").Object!.Name);
        Assert.True(menu.Game.Quit.Requested);
    }

    [Fact]
    public void The_back_key_opens_the_exit_dialog_once_until_play_on_closes_it()
    {
        var menu = MenuScreen.Ready();
        menu.Game.Back();
        // The second press comes while the dialog is still opening and must not log another
        // opening.
        menu.Advance(0.1);
        menu.Game.Back();
        menu.Advance(0.5);
        Assert.Single(menu.Game.Events.Lines, "dialog open " + L.ExitName);

        menu.Tap(MenuScreen.Exit + "/PlayOn");
        menu.Advance(0.5);
        Assert.False(menu.IsShown(MenuScreen.Exit));
        Assert.False(menu.Game.Quit.Requested);
        // Once closed, the dialog can be opened again, which brings the count of openings to 2.
        menu.Game.Back();
        menu.Advance(0.5);
        Assert.Equal(2, menu.Game.Events.Lines.Count(l => l == "dialog open " + L.ExitName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_40_shortcut_is_there_only_with_the_development_tools(bool developmentTools)
    {
        var menu = MenuScreen.Ready(developmentTools: developmentTools);
        Assert.Equal(developmentTools, menu.IsShown(MenuScreen.DevButton));

        // Tapped by position, because without the tools there is no button to find; the bare spot
        // must then leave both values at 0.
        menu.Game.TapAt(L.DevPosition);
        var expected = developmentTools ? 40 : 0;
        Assert.Equal((expected, expected), (menu.Store.GetInt(C.levelNumber), menu.Store.GetInt(C.keyValueOfResturent)));
    }

    /// <summary>
    /// The asserts inside check the set-up itself, so a state that is not reached fails here and is
    /// not mistaken for a back key failure.
    /// </summary>
    private static MenuScreen In(string state)
    {
        switch (state)
        {
            case "waiting for consent":
                var first = MenuScreen.Start();
                first.Advance(1);
                return first;
            case "before the play button":
                // The stored consent skips the notice, and half a second is too short for the play
                // button to appear.
                var early = MenuScreen.Start(s => s.SetInt(C.hasAgreedWithPrivacy, 1));
                early.Advance(0.5);
                Assert.False(early.IsShown(MenuScreen.PlayGroup));
                return early;
            case "play button shown":
                return MenuScreen.Ready();
            case "fan open":
                var fan = MenuScreen.Ready();
                fan.Tap(MenuScreen.Settings);
                fan.Advance(0.4);
                return fan;
            case "shop open":
                var shop = MenuScreen.Ready();
                shop.Tap(L.MenuName + "/GemsBar/Shop");
                shop.Advance(0.5);
                Assert.True(shop.IsShown($"{L.DialogsName}/{ShopLayout.DialogName}Backdrop"));
                return shop;
            // Takes "loading" and any name without a case of its own, so a state added to States
            // needs a case here too.
            default:
                var loading = MenuScreen.Ready();
                loading.Tap(MenuScreen.Play);
                loading.Advance(1);
                Assert.True(loading.IsShown(MenuScreen.Loading));
                return loading;
        }
    }
}
