/*
 * Supplies the hot sauce row name; Table_2_Upgrades sets its recommendation levels, 28 and 33.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Hot Sauce" upgrade.</summary>
public sealed class Table_2_Hot_Sauce_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_Hot_Sauce_Upgrade);
}
