/*
 * Supplies the crab meat row name; Table_3_Upgrades sets its recommendation levels, 57 and 70.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Crab Meat" upgrade.</summary>
public sealed class Table_3_Crab_Meat_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_Crab_Meat_Upgrade);
}
