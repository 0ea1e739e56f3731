/*
 * Drives the shop screen through its cards, tabs, gem offer and info dialog, and compares the gems
 * and stocks in the settings with what the screen shows. A purchase needs enough gems and a buy
 * button not yet used since the shop was opened. It then takes the price, adds one pack to one
 * stock and stays on its page, while a refusal leads to the gems page. Since cards sit on pages, a
 * test turns to the right page before it buys, and it waits out the pop animation after closing
 * the shop or a dialog.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.TestSupport.Consumables;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Level.Shopping.ShopLayout;

namespace Fryhaven.Game.Tests.Consumables;

public sealed class ShopTests
{
    /// <summary>
    /// Card, page, settings key of the stock, price in gems and size of one pack. Other tests also
    /// use the keys to check that no stock changed.
    /// </summary>
    public static TheoryData<string, int, string, int, int> EveryItem => new()
    {
        { "InstantCookCard", 0, C.totalInstantBoosts, 25, 1 },
        { "NoBurnCard", 0, C.totalNoBurnBoosts, 30, 1 },
        { "AutoServeCard", 0, C.totalAutoServeBoosts, 35, 1 },
        { "NoAngryCard", 1, C.totalCustomersBoosts, 35, 1 },
        { "DoubleCoinsCard", 1, C.totalDoubleCoinsBoosts, 40, 1 },
        { "ExtraTimeCard", 3, C.extraTimeInSeconds, 20, 1 },
        { "ExtraCustomersCard", 3, C.extraCustomers, 20, 1 },
        { "SecondChanceCard", 3, C.secondChances, 30, 1 },
        { "CandiesCard", 3, C.totalCandies, 15, 5 },
    };

    [Theory]
    [MemberData(nameof(EveryItem))]
    public void A_buy_at_exactly_the_gems_held_leaves_none_and_adds_one_pack_to_that_stock_alone(string card, int page, string stockKey, int price, int pack)
    {
        var s = ShopScreen.Start(gems: price);
        // Starting from 2 shows that a purchase adds to the stock and does not overwrite it: the
        // candies go from 2 to 2 + 5 = 7.
        s.Game.Settings.SetInt(stockKey, 2);
        s.Open();
        s.Shop.clickOnEnableMode(page);

        s.Buy(card);

        Assert.Equal(0, s.Gems);
        Assert.Equal("0", s.GemsBar);
        Assert.Equal(2 + pack, s.Game.Settings.GetInt(stockKey, 0));
        Assert.Equal((2 + pack).ToString(), s.Stock(card));
        // The other keys were never set, so each must still read its default of 0.
        var others = EveryItem.Select(row => (string)row[2]).Where(k => k != stockKey);
        Assert.All(others, key => Assert.Equal(0, s.Game.Settings.GetInt(key, 0)));
        Assert.True(s.IsPageShown(page));
    }

    /// <summary>
    /// The candies cost 15, so 14 gems are one short; the second row has no gems at all.
    /// </summary>
    [Theory]
    [InlineData("CandiesCard", 3, 14)]
    [InlineData("InstantCookCard", 0, 0)]
    public void Too_few_gems_buy_nothing_charge_nothing_turn_to_the_gems_page_and_still_refresh_the_gem_bar(string card, int page, int gems)
    {
        var s = ShopScreen.Start();
        s.Open();
        s.Shop.clickOnEnableMode(page);
        // The gems change while the shop is open, and the bar does not follow by itself. It stays
        // empty until the refused purchase refreshes it.
        s.Economy.SET_GET_TOTAL_GEMS_OF_GAME = gems;
        Assert.Equal("", s.GemsBar);

        s.Buy(card);

        Assert.Equal(gems, s.Gems);
        Assert.Equal(gems.ToString(), s.GemsBar);
        Assert.All(EveryItem, row => Assert.Equal(0, s.Game.Settings.GetInt((string)row[2], 0)));
        Assert.Equal("0", s.Stock(card));
        Assert.Equal(Shop.gemsPage, s.Shop.shownPage);
        Assert.All(Enumerable.Range(0, L.Pages.Length), p => Assert.Equal(p == Shop.gemsPage, s.IsPageShown(p)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tab_shows_its_page_alone_and_is_the_only_selected_tab(int page)
    {
        var s = ShopScreen.Start();
        s.Open();

        s.TapTab(page);

        for (var p = 0; p < L.Pages.Length; p++)
        {
            Assert.Equal(p == page, s.IsPageShown(p));
            var tab = s.Game.Get<Picture>(L.Pages[p].Name + "Tab");
            Assert.Equal(p == page ? L.SelectedTabPicture : L.TabPicture, tab.Sprite!.Name);
        }
    }

    [Fact]
    public void A_buy_button_acts_once_per_showing_of_the_shop_even_across_pages_and_the_closing_pop()
    {
        // Gems for several packs, so that only the used button, and not the price, can stop the
        // second purchase: 100 - 15 = 85.
        var s = ShopScreen.Start(gems: 100);
        s.Open();
        s.Shop.clickOnEnableMode(3);

        s.Buy("CandiesCard");
        s.Buy("CandiesCard");
        Assert.Equal(85, s.Gems);
        Assert.False(s.Card("CandiesCard").Find(L.BuyName)!.RequireComponent<Button>().Interactable);

        // Leaving the page and coming back does not make the button usable again.
        s.TapTab(0);
        s.TapTab(3);
        s.Buy("CandiesCard");
        Assert.Equal(85, s.Gems);

        s.Game.Tap(L.CloseName);
        // This tap comes while the closing pop still plays, and the button must stay used up until
        // the shop is opened anew.
        s.Buy("CandiesCard");
        s.Game.Advance(ShopScreen.PopSeconds);
        Assert.False(s.IsOpen);
        Assert.Equal(85, s.Gems);
        Assert.Equal(5, s.Game.Settings.GetInt(C.totalCandies, 0));

        // A new opening frees the button: 85 - 15 = 70 gems, and a second pack makes 10 candies.
        s.Open();
        s.Buy("CandiesCard");
        Assert.Equal(70, s.Gems);
        Assert.Equal(10, s.Game.Settings.GetInt(C.totalCandies, 0));
    }

    [Fact]
    public void A_buy_refused_for_want_of_gems_can_be_tried_again_once_gems_are_earned()
    {
        // Ten gems do not pay the price of 15. The reward brings 10 more, and the purchase leaves
        // 20 - 15 = 5.
        var s = ShopScreen.Start(gems: 10);
        s.Open();
        s.Shop.clickOnEnableMode(3);

        s.Buy("CandiesCard");
        Assert.Equal(10, s.Gems);
        s.Shop.rewardOnRewardedVideo();
        // The refusal turned the shop to the gems page, so the candies' page has to be shown again
        // before the card can be tapped.
        s.Shop.clickOnEnableMode(3);
        s.Buy("CandiesCard");

        Assert.Equal(5, s.Gems);
        Assert.Equal(5, s.Game.Settings.GetInt(C.totalCandies, 0));
    }

    [Fact]
    public void Watching_the_rewarded_offer_twice_adds_twenty_gems_and_shows_them()
    {
        var s = ShopScreen.Start(gems: 3);
        s.Open();

        // The reward is called directly, without a video, and each call adds ten gems: 3 + 10 + 10
        // = 23.
        s.Shop.rewardOnRewardedVideo();
        s.Shop.rewardOnRewardedVideo();

        Assert.Equal(23, s.Gems);
        Assert.Equal("23", s.GemsBar);
        // Effects are matched by the start of their name, so whatever follows "coinsAdd" does not
        // matter.
        Assert.Equal(2, s.Game.Audio.PlayedEffects.Count(e => e.StartsWith("coinsAdd", StringComparison.Ordinal)));
    }

    [Fact]
    public void With_no_video_ready_the_offer_grants_nothing_and_can_be_asked_again()
    {
        var s = ShopScreen.Start(gems: 3);
        s.Open();
        s.TapTab(Shop.gemsPage);
        var watch = s.Game.Get<Button>(L.RewardedButtonName);

        s.Game.Tap(L.RewardedButtonName);

        Assert.Equal(3, s.Gems);
        // Unlike a buy button after a purchase, this one must stay usable, since nothing was
        // granted.
        Assert.True(watch.Interactable);
    }

    [Fact]
    public void Each_opening_logs_refreshes_the_boost_bar_and_shows_the_stocks_as_they_are_now()
    {
        var s = ShopScreen.Start();
        s.Open();
        s.Close();
        // The stocks change while the shop is closed, so the labels are right only if the opening
        // reads them afresh.
        s.Economy.SET_GET_TOTAL_SECOND_CHANCE = 4;
        s.Economy.SET_GET_TOTAL_BOOST_NO_BURN = 2;

        s.Open();

        Assert.Equal(2, s.Game.Log.Lines.Count(l => l == "info " + Shop.openedLogLine));
        Assert.Equal(2, s.BoostBarRefreshes);
        Assert.Equal("4", s.Stock("SecondChanceCard"));
        Assert.Equal("2", s.Stock("NoBurnCard"));
    }

    [Fact]
    public void The_info_dialog_explains_a_card_covers_the_shop_and_closes_on_ok()
    {
        var s = ShopScreen.Start(gems: 100);
        s.Open();
        var card = L.Pages[0].Cards[1];

        s.Tap(s.Card(card.Name).Find(L.InfoName)!);
        s.Game.Advance(ShopScreen.PopSeconds);
        Assert.True(s.Game.Find(L.InfoDialogName).ActiveInHierarchy);
        Assert.Equal(card.Info, s.Game.Text(L.InfoTextName));
        // The card's buy button lies under the dialog, so this tap must not reach it and the gems
        // stay at 100.
        s.Buy(card.Name);
        Assert.Equal(100, s.Gems);

        s.Game.Tap(L.InfoOkName);
        s.Game.Advance(ShopScreen.PopSeconds);
        Assert.False(s.Game.Find(L.InfoDialogName).ActiveInHierarchy);
        Assert.True(s.IsOpen);
        // The same tap now buys, which also shows that the blocked one did not use up the button
        // for this opening.
        s.Buy(card.Name);
        Assert.Equal(100 - card.Price, s.Gems);
    }
}
