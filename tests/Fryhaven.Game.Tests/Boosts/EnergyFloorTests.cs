/*
 * Sets an amount of energy, takes some away and checks both the economy's value and the saved one,
 * with cases for taking too much, exactly all, nothing and a negative amount.
 */
using Fryhaven.TestSupport;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Boosts;

/// <summary>Taking energy, as a restart from the pause dialog does, never leaves less than none.</summary>
public sealed class EnergyFloorTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 5, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(3, -2, 3)]
    public void Taking_energy_stops_at_none_and_a_negative_amount_adds_nothing(int held, int taken, int left)
    {
        var game = DataGame.Start();
        var economy = game.Economy();
        economy.SET_GET_TOTAL_ENERGY_OF_GAME = held;

        economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(taken);

        Assert.Equal(left, economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        // The fallback of -1 makes a key that was not saved fail, even where the expected energy
        // is 0.
        Assert.Equal(left, game.Settings.GetInt(C.totalEnergy, -1));
    }
}
