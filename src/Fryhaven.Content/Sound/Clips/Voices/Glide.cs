using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>Oscillators whose pitch follows any curve over time, for voices and slides that bend and wobble as they go.</summary>
internal static class Glide
{
    public static Signal Sine(Func<double, double> hzAt, double seconds) => Render(hzAt, seconds, (phase, _) => Math.Sin(2 * Math.PI * phase));

    /// <summary>A saw with its jump rounded off over a sample either side (PolyBLEP), so a high voice does not fizz.</summary>
    public static Signal Saw(Func<double, double> hzAt, double seconds) => Render(hzAt, seconds, (phase, step) => (2 * phase) - 1 - Oscillator.Blep(phase, step));

    private static Signal Render(Func<double, double> hzAt, double seconds, Func<double, double, double> wave)
    {
        var samples = new float[Signal.SamplesFor(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = hzAt((double)i / Signal.SampleRate) / Signal.SampleRate;
            samples[i] = (float)wave(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return new Signal(samples);
    }
}
