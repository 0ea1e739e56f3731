using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Consumables.Shopping;

/// <summary>The stocks of what the shop sells, read and added to through the economy store.</summary>
public static class ShopStock
{
    /// <summary>How many things the shop sells, which is also how many stock labels it shows.</summary>
    public const int itemCount = 9;

    public static int Owned(GameEconomy economy, ShopItem item) => item switch
    {
        ShopItem.InstantCook => economy.SET_GET_TOTAL_BOOST_INSTANT_COOK,
        ShopItem.NoBurn => economy.SET_GET_TOTAL_BOOST_NO_BURN,
        ShopItem.NoAngryCustomer => economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY,
        ShopItem.DoubleCoins => economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS,
        ShopItem.ExtraCustomers => economy.SET_GET_TOTAL_EXTRA_CUSTOMER,
        ShopItem.ExtraTime => economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS,
        ShopItem.AutoServe => economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER,
        ShopItem.SecondChance => economy.SET_GET_TOTAL_SECOND_CHANCE,
        ShopItem.Candies => economy.SET_GET_TOTAL_CANDIES_OF_GAME,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "The shop does not sell that."),
    };

    /// <summary>Adds one pack of the item to its stock (the "set" accessors add what they are given).</summary>
    public static void AddPack(GameEconomy economy, ShopItem item)
    {
        switch (item)
        {
            case ShopItem.InstantCook:
                economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = economy.instantBoostPack;
                break;
            case ShopItem.NoBurn:
                economy.SET_GET_TOTAL_BOOST_NO_BURN = economy.noBurntBoostPack;
                break;
            case ShopItem.NoAngryCustomer:
                economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = economy.noAngryBoostPack;
                break;
            case ShopItem.DoubleCoins:
                economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = economy.doubeleCoinsBoostPack;
                break;
            case ShopItem.ExtraCustomers:
                economy.SET_GET_TOTAL_EXTRA_CUSTOMER = economy.extraCustomerPack;
                break;
            case ShopItem.ExtraTime:
                economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = economy.extraTimePack;
                break;
            case ShopItem.AutoServe:
                economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = economy.autoServeBoostPack;
                break;
            case ShopItem.SecondChance:
                economy.SET_GET_TOTAL_SECOND_CHANCE = economy.secondChancePack;
                break;
            case ShopItem.Candies:
                economy.SET_GET_TOTAL_CANDIES_OF_GAME = economy.extraCandiesPack;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item, "The shop does not sell that.");
        }
    }

    /// <summary>Writes every stock on its label, label number n showing item number n; missing labels are skipped.</summary>
    public static void Show(GameEconomy economy, TextLabel?[] labels)
    {
        for (var n = 0; n < itemCount && n < labels.Length; n++)
        {
            labels[n]?.Text = Owned(economy, (ShopItem)n).ToString();
        }
    }
}
