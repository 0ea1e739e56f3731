/*
 * Binds the class to its row, which holds price, effect and unlock level.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Maple Syrup" upgrade.</summary>
public sealed class Table_4_Maple_Syrup_Upgrade : Table_4_Upgrades
{
    protected override string rowName => nameof(Table_4_Maple_Syrup_Upgrade);
}
