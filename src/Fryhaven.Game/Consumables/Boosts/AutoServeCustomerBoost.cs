using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>The boost of auto serve: finished dishes and drinks go to the customers by themselves.</summary>
public sealed class AutoServeCustomerBoost : Boosts
{
    public override string SelectedKey => C.autoServeCustomersOn;

    public override string FirstUseKey => C.noAutoServeBoostFirstUse;

    protected override int StockOf(GameEconomy economy) => economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER;

    protected override int PriceOf(GameEconomy economy) => economy.priceOfAutoServeBoostPack;

    protected override string[] Recommendations() => BoostRecommendations.AutoServe();
}
