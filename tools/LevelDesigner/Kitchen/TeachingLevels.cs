using Fryhaven.Game.Data;

namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>
/// The levels on which the stoves, plates and holders walk the player through a dish, with the dish each one
/// teaches. These are fixed in the kitchen code, so the design table must bring each dish in on its level.
/// </summary>
public static class TeachingLevels
{
    private static readonly Dictionary<int, string> DishByLevel = new()
    {
        [1] = "T1_A2", [3] = "T1_A3", [5] = "T1_A4", [7] = "T1_A5",
        [16] = "T2_A1", [18] = "T2_B1", [22] = "T2_A2", [26] = "T2_A3", [28] = "T2_B2",
        [41] = "T3_A1", [43] = "T3_B1", [48] = "T3_A2", [53] = "T3_B2", [57] = "T3_B3", [62] = "T3_A3", [71] = "T3_D1",
        [81] = "T4_A1", [83] = "T4_B1", [88] = "T4_D1", [93] = "T4_A2", [97] = "T4_B2", [102] = "T4_B3", [107] = "T4_A3",
    };

    /// <summary>The dish the kitchen teaches on this level, or null.</summary>
    public static string? DishTaughtOn(int level) => DishByLevel.GetValueOrDefault(level);

    /// <summary>The first level of a table: its step-by-step tutorial, where customers order nothing but the taught dish.</summary>
    public static bool IsTutorialLevel(int level) => Array.IndexOf(GameConstants.levelNumberForTutorial, level) >= 0;
}
