/*
 * Supplies the stove's row name; unlike the juicer, it links no coin item.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Steak Stove" upgrade.</summary>
public sealed class Table1_Steak_StoveUpgrade : Table1_Upgrades
{
    protected override string rowName => nameof(Table1_Steak_StoveUpgrade);
}
