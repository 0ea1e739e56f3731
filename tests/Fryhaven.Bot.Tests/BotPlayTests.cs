using Fryhaven.Bot.Skill;
using Fryhaven.Headless.Autoplay;

namespace Fryhaven.Bot.Tests;

/// <summary>The steady bot against fixed sub-levels of the steak counter, and what its seed fixes.</summary>
public sealed class BotPlayTests
{
    public static TheoryData<int, int, int> FixedSubLevels => new()
    {
        // level, sub-level, seed
        { 2, 1, 1 },  // juice arrives: plated dishes and glasses mixed
        { 8, 2, 4 },  // a clock level, where the pace decides
        { 12, 1, 2 }, // nobody may get angry
        { 14, 3, 1 }, // nothing may be thrown away
        { 15, 3, 3 }, // the last sub-level of the table
    };

    [Theory]
    [MemberData(nameof(FixedSubLevels))]
    public void The_steady_bot_wins_the_sub_level(int level, int sub, int seed)
    {
        var result = BotPlay.Level(level, sub, BotPresets.Steady, seed);

        Assert.True(result.Won, $"{level}-{sub} with seed {seed}: {result}");
        Assert.True(result.Amount >= result.Target && result.Target > 0, $"{result.Amount} of {result.Target} {result.TaskName}");
    }

    [Fact]
    public void The_same_seed_plays_the_same_and_another_seed_plays_otherwise()
    {
        var first = WatchedPlay.Of(9, 2, BotPresets.Steady, seed: 5);
        var again = WatchedPlay.Of(9, 2, BotPresets.Steady, seed: 5);
        var other = WatchedPlay.Of(9, 2, BotPresets.Steady, seed: 6);

        Assert.Equal(first.Result, again.Result);
        Assert.Equal(first.Moves, again.Moves);
        Assert.Equal(first.Events, again.Events);
        Assert.NotEqual(first.Moves.Select(m => m.Time), other.Moves.Select(m => m.Time));
    }
}
