using Fryhaven.Content.Sound.Clips.Voices;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Air moving past: noise through a band that slides from one pitch to another while the sound swells and fades.</summary>
internal static class Whoosh
{
    public static Signal Render(double seconds, double fromHz, double toHz, double peakAt, uint seed)
    {
        var noise = Noise.White(seconds, seed);
        var band = new SweptBandPass();
        var samples = noise.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var centre = fromHz * Math.Pow(toHz / fromHz, progress);
            samples[i] = band.Process(samples[i], centre, centre * 0.8);
        }

        return noise
            .Filter(Biquad.LowPass(6500))
            .Shape(new Envelope(seconds * peakAt, 0, 1, seconds * (1 - peakAt)));
    }
}
