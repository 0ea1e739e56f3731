/*
 * Checks the seeded random source: repeatable sequences, half-open integer ranges and float ranges
 * that stay within their ends. The seeds are fixed, so a run that passes will pass again with the
 * same generator.
 */
using Fryhaven.Engine.Randomness;

namespace Fryhaven.Engine.Tests;

public sealed class RandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        static int[] Draw(int seed)
        {
            var r = new GameRandom(seed);
            return [.. Enumerable.Range(0, 50).Select(_ => r.Range(0, 1000))];
        }

        Assert.Equal(Draw(42), Draw(42));
        Assert.NotEqual(Draw(42), Draw(43));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(3, 8)]
    [InlineData(-5, 5)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Integer_ranges_are_half_open_and_reach_both_ends_of_small_ranges(int min, int max)
    {
        var r = new GameRandom(1);
        var seen = new HashSet<int>();
        // With ten values at most in a small range, 5000 draws make it practically impossible to
        // miss one.
        for (var i = 0; i < 5000; i++)
        {
            var v = r.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }

        // Widened to long because the full int range is 4294967295 wide, which would wrap to -1 as
        // an int and wrongly count as small.
        if ((long)max - min <= 10)
        {
            Assert.Equal(max - min, seen.Count);
        }
    }

    /// <summary>
    /// Covers equal and reversed bounds: 7 to 3 gives 7, the first argument, and does not throw.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 3)]
    public void An_empty_integer_range_gives_its_minimum(int min, int max) => Assert.Equal(min, new GameRandom(1).Range(min, max));

    [Fact]
    public void Float_ranges_stay_inside_both_ends()
    {
        var r = new GameRandom(9);
        for (var i = 0; i < 5000; i++)
        {
            Assert.InRange(r.Range(-1.5f, 2.5f), -1.5f, 2.5f);
        }

        // Equal ends leave a single possible value, so it is compared exactly.
        Assert.Equal(3f, r.Range(3f, 3f));
    }
}
