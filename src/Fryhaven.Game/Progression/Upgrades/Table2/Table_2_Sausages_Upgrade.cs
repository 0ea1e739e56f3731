/*
 * Supplies the sausages' row name; the grill that cooks them has its own item.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Sausages" upgrade.</summary>
public sealed class Table_2_Sausages_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_Sausages_Upgrade);
}
