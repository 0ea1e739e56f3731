namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>What each of an item's two steps changes: the kind, the value it changes (and the burning time of a stove), and the amount per step.</summary>
public sealed record UpgradeEffect(UpgradeKind Kind, EconomyValue? Value, EconomyValue? Burning, int[] Steps)
{
    /// <summary>Burning time gained by a stove's step on top of its amount.</summary>
    public const int extraBurning = 2;

    public static UpgradeEffect Price(string accessor, int step1, int step2) => new(UpgradeKind.Price, new(accessor), null, [step1, step2]);

    public static UpgradeEffect Stove(string cooking, string burning, int step1, int step2) =>
        new(UpgradeKind.CookAndBurn, new(cooking), new(burning), [step1, step2]);

    public static UpgradeEffect Machine(string accessor, int step1, int step2) => new(UpgradeKind.MachineTime, new(accessor), null, [step1, step2]);

    public static UpgradeEffect Plates() => new(UpgradeKind.Plates, null, null, [0, 0]);
}
