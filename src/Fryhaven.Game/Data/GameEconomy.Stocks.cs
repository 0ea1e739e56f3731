using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Data;

/// <summary>
/// Currencies and stocks. Reading gives the stored amount; assigning ADDS the value to it (pass the change,
/// never the new total); the SUBTRACT_ operations take an amount away. Nothing is clamped but at the ends of the
/// 32-bit range, where a sum stays (it never wraps): callers check that there is enough before they spend.
/// </summary>
public sealed partial class GameEconomy
{
    /// <summary>The player's coins; assigning adds. Coins added also count toward "World Class Chef!!!".</summary>
    public int SET_GET_TOTAL_COINS_OF_GAME
    {
        get => Store.GetInt(C.totalCoins, 0);
        set
        {
            Add(C.totalCoins, value, 0);
            Add(C.worldClassChef, value, 0);
        }
    }

    public void SUBTRACT_TOTAL_COINS_OF_GAME(int amount) => Add(C.totalCoins, -(long)amount, 0);

    /// <summary>The player's gems; assigning adds.</summary>
    public int SET_GET_TOTAL_GEMS_OF_GAME
    {
        get => Store.GetInt(C.totalGems, 0);
        set => Add(C.totalGems, value, 0);
    }

    public void SUBTRACT_TOTAL_GEMS_OF_GAME(int amount) => Add(C.totalGems, -(long)amount, 0);

    /// <summary>The player's energy; assigning adds.</summary>
    public int SET_GET_TOTAL_ENERGY_OF_GAME
    {
        get => Store.GetInt(C.totalEnergy, 0);
        set => Add(C.totalEnergy, value, 0);
    }

    /// <summary>Takes energy, never below 0.</summary>
    public void SUBTRACT_TOTAL_ENERGY_OF_GAME(int amount) => Store.SetInt(C.totalEnergy, (int)Math.Max(0, (long)SET_GET_TOTAL_ENERGY_OF_GAME - Math.Max(0, amount)));

    /// <summary>The player's cupcakes; assigning adds.</summary>
    public int SET_GET_TOTAL_CUPCAKE_OF_GAME
    {
        get => Store.GetInt(C.totalCupCakes, 0);
        set => Add(C.totalCupCakes, value, 0);
    }

    public void SUBTRACT_TOTAL_CUPCAKE_OF_GAME(int amount) => Add(C.totalCupCakes, -(long)amount, 0);

    /// <summary>The player's candies; assigning adds.</summary>
    public int SET_GET_TOTAL_CANDIES_OF_GAME
    {
        get => Store.GetInt(C.totalCandies, 0);
        set => Add(C.totalCandies, value, 0);
    }

    public void SUBTRACT_TOTAL_CANDIES_OF_GAME(int amount) => Add(C.totalCandies, -(long)amount, 0);

    /// <summary>The player's no-burn boosts; assigning adds.</summary>
    public int SET_GET_TOTAL_BOOST_NO_BURN
    {
        get => Store.GetInt(C.totalNoBurnBoosts, 0);
        set => Add(C.totalNoBurnBoosts, value, 0);
    }

    public void SUBTRACT_TOTAL_BOOST_NO_BURN(int amount) => Add(C.totalNoBurnBoosts, -(long)amount, 0);

    /// <summary>The player's instant-cook boosts; assigning adds.</summary>
    public int SET_GET_TOTAL_BOOST_INSTANT_COOK
    {
        get => Store.GetInt(C.totalInstantBoosts, 0);
        set => Add(C.totalInstantBoosts, value, 0);
    }

    public void SUBTRACT_TOTAL_BOOST_INSTANT_COOK(int amount) => Add(C.totalInstantBoosts, -(long)amount, 0);

    /// <summary>The player's no-angry-customer boosts; assigning adds.</summary>
    public int SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY
    {
        get => Store.GetInt(C.totalCustomersBoosts, 0);
        set => Add(C.totalCustomersBoosts, value, 0);
    }

    public void SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(int amount) => Add(C.totalCustomersBoosts, -(long)amount, 0);

    /// <summary>The player's double-coins boosts; assigning adds.</summary>
    public int SET_GET_TOTAL_BOOST_DOUBLE_COINS
    {
        get => Store.GetInt(C.totalDoubleCoinsBoosts, 0);
        set => Add(C.totalDoubleCoinsBoosts, value, 0);
    }

    public void SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(int amount) => Add(C.totalDoubleCoinsBoosts, -(long)amount, 0);

    /// <summary>The player's auto-serve boosts; assigning adds.</summary>
    public int SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER
    {
        get => Store.GetInt(C.totalAutoServeBoosts, 0);
        set => Add(C.totalAutoServeBoosts, value, 0);
    }

    public void SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(int amount) => Add(C.totalAutoServeBoosts, -(long)amount, 0);

    /// <summary>The player's extra-customer uses (three customers each); assigning adds.</summary>
    public int SET_GET_TOTAL_EXTRA_CUSTOMER
    {
        get => Store.GetInt(C.extraCustomers, 0);
        set => Add(C.extraCustomers, value, 0);
    }

    public void SUBTRACT_TOTAL_EXTRA_CUSTOMER(int amount) => Add(C.extraCustomers, -(long)amount, 0);

    /// <summary>The player's extra-time uses (a count, not seconds); assigning adds.</summary>
    public int SET_GET_TOTAL_EXTRA_TIME_SECONDS
    {
        get => Store.GetInt(C.extraTimeInSeconds, 0);
        set => Add(C.extraTimeInSeconds, value, 0);
    }

    public void SUBTRACT_TOTAL_EXTRA_TIME_SECONDS(int amount) => Add(C.extraTimeInSeconds, -(long)amount, 0);

    /// <summary>The player's second chances; assigning adds.</summary>
    public int SET_GET_TOTAL_SECOND_CHANCE
    {
        get => Store.GetInt(C.secondChances, 0);
        set => Add(C.secondChances, value, 0);
    }

    public void SUBTRACT_TOTAL_SECOND_CHANCE(int amount) => Add(C.secondChances, -(long)amount, 0);

    /// <summary>Keys owned; assigning adds (the level map also writes the key directly).</summary>
    public int GET_KEYS
    {
        get => Store.GetInt(C.keyValueOfResturent, 0);
        set => Add(C.keyValueOfResturent, value, 0);
    }

    /// <summary>Cupcakes delivered per bake (5 until written); assigning adds to it.</summary>
    public int SET_GET_DELIVERY_CUPCAKE_OF_GAME
    {
        get => Store.GetInt(C.deliveryOfCupCakes, deliveryOfCupCakes);
        set => Add(C.deliveryOfCupCakes, value, deliveryOfCupCakes);
    }

    /// <summary>Upgrades of the cupcake maker; assigning adds.</summary>
    public int SET_GET_NUMBER_OF_DELIVERY_CUPCAKE
    {
        get => Store.GetInt(C.numberOfDeliveryOfCupCakes, 0);
        set => Add(C.numberOfDeliveryOfCupCakes, value, 0);
    }
}
