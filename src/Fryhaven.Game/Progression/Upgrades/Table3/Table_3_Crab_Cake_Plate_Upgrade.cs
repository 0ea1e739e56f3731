namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Crab Cake Plates" upgrade.</summary>
public sealed class Table_3_Crab_Cake_Plate_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_Crab_Cake_Plate_Upgrade);
}
