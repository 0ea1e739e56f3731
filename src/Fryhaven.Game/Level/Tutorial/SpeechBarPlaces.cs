using System.Numerics;

namespace Fryhaven.Game.Level.Tutorial;

/// <summary>Where the speech bar shows: the first of its places that covers none of the areas it must keep clear of.</summary>
public static class SpeechBarPlaces
{
    /// <summary>The space the bar leaves around an area it keeps clear of, in design pixels.</summary>
    public const float clearance = 20;

    /// <summary>
    /// The index of the place, among <paramref name="places"/> (the bar's centre), that covers the fewest of the areas
    /// (each grown by <see cref="clearance"/>); the first such place on a tie, so with nothing to keep clear the first.
    /// </summary>
    public static int Choose(IReadOnlyList<Vector2> places, Vector2 barSize, IReadOnlyList<(Vector2 Min, Vector2 Max)> keepClear)
    {
        var best = 0;
        var fewest = int.MaxValue;
        for (var i = 0; i < places.Count; i++)
        {
            var min = places[i] - (barSize / 2);
            var max = places[i] + (barSize / 2);
            var covered = keepClear.Count(a => Overlap(min, max, a.Min - new Vector2(clearance), a.Max + new Vector2(clearance)));
            if (covered < fewest)
            {
                best = i;
                fewest = covered;
            }
        }

        return best;
    }

    private static bool Overlap(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB) =>
        minA.X < maxB.X && minB.X < maxA.X && minA.Y < maxB.Y && minB.Y < maxA.Y;
}
