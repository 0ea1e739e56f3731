using Fryhaven.Game.Data.Lessons;
using Fryhaven.LevelDesigner.Kitchen;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>The level design asks for the dish the game teaches on each lesson level, and for nothing else there.</summary>
public sealed class TeachingLevelsTests
{
    [Fact]
    public void The_design_reads_the_games_own_lessons()
    {
        Assert.All(Lessons.All, l => Assert.Equal(l.Dish, TeachingLevels.DishTaughtOn(l.Level)));
        Assert.Equal(C.levelNumberForTutorial, Enumerable.Range(1, 120).Where(TeachingLevels.IsTutorialLevel).ToArray());
        Assert.Null(TeachingLevels.DishTaughtOn(4));
    }
}
