using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A drink poured into a glass: a running stream whose note rises as the glass fills, with a few bubbles.</summary>
internal sealed class Pouring : SoundClip
{
    private const double Length = 0.9;

    public Pouring()
        : base("pouring")
    {
    }

    protected override Signal Compose()
    {
        var stream = Noise.White(Length, 171)
            .Filter(new GlidingBandPass(Pitch.Sweep(420, 1150, Length), 3.5));
        var splash = Noise.White(Length, 172)
            .Filter(Biquad.BandPass(2500, 0.7));
        var pour = new Mixer()
            .Add(stream)
            .Add(splash, gain: 0.15)
            .Add(Bubbles.Stream(Length, perSecond: 80, lowHz: 600, highHz: 1800, seed: 173), gain: 0.4)
            .Render(Length);

        return Flutter.Apply(pour, depth: 0.3, rateHz: 9, seed: 174)
            .Shape(new Envelope(0.1, 0, 1, 0.25))
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(150))
            .Tame(Peaks.NoiseCrestDb);
    }
}
