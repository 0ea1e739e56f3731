namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Hot Dog Plates" upgrade.</summary>
public sealed class Table_2_HotDogBun_Plate_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_HotDogBun_Plate_Upgrade);
}
