/*
 * Supplies the fruit topping's row name and keeps table 3's recommendation levels, 57 and 70.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Fruit Topping" upgrade.</summary>
public sealed class Table_3_Fruit_Topping_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_Fruit_Topping_Upgrade);
}
