/*
 * Supplies the steak plates' row name and keeps the table's recommendation levels, 8 and 12.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Steak Plates" upgrade.</summary>
public sealed class Table1_Steak_PlatesUpgrade : Table1_Upgrades
{
    protected override string rowName => nameof(Table1_Steak_PlatesUpgrade);
}
