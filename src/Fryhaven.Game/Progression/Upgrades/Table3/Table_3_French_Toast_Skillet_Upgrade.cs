/*
 * Supplies the toast skillet's row name; it has no coin item to pass pictures to.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Toast Skillet" upgrade.</summary>
public sealed class Table_3_French_Toast_Skillet_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_French_Toast_Skillet_Upgrade);
}
