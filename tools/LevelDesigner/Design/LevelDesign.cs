namespace Fryhaven.LevelDesigner.Design;

/// <summary>
/// One row of the design table: a level as the designer wrote it, for its first sub-level. The other two
/// sub-levels are derived from it by <see cref="SubLevelSteps"/>.
/// </summary>
public sealed record LevelDesign(
    int Level,
    int Line,
    LimitKind Limit,
    int Amount,
    int Patience,
    IReadOnlyList<int> SideTargets,
    TargetKind Target,
    int TightPercent,
    int MultiPercent,
    int TriplePercent,
    IReadOnlyList<string> NewDishes,
    IReadOnlyList<string> Unlocks,
    IReadOnlyList<DishWeight> Mix);
