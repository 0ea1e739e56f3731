/*
 * Supplies the toast plates' row name, which changes if the class is renamed.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Toast Plates" upgrade.</summary>
public sealed class Table_3_French_Toast_Plate_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_French_Toast_Plate_Upgrade);
}
