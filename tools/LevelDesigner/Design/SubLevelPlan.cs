namespace Fryhaven.LevelDesigner.Design;

/// <summary>Everything needed to draw one sub-level's customers and set its target.</summary>
public sealed record SubLevelPlan(
    int Level,
    int Sub,
    int Table,
    LimitKind Limit,
    int Time,
    int CustomerCount,
    int Patience,
    int SideTarget,
    TargetKind Target,
    int TightPercent,
    int MultiPercent,
    int TriplePercent,
    string? Lead,
    int LeadCustomers,
    IReadOnlyList<int> UnlockPositions,
    IReadOnlyList<DishWeight> Mix,
    int Seed);
