namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>Renders waveforms that follow a pitch. Square and saw edges are smoothed (PolyBLEP) against aliasing.</summary>
public static class Oscillator
{
    public static Signal Render(Waveform waveform, Pitch pitch, double seconds, double startPhase = 0)
    {
        var samples = new float[Signal.SamplesFor(seconds)];
        var phase = startPhase - Math.Floor(startPhase);
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitch.At((double)i / Signal.SampleRate) / Signal.SampleRate;
            samples[i] = (float)Value(waveform, phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return new Signal(samples);
    }

    private static double Value(Waveform waveform, double phase, double step) => waveform switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 1 - (4 * Math.Abs(((phase + 0.25) % 1) - 0.5)),
        Waveform.Square => (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step),
        Waveform.Saw => (2 * phase) - 1 - Blep(phase, step),
        _ => throw new ArgumentOutOfRangeException(nameof(waveform), waveform, "Unknown waveform."),
    };

    /// <summary>The correction that rounds off a jump at phase 0 over one sample either side of it.</summary>
    internal static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - (t * t) - 1;
        }

        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}
