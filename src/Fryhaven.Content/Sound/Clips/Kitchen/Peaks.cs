using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>
/// Holds back the chance spikes of a noisy sound (a loud spit, two bubbles at once, a stray peak in a hiss) so
/// its peak sits at most a set height over its loudness: mastering can then bring it to the level of the other
/// clips without the ceiling stopping it short. The gain dips smoothly over a few milliseconds around each
/// spike, so the taming is not heard as a click.
/// </summary>
internal static class Peaks
{
    private const double CrestDb = 11;
    private const double HoldSeconds = 0.002;

    /// <summary>Holding spikes down lowers the loudness they are measured against, so a sound made of spikes takes a few goes.</summary>
    private const int Passes = 4;

    public static Signal Tame(this Signal signal)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            var loudness = Levels.LoudnessDb(signal.Samples);
            if (Levels.PeakDb(signal.Samples) - loudness <= CrestDb + 0.5)
            {
                break;
            }

            HoldUnder(signal.Samples, Levels.FromDb(loudness + CrestDb));
        }

        return signal;
    }

    private static void HoldUnder(float[] samples, double limit)
    {
        var hold = Signal.SamplesFor(HoldSeconds);
        var held = new double[samples.Length];
        Array.Fill(held, 1);
        for (var i = 0; i < samples.Length; i++)
        {
            var magnitude = Math.Abs(samples[i]);
            if (magnitude <= limit)
            {
                continue;
            }

            var needed = limit / magnitude;
            for (var j = Math.Max(0, i - hold); j <= Math.Min(samples.Length - 1, i + hold); j++)
            {
                held[j] = Math.Min(held[j], needed);
            }
        }

        // Averaging over half the hold either side keeps every spike at or under the limit: all it reaches was held down.
        var sums = new double[held.Length + 1];
        for (var i = 0; i < held.Length; i++)
        {
            sums[i + 1] = sums[i] + held[i];
        }

        var reach = hold / 2;
        for (var i = 0; i < samples.Length; i++)
        {
            var from = Math.Max(0, i - reach);
            var to = Math.Min(held.Length, i + reach + 1);
            samples[i] *= (float)((sums[to] - sums[from]) / (to - from));
        }
    }
}
