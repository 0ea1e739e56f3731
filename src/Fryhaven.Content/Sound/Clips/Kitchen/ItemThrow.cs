/*
 * Sends two noises through rising band-passes of different width under one shared swell, then
 * mixes, filters and tames them.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Food tossed across the counter: a whoosh of air that rises as it flies off.</summary>
internal sealed class ItemThrow : SoundClip
{
    private const double Length = 0.3;

    public ItemThrow()
        : base("itemThrow")
    {
    }

    protected override Signal Compose()
    {
        // Attack and decay add up to Length, so the swell reaches zero just as the clip ends.
        var swing = new Envelope(0.13, Length - 0.13, 0, 0);
        var core = Noise.White(Length, 81)
            .Filter(new GlidingBandPass(Pitch.Sweep(350, 1500, Length), 1.6))
            .Shape(swing);
        // A gliding filter counts its own samples and keeps state, so each noise needs a new one;
        // the lower q of 0.7 passes a wider band.
        var air = Noise.White(Length, 82)
            .Filter(new GlidingBandPass(Pitch.Sweep(700, 2600, Length), 0.7))
            .Shape(swing);

        return new Mixer()
            .Add(core, gain: 0.8)
            .Add(air, gain: 0.3)
            .Render(Length)
            .Filter(Biquad.LowPass(5500, 0.7))
            .Filter(OnePole.HighPass(120))
            .Tame(Peaks.NoiseCrestDb);
    }
}
