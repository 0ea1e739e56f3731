using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>An uneven swell in level, so a held hiss, hum or whirr sounds alive rather than machine-steady.</summary>
internal static class Flutter
{
    /// <summary>Dips the level by up to the depth, wavering around the rate with three unrelated swells.</summary>
    public static Signal Apply(Signal signal, double depth, double rateHz, int seed)
    {
        var random = new Random(seed);
        var swells = new[] { 1.0, 1.63, 2.71 }
            .Select(ratio => (Hz: rateHz * ratio * random.Between(0.85, 1.15), Phase: random.Between(0, 2 * Math.PI)))
            .ToArray();
        var samples = signal.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Signal.SampleRate;
            var sway = 0.0;
            foreach (var (hz, phase) in swells)
            {
                sway += Math.Sin((2 * Math.PI * hz * t) + phase);
            }

            samples[i] *= (float)(1 - (depth * (0.5 + (0.5 * sway / swells.Length))));
        }

        return signal;
    }
}
