/*
 * Supplies the egg pan's row name; renaming the class would change that name too.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Egg Pan" upgrade.</summary>
public sealed class Table_4_Egg_Pan_Upgrade : Table_4_Upgrades
{
    protected override string rowName => nameof(Table_4_Egg_Pan_Upgrade);
}
