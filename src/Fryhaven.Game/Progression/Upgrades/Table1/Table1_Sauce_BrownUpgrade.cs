/*
 * Supplies the brown sauce row name from the class name; renaming the class changes it.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Brown Sauce" upgrade.</summary>
public sealed class Table1_Sauce_BrownUpgrade : Table1_Upgrades
{
    protected override string rowName => nameof(Table1_Sauce_BrownUpgrade);
}
