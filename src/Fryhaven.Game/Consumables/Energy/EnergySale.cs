using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Energy;

/// <summary>
/// The sale of the missing energy for gems: its offer, its price and the purchase, which fills the energy and ends the
/// countdown to full energy. The map's energy dialog and the level's low-energy dialog both sell through it.
/// </summary>
public sealed class EnergySale(GameEconomy economy, ISettingsStore store, int maxEnergy, int gemsPerEnergy)
{
    public const string buyCaption = "Buy";

    public int MissingUnits => Math.Max(0, maxEnergy - economy.SET_GET_TOTAL_ENERGY_OF_GAME);

    public int Price => gemsPerEnergy * MissingUnits;

    public bool IsAffordable => economy.SET_GET_TOTAL_GEMS_OF_GAME >= Price;

    /// <summary>What the offer says, like "Get 3 Energies By 30 Gems".</summary>
    public string Offer => "Get " + MissingUnits + (MissingUnits == 1 ? " Energy By " : " Energies By ") + Price + " Gems";

    /// <summary>The price on the buy button, or "Buy" when the player's gems are short of it.</summary>
    public string PriceLabel => IsAffordable ? Price.ToString() : buyCaption;

    /// <summary>Takes the price in gems and fills the energy; no countdown to full energy runs any more.</summary>
    public void Buy()
    {
        economy.SUBTRACT_TOTAL_GEMS_OF_GAME(Price);
        economy.SET_GET_TOTAL_ENERGY_OF_GAME = MissingUnits;
        store.SetInt(C.isEnergyTimeInMiliSecondsStoreForDifference, 0);
        store.SetInt(C.isTimerRunningForEnergy, 0);
    }
}
