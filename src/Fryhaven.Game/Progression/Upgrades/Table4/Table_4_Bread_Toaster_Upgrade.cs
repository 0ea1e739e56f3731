/*
 * Supplies the toaster's row name; it declares no coin item or product pictures.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Toaster" upgrade.</summary>
public sealed class Table_4_Bread_Toaster_Upgrade : Table_4_Upgrades
{
    protected override string rowName => nameof(Table_4_Bread_Toaster_Upgrade);
}
