/*
 * Supplies the double coins values that the shared button flow in Boosts works with.
 */
using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>The boost of double coins: every customer's bill counts twice.</summary>
public sealed class DoubleCoinsBoost : Boosts
{
    /// <summary>
    /// Must stay the switch ChosenBoosts holds at number 3, or a chosen boost is not used up.
    /// </summary>
    public override string SelectedKey => C.isDoubleCoinsOn;

    public override string FirstUseKey => C.doubleCoinsBoostFirstUse;

    protected override int StockOf(GameEconomy economy) => economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS;

    protected override int PriceOf(GameEconomy economy) => economy.priceOfDoubeleCoinsBoostPack;

    protected override string[] Recommendations() => BoostRecommendations.DoubleCoins();
}
