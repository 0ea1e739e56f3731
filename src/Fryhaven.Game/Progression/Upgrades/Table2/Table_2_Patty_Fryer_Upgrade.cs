/*
 * Supplies the patty grill's row name; it implements no machine link to a coin item.
 */
namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Patty Grill" upgrade.</summary>
public sealed class Table_2_Patty_Fryer_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_Patty_Fryer_Upgrade);
}
