/*
 * Supplies the sausage grill's row name, a separate row from that of the sausages themselves.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Sausage Grill" upgrade.</summary>
public sealed class Table_2_Sausages_Fryer_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_Sausages_Fryer_Upgrade);
}
