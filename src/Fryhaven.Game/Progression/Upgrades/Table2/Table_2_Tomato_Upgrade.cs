/*
 * Supplies the tomato item's row name and inherits table 2's recommendation levels unchanged.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Tomato" upgrade.</summary>
public sealed class Table_2_Tomato_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_Tomato_Upgrade);
}
