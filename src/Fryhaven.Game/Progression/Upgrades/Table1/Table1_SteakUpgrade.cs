/*
 * Supplies the steak item's row name; Table1_Upgrades sets its recommendation levels.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Steak" upgrade.</summary>
public sealed class Table1_SteakUpgrade : Table1_Upgrades
{
    protected override string rowName => nameof(Table1_SteakUpgrade);
}
