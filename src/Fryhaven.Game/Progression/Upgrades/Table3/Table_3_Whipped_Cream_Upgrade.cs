/*
 * Supplies the whipped cream's row name; everything else comes from Table_3_Upgrades and its base.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Whipped Cream" upgrade.</summary>
public sealed class Table_3_Whipped_Cream_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_Whipped_Cream_Upgrade);
}
