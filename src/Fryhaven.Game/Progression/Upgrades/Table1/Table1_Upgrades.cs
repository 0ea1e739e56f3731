namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The upgrade items of table 1 (the steakhouse): recommended from 8 and 12 completed levels unless an item says otherwise.</summary>
public abstract class Table1_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => recommendFrom(8, 12);
}
