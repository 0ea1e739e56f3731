/*
 * Supplies the banana item's row name, tied by nameof to the class name.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Banana" upgrade.</summary>
public sealed class Table_4_Banana_Upgrade : Table_4_Upgrades
{
    protected override string rowName => nameof(Table_4_Banana_Upgrade);
}
