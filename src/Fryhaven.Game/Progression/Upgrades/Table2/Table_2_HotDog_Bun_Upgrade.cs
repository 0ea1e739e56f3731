namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Hot Dog Bun" upgrade.</summary>
public sealed class Table_2_HotDog_Bun_Upgrade : Table_2_Upgrades
{
    protected override string rowName => nameof(Table_2_HotDog_Bun_Upgrade);
}
