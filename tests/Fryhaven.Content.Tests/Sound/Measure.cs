using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound;

internal static class Measure
{
    /// <summary>Frequency of a steady periodic signal, from its rising zero crossings.</summary>
    public static double FrequencyHz(ReadOnlySpan<float> samples)
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                crossings++;
            }
        }

        return crossings / ((double)samples.Length / Signal.SampleRate);
    }

    /// <summary>How much a filter changes a sine's level, in dB, once it has settled.</summary>
    public static double GainDb(IFilter filter, double hz)
    {
        var sine = Oscillator.Render(Waveform.Sine, Pitch.Of(hz), 0.5);
        var before = Levels.RmsDb(sine.Samples.AsSpan(Signal.SampleRate / 4));
        sine.Filter(filter);
        return Levels.RmsDb(sine.Samples.AsSpan(Signal.SampleRate / 4)) - before;
    }
}
