using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>
/// The boosts chosen for the next level, by power-up number: 0 no angry customers, 1 no burning, 2 instant cook,
/// 3 double coins, 4 auto serve. Using them up takes one of each chosen kind from the stock and switches it on.
/// </summary>
public static class ChosenBoosts
{
    /// <summary>The switch that holds 1 while each boost is chosen, with the achievement its use counts toward.</summary>
    private static readonly (string Switch, string Achievement)[] chosen =
    [
        (C.isAutoOnOfCustomer, C.customersSatisfectory),
        (C.isAutoOnOfStove, C.whoDat),
        (C.isInstantCookingOn, C.doneInADash),
        (C.isDoubleCoinsOn, C.becomeRicher),
        (C.autoServeCustomersOn, C.autoManager),
    ];

    public static int Count => chosen.Length;

    /// <summary>The switch of a power-up number.</summary>
    public static string SwitchOf(int powerUpNumber) => chosen[powerUpNumber].Switch;

    /// <summary>
    /// For each chosen boost in power-up order: counts its achievement, clears its switch, takes one from its stock and
    /// switches it on. Only the switch is consulted: a boost chosen is a boost the player had or bought.
    /// </summary>
    public static void UseUp(GameEconomy economy, Action<int> switchOn)
    {
        for (var number = 0; number < chosen.Length; number++)
        {
            var (boostSwitch, achievement) = chosen[number];
            if (economy.getPreffrenceValue(boostSwitch) != 1)
            {
                continue;
            }

            AchievementCounters.Add(economy.Services.Settings, achievement, 1);
            economy.setPreffrenceValue(boostSwitch, 0);
            TakeOne(economy, number);
            switchOn(number);
        }
    }

    private static void TakeOne(GameEconomy economy, int number)
    {
        switch (number)
        {
            case 0:
                economy.SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(1);
                break;
            case 1:
                economy.SUBTRACT_TOTAL_BOOST_NO_BURN(1);
                break;
            case 2:
                economy.SUBTRACT_TOTAL_BOOST_INSTANT_COOK(1);
                break;
            case 3:
                economy.SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(1);
                break;
            default:
                economy.SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(1);
                break;
        }
    }
}
