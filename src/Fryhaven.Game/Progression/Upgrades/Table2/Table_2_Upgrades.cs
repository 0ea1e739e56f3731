namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The upgrade items of table 2 (burgers and hot dogs): recommended from 28 and 33 completed levels unless an item says otherwise.</summary>
public abstract class Table_2_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => recommendFrom(28, 33);
}
