namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>
/// One upgrade item as data: its class, display name, settings key, unlock level, the coins of its two steps, what a
/// step changes, the equipment count before and after each step (three numbers), its own recommendation levels (none:
/// its table's), its upgrade lesson and, for a machine, the class of its coin item.
/// </summary>
public sealed record UpgradeRow(
    string ClassName,
    string DisplayName,
    string Key,
    int UnlockLevel,
    int[] StepCoins,
    UpgradeEffect Effect,
    int[] Counts,
    Func<UpgradeItems> Create)
{
    public const int stepCount = 2;

    /// <summary>Recommendation level meaning "never".</summary>
    public const int never = 1000;

    public int TableNumber { get; init; }

    public int[]? RecommendFrom { get; init; }

    public UpgradeLesson? Lesson { get; init; }

    /// <summary>The coin item a machine passes its product picture to, by class name.</summary>
    public string? CoinItem { get; init; }

    public bool IsMachine => CoinItem is not null;

    /// <summary>The item's picture per state (0, 1, 2) by name.</summary>
    public IReadOnlyList<string> Pictures => [.. Enumerable.Range(0, stepCount + 1).Select(s => $"Upgrades/{ClassName}/{s}")];

    /// <summary>A machine's product picture per machine state (0, 1, 2) by name; none for other items.</summary>
    public IReadOnlyList<string> ProductPictures =>
        IsMachine ? [.. Enumerable.Range(0, stepCount + 1).Select(s => $"Upgrades/{ClassName}/Product/{s}")] : [];
}
