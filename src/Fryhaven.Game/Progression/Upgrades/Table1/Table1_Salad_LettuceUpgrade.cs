/*
 * Supplies the lettuce item's row name; its recommendation levels come from Table1_Upgrades.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Lettuce" upgrade.</summary>
public sealed class Table1_Salad_LettuceUpgrade : Table1_Upgrades
{
    protected override string rowName => nameof(Table1_Salad_LettuceUpgrade);
}
