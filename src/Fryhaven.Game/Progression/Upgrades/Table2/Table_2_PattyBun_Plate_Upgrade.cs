/*
 * Supplies the burger plates' row name, which follows the class name through nameof.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Burger Plates" upgrade.</summary>
public sealed class Table_2_PattyBun_Plate_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_PattyBun_Plate_Upgrade);
}
