namespace Fryhaven.Game.Consumables.Shopping;

/// <summary>What the shop sells, numbered as its stock labels are.</summary>
public enum ShopItem
{
    InstantCook = 0,
    NoBurn = 1,
    NoAngryCustomer = 2,
    DoubleCoins = 3,
    ExtraCustomers = 4,
    ExtraTime = 5,
    AutoServe = 6,
    SecondChance = 7,
    Candies = 8,
}
