/*
 * Opens the level's shop by the two routes a player has to it: accepting the out-of-time offer
 * with no extra time in stock, and buying candies without enough gems. Each test starts a real
 * level with a chosen gem total, lets the dialog finish its pop, taps by path, and then reads the
 * shop page and the economy totals. The first also closes the shop again, to check that the offer
 * returns and the level stays stopped until the offer is taken.
 */
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>The shop of the level scene, opened over the level's offers and the candy dialog, and back again.</summary>
public sealed class LevelShopTests
{
    private const double PopSeconds = 0.4;
    private const string ShopPath = "Hud/ShopBackdrop/Shop";

    /// <summary>
    /// Gems go into the settings before the level starts. The level then runs with nobody served
    /// until the warning opens, and a little longer so that the dialog has settled before it is
    /// tapped.
    /// </summary>
    private static Table1Level OutOfTimeWithNoExtraTime(int gems)
    {
        var level = Table1Level.Start(8, before: s => s.SetInt(C.totalGems, gems));
        level.AdvanceUntil(() => level.Hud.warningDialogue!.IsOpen, 400);
        level.Advance(PopSeconds);
        return level;
    }

    [Fact]
    public void Accepting_more_time_with_none_opens_the_shop_and_closing_it_shows_the_offer_again_with_the_new_stock()
    {
        var level = OutOfTimeWithNoExtraTime(gems: 500);
        Assert.Equal("0", level.Game.Text(Table1Level.Dialog("Warning") + "/StockBadge/Stock"));

        level.Tap(Table1Level.Dialog("Warning") + "/Yes");
        level.Advance(1);
        Assert.True(level.IsShown(ShopPath));
        Assert.Equal(Shop.levelPage, level.Game.Get<Shop>(ShopPath).shownPage);

        // Stock is written straight to the economy, so the badge can read 2 only if the offer
        // reads the stock again when it comes back.
        level.Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = 2;
        level.Tap(ShopPath + "/ShopClose");
        level.Advance(1);

        Assert.False(level.IsShown(ShopPath));
        Assert.True(level.IsShown(Table1Level.Dialog("Warning")));
        Assert.Equal("2", level.Game.Text(Table1Level.Dialog("Warning") + "/StockBadge/Stock"));
        // Closing the shop must not restart the clock; only the second Yes does, and it uses one
        // of the two.
        Assert.Equal(0, level.TimeScale);

        level.Tap(Table1Level.Dialog("Warning") + "/Yes");
        level.Advance(1);
        Assert.Equal(1, level.Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS);
        Assert.Equal(1, level.TimeScale);
    }

    public static TheoryData<int, int, int, bool> CandyPurchases => new()
    {
        // gems before, gems after, candies after, shop opened on the gems page
        { 9, 9, 0, true },
        { 10, 0, 10, false },
        { 25, 15, 10, false },
    };

    [Theory]
    [MemberData(nameof(CandyPurchases))]
    public void Buying_candies_takes_the_price_once_or_opens_the_shops_gems_page_without_charging(int gems, int gemsAfter, int candies, bool shop)
    {
        var level = Table1Level.Start(2, before: s => s.SetInt(C.totalGems, gems));
        level.Hud.buyCandies();
        level.Advance(PopSeconds);

        level.Tap(Table1Level.Dialog("BuyCandies") + "/Buy");
        // Tapped twice with no time passing between. From 25 gems a second sale would leave 5 gems
        // and 20 candies; from 10 it would find none left and open the shop.
        level.Tap(Table1Level.Dialog("BuyCandies") + "/Buy");
        level.Advance(1);

        Assert.Equal(gemsAfter, level.Economy.SET_GET_TOTAL_GEMS_OF_GAME);
        Assert.Equal(candies, level.Economy.SET_GET_TOTAL_CANDIES_OF_GAME);
        Assert.Equal(shop, level.IsShown(ShopPath));
        if (shop)
        {
            Assert.Equal(Shop.gemsPage, level.Game.Get<Shop>(ShopPath).shownPage);
        }
    }
}
