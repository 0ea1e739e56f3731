/*
 * Supplies the bacon item's row name; its other behaviour is inherited from Table_4_Upgrades.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Bacon" upgrade.</summary>
public sealed class Table_4_Bacon_Upgrade : Table_4_Upgrades
{
    protected override string rowName => nameof(Table_4_Bacon_Upgrade);
}
