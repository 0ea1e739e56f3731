/*
 * Ties the class to its table row, which unlocks after 82 completed levels.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "French Toast" upgrade.</summary>
public sealed class Table_4_French_Toast_Upgrade : Table_4_Upgrades
{
    protected override string rowName => nameof(Table_4_French_Toast_Upgrade);
}
