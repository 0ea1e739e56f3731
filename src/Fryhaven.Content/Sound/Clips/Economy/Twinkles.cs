using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>
/// Glitter: little high bell pings on the notes of a pentatonic scale, scattered over a stretch of time and
/// fading as they go, so any two of them sound sweet together.
/// </summary>
internal static class Twinkles
{
    private const double LongestRing = 0.16;

    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    /// <summary>The pings, on notes from the lowest to the highest number given, the last dying out by the end.</summary>
    public static Signal Render(int count, double seconds, int lowest, int highest, uint seed)
    {
        var notes = Enumerable.Range(lowest, highest - lowest + 1).Where(number => Scale.Contains(number % 12)).ToArray();
        var dice = new Dice(seed);
        var mixer = new Mixer();
        for (var i = 0; i < count; i++)
        {
            var start = (seconds - LongestRing) * (i + dice.Between(0, 0.8)) / count;
            var number = notes[(int)dice.Between(0, notes.Length)];
            var ring = dice.Between(0.08, LongestRing);
            var fade = 1 - (0.6 * i / count);
            mixer.Add(Struck.Note(Note.Hz(number), ring, Struck.Bell, attack: 0.002), start, fade * dice.Between(0.6, 1));
        }

        return mixer.Render(seconds);
    }
}
