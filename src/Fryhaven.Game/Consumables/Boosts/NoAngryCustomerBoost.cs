using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>The boost of no angry customers: patience never runs out and waiting customers are refreshed.</summary>
public sealed class NoAngryCustomerBoost : Boosts
{
    public override string SelectedKey => C.isAutoOnOfCustomer;

    public override string FirstUseKey => C.noAngryCustomerBoostFirstUse;

    protected override int StockOf(GameEconomy economy) => economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY;

    protected override int PriceOf(GameEconomy economy) => economy.priceOfNoAngryBoostPack;

    protected override string[] Recommendations() => BoostRecommendations.NoAngryCustomer();
}
