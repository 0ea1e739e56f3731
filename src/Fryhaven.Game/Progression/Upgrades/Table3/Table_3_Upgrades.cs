namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The upgrade items of table 3 (French toast and crab cakes): recommended from 57 and 70 completed levels unless an item says otherwise.</summary>
public abstract class Table_3_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => recommendFrom(57, 70);
}
