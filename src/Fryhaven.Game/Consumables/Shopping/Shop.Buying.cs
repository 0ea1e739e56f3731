using System.Numerics;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Consumables.Shopping;

/// <summary>
/// The buy actions, one per item, each given its price in gems by its button. A buy button acts once per showing of
/// the shop: its tap turns it off before it buys, and only showing the shop again turns it back on (turning to
/// another page and back does not), so one tap never charges twice, not even during the closing pop.
/// </summary>
public sealed partial class Shop
{
    /// <summary>The tint of a buy button that has been used in this showing.</summary>
    public static readonly Vector4 usedButtonTint = new(0.6f, 0.6f, 0.6f, 1);

    private readonly List<Button> buyButtons = [];

    public void buyInstantBoost(int price) => Buy(ShopItem.InstantCook, price);

    public void buyNoBurntBoost(int price) => Buy(ShopItem.NoBurn, price);

    public void buyNoAngryCustomerBoost(int price) => Buy(ShopItem.NoAngryCustomer, price);

    public void buydoubleCurrencyBoost(int price) => Buy(ShopItem.DoubleCoins, price);

    public void buyExtraCustomerBoost(int price) => Buy(ShopItem.ExtraCustomers, price);

    public void buyExtraTimeInSecondsBoost(int price) => Buy(ShopItem.ExtraTime, price);

    public void buyAutoServeBoost(int price) => Buy(ShopItem.AutoServe, price);

    public void buySecondChanceBoost(int price) => Buy(ShopItem.SecondChance, price);

    public void buyExtraCandies(int price) => Buy(ShopItem.Candies, price);

    /// <summary>Makes a button buy at a price, once per showing of the shop.</summary>
    public void bindBuyButton(Button button, Action<int> buy, int price)
    {
        buyButtons.Add(button);
        button.AddListener(() =>
        {
            SetArmed(button, false);
            var gems = this.Economy().SET_GET_TOTAL_GEMS_OF_GAME;
            buy(price);

            // A buy refused for want of gems charged nothing, so it may be tried again once gems are earned.
            if (this.Economy().SET_GET_TOTAL_GEMS_OF_GAME == gems)
            {
                SetArmed(button, true);
            }
        });
    }

    /// <summary>Too few gems buys nothing and turns to the gems page; either way the screen's gem bar is refreshed.</summary>
    private void Buy(ShopItem item, int price)
    {
        Sound?.buttonSound(1);
        var economy = this.Economy();
        if (economy.SET_GET_TOTAL_GEMS_OF_GAME < price)
        {
            ShowPage(gemsPage);
        }
        else
        {
            economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
            ShopStock.AddPack(economy, item);
            var n = (int)item;
            if (n < boostersText.Length)
            {
                boostersText[n]?.Text = ShopStock.Owned(economy, item).ToString();
            }

            World.Shared.Get<ShopData>()?.UpdateBoosterValues();
            ui?.updateBoosterText();
        }

        ui?.showGems();
    }

    private void ArmBuyButtons()
    {
        foreach (var button in buyButtons)
        {
            SetArmed(button, true);
        }
    }

    private static void SetArmed(Button button, bool armed)
    {
        button.Interactable = armed;
        button.Owner.GetComponent<Picture>()?.Color = armed ? Vector4.One : usedButtonTint;
    }
}
