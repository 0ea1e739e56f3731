using C = Fryhaven.Game.Data.GameConstants;
using S = Fryhaven.Game.Data.Lessons.LessonStation;

namespace Fryhaven.Game.Data.Lessons;

/// <summary>
/// Which dish is taught on which level, for all four tables: the kitchen sends these to the tutorial, the level
/// controllers start their lesson levels with guided customers, and the level design brings each dish in on its level.
/// </summary>
public static class Lessons
{
    public static readonly IReadOnlyList<Lesson> All =
    [
        new(0, 1, "T1_A2", S.FirstLevel),
        new(0, 2, "T1_B1", S.Customers),
        new(0, 3, "T1_A3", S.Kitchen),
        new(0, 5, "T1_A4", S.Kitchen),
        new(0, 7, "T1_A5", S.Kitchen),

        new(1, 16, "T2_A1", S.FirstLevel),
        new(1, 18, "T2_B1", S.Kitchen),
        new(1, 22, "T2_A2", S.Kitchen),
        new(1, 26, "T2_A3", S.Kitchen),
        new(1, 28, "T2_B2", S.Kitchen),

        new(2, 41, "T3_A1", S.FirstLevel, Item: C.table3FrencHToast),
        new(2, 43, "T3_B1", S.Kitchen),
        new(2, 48, "T3_A2", S.Kitchen),
        new(2, 53, "T3_B2", S.Kitchen),
        new(2, 57, "T3_B3", S.Kitchen),
        new(2, 62, "T3_A3", S.Kitchen),
        new(2, 71, "T3_D1", S.Holder, Notice: "T3_D1_Click"),

        new(3, 81, "T4_A1", S.FirstLevel, Item: C.table4Egg),
        new(3, 83, "T4_B1", S.Kitchen),
        new(3, 88, "T4_D1", S.Holder, Notice: "T4_D1_Click"),
        new(3, 93, "T4_A2", S.Kitchen),
        new(3, 97, "T4_B2", S.Kitchen),
        new(3, 102, "T4_B3", S.Kitchen),
        new(3, 107, "T4_A3", S.Kitchen),
    ];

    /// <summary>The lesson of a level, or null.</summary>
    public static Lesson? On(int level) => All.FirstOrDefault(l => l.Level == level);

    /// <summary>What a stove or plate of the table sends when the item lands on a level, or null when it sends nothing.</summary>
    public static string? KitchenNotice(int table, int level, string? item = null) =>
        On(level) is { Station: S.FirstLevel or S.Kitchen } lesson && lesson.Table == table && (lesson.Item is null || lesson.Item == item)
            ? lesson.Sent
            : null;

    /// <summary>The table's first level, where its step-by-step tutorial plays.</summary>
    public static int FirstLevelOf(int table) => All.First(l => l.Table == table && l.Station == S.FirstLevel).Level;

    /// <summary>The table's levels that start with guided customers: every lesson after its first level.</summary>
    public static IReadOnlyList<int> GuidedLevelsOf(int table) =>
        [.. All.Where(l => l.Table == table && l.Station != S.FirstLevel).Select(l => l.Level)];
}
