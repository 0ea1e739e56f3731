/*
 * Layers three bands of seeded noise into one puff, then wavers, shapes, filters and tames the mix
 * as a whole, so the layers swell and fade together.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Steam let out of the steamer: a soft "pssh" that holds and drifts a little higher as it thins.</summary>
internal sealed class Steamer : SoundClip
{
    private const double Length = 0.55;

    public Steamer()
        : base("steamer")
    {
    }

    protected override Signal Compose()
    {
        // The high-pass and two stacked low-passes leave roughly 2000 to 5500 Hz, with a steeper
        // fall at the top than one filter gives. Each layer has its own seed, since a shared one
        // would start them all from the same noise.
        var hiss = Noise.White(Length, 71)
            .Filter(Biquad.HighPass(2000, 0.7))
            .Filter(Biquad.LowPass(5500, 0.7))
            .Filter(Biquad.LowPass(6500, 0.7));
        var jet = Noise.White(Length, 72)
            .Filter(new GlidingBandPass(Pitch.Sweep(2600, 3600, Length), 2));
        var body = Noise.White(Length, 73)
            .Filter(Biquad.LowPass(600, 0.7));
        var steam = new Mixer()
            .Add(hiss, gain: 0.5)
            .Add(jet, gain: 0.6)
            .Add(body, gain: 0.15)
            .Render(Length);

        return Flutter.Apply(steam, depth: 0.3, rateHz: 7, seed: 74)
            .Shape(new Envelope(0.08, 0.1, 0.75, 0.25))
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(100))
            .Tame(Peaks.NoiseCrestDb);
    }
}
