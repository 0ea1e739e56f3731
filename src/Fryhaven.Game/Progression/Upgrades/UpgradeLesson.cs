namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>A table-1 upgrade lesson: while exactly <paramref name="Level"/> levels are done and the item has no step, step 1 costs the coins owned less <paramref name="Less"/>.</summary>
public sealed record UpgradeLesson(int Level, int Less)
{
    /// <summary>The lesson price: never below 0, whatever the player owns.</summary>
    public int priceFor(int coinsOwned) => Math.Max(0, coinsOwned - Less);
}
