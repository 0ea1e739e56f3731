namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Sauce and Red Pepper" upgrade.</summary>
public sealed class Table_3_Sauce_Red_Pepper_Upgrade : Table_3_Upgrades
{
    protected override string rowName => nameof(Table_3_Sauce_Red_Pepper_Upgrade);
}
