namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Fried Green Tomato" upgrade.</summary>
public sealed class Table_3_Fried_Green_Tomato_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_Fried_Green_Tomato_Upgrade);
}
