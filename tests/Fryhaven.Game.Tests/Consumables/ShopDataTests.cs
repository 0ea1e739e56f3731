/*
 * Checks that the stock labels follow both direct changes and purchases, and that only one shop
 * data object survives in a game.
 */
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.TestSupport.Consumables;

namespace Fryhaven.Game.Tests.Consumables;

public sealed class ShopDataTests
{
    [Fact]
    public void The_shop_data_shows_every_stock_by_number_and_follows_what_the_shop_sells()
    {
        var s = ShopScreen.Start(gems: 50);
        s.Economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1;
        s.Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = 6;

        s.Data.UpdateBoosterValues();
        // The labels stand in a fixed order: the instant cook stock comes first and the extra
        // seconds sixth.
        Assert.Equal(["1", "0", "0", "0", "0", "6", "0", "0", "0"], s.Data.boostersText.Select(l => l!.Text));

        s.Open();
        s.Shop.clickOnEnableMode(3);
        s.Buy("CandiesCard");
        // One pack holds five candies, and the label follows the purchase without another call to
        // UpdateBoosterValues.
        Assert.Equal("5", s.Data.boostersText[(int)ShopItem.Candies]!.Text);
    }

    [Fact]
    public void A_second_shop_data_removes_its_own_object_and_the_first_stays_the_game_s()
    {
        var s = ShopScreen.Start();
        var first = s.Data;
        var duplicate = s.Game.Scene.Create("AnotherShopData").AddComponent<ShopData>();
        s.Game.Frame();

        Assert.False(duplicate.IsTheInstance);
        Assert.True(duplicate.Owner.IsRemoved);
        Assert.Same(first, s.Data);
    }
}
