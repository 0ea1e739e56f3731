namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// Rounds off the few peaks that stand far above the body of a sound (the strike of a chord, two coins landing
/// at once), so a ringing sound can sit as loud as a short one without touching the ceiling. The gain dips
/// smoothly over a few milliseconds around each peak and recovers over a few tens, too quick to hear as pumping.
/// </summary>
internal static class Peaks
{
    /// <summary>How far a peak may stand over the loudness; mastering allows a little more, which leaves room.</summary>
    public const double CrestDb = 12;

    /// <summary>A tighter crest for spiky noises (spits, bubbles, crackle), whose spikes carry little of their sound.</summary>
    public const double NoiseCrestDb = 11;

    private const double HalfWindowSeconds = 0.002;
    private const double ReleaseSeconds = 0.04;
    private const int Passes = 4;

    public static Signal Tame(this Signal signal, double crestDb = CrestDb)
    {
        // Taking the peaks down lowers the loudness a little too, so a second pass catches what the first let by.
        for (var pass = 0; pass < Passes; pass++)
        {
            if (!Limit(signal.Samples, crestDb))
            {
                break;
            }
        }

        return signal;
    }

    /// <summary>Brings every peak under the crest allowed over the loudness, and tells whether any stood over it.</summary>
    private static bool Limit(float[] samples, double crestDb)
    {
        var ceiling = (float)Levels.FromDb(Levels.LoudnessDb(samples) + crestDb);
        var half = Signal.SamplesFor(HalfWindowSeconds);
        var held = new float[samples.Length];
        Array.Fill(held, 1f);
        var over = false;
        for (var i = 0; i < samples.Length; i++)
        {
            var size = Math.Abs(samples[i]);
            if (size <= ceiling)
            {
                continue;
            }

            over = true;
            var needed = ceiling / size;
            for (var j = Math.Max(0, i - half); j <= Math.Min(samples.Length - 1, i + half); j++)
            {
                held[j] = Math.Min(held[j], needed);
            }
        }

        // Averaging the held gain over the same window keeps it under what every peak needs, and smooth.
        var recover = 1 - Math.Exp(-1 / (ReleaseSeconds * Signal.SampleRate));
        var sum = 0.0;
        var count = 0;
        var gain = 1.0;
        for (var i = -half; i < samples.Length; i++)
        {
            if (i + half < samples.Length)
            {
                sum += held[i + half];
                count++;
            }

            if (i - half - 1 >= 0)
            {
                sum -= held[i - half - 1];
                count--;
            }

            if (i >= 0)
            {
                gain = Math.Min(sum / count, gain + ((1 - gain) * recover));
                samples[i] *= (float)gain;
            }
        }

        return over;
    }
}
