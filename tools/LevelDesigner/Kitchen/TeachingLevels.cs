using Fryhaven.Game.Data.Lessons;

namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>
/// The levels on which the game teaches a dish, read from the game's own table of lessons, so the design table must
/// bring each dish in on its level.
/// </summary>
public static class TeachingLevels
{
    /// <summary>The dish the game teaches on this level, or null.</summary>
    public static string? DishTaughtOn(int level) => Lessons.On(level)?.Dish;

    /// <summary>The first level of a table: its step-by-step tutorial, where customers order nothing but the taught dish.</summary>
    public static bool IsTutorialLevel(int level) => Lessons.On(level) is { Station: LessonStation.FirstLevel };
}
