/*
 * Supplies the instant cook values that the shared button flow in Boosts works with.
 */
using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>The boost of instant cook: stoves, items and machines finish at once.</summary>
public sealed class InstantCookBoost : Boosts
{
    public override string SelectedKey => C.isInstantCookingOn;

    public override string FirstUseKey => C.instantCookBoostFirstUse;

    protected override int StockOf(GameEconomy economy) => economy.SET_GET_TOTAL_BOOST_INSTANT_COOK;

    /// <summary>
    /// Copied into priceOfBoost by giveFreeBoost, which updateBooster reaches only at the unlock
    /// level; the dialog charges that copy.
    /// </summary>
    protected override int PriceOf(GameEconomy economy) => economy.priceOfInstantBoostPack;

    protected override string[] Recommendations() => BoostRecommendations.InstantCook();
}
