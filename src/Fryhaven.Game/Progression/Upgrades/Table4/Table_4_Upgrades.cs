namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The upgrade items of table 4 (eggs, toast and juice): recommended from 95 and 108 completed levels unless an item says otherwise.</summary>
public abstract class Table_4_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => recommendFrom(95, 108);
}
