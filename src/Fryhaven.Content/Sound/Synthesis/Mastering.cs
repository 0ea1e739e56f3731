namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// The last steps before a sound becomes a clip: bring it to its loudness without letting the peak pass the
/// ceiling, soften the very first and last milliseconds, and turn it into 16-bit samples.
/// </summary>
public static class Mastering
{
    /// <summary>Peaks stay under -3 dBFS; the extra tenth of a dB keeps rounding to 16 bits from touching it.</summary>
    public const double CeilingDb = -3.2;

    private const double EdgeSeconds = 0.002;

    public static Signal Finish(Signal signal, double loudnessDb, double ceilingDb = CeilingDb)
    {
        Level(signal, loudnessDb, ceilingDb);
        SoftenEdges(signal.Samples);
        return signal;
    }

    /// <summary>Only the gain of <see cref="Finish"/>: a loop keeps its first and last samples, which join each other.</summary>
    public static Signal Level(Signal signal, double loudnessDb, double ceilingDb = CeilingDb)
    {
        var loudness = Levels.LoudnessDb(signal.Samples);
        var peak = Levels.PeakDb(signal.Samples);
        var gainDb = Math.Min(loudnessDb - loudness, ceilingDb - peak);
        return signal.Gain(Levels.FromDb(gainDb));
    }

    public static short[] ToPcm16(Signal signal)
    {
        var pcm = new short[signal.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(Math.Round(signal.Samples[i] * 32767.0), short.MinValue, short.MaxValue);
        }

        return pcm;
    }

    /// <summary>A raised-cosine fade over two milliseconds at both ends: whatever a filter left there, the clip starts and stops at zero.</summary>
    private static void SoftenEdges(float[] samples)
    {
        var edge = Math.Min(Signal.SamplesFor(EdgeSeconds), samples.Length / 2);
        for (var i = 0; i < edge; i++)
        {
            var level = (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / edge)));
            samples[i] *= level;
            samples[samples.Length - 1 - i] *= level;
        }
    }
}
