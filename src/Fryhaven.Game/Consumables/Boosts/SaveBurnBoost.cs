/*
 * Supplies the no burning values that the shared button flow in Boosts works with.
 */
using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>The boost of no burning: nothing burns on the stoves.</summary>
public sealed class SaveBurnBoost : Boosts
{
    public override string SelectedKey => C.isAutoOnOfStove;

    public override string FirstUseKey => C.noBurnStoveBoostFirstUse;

    protected override int StockOf(GameEconomy economy) => economy.SET_GET_TOTAL_BOOST_NO_BURN;

    protected override int PriceOf(GameEconomy economy) => economy.priceOfNoBurntBoostPack;

    /// <summary>
    /// Kept after the first marker check; an empty array is asked for again at the next check.
    /// </summary>
    protected override string[] Recommendations() => BoostRecommendations.SaveBurn();
}
