/*
 * Renders a 0.55 s boil from three seeded layers, two bubble streams and a fluttering rumble, then
 * shapes, filters and tames the mix as a whole.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A pot on the boil: round low bloops and a few small bubbles over a soft rumble.</summary>
internal sealed class Boiling : SoundClip
{
    private const double Length = 0.55;

    public Boiling()
        : base("boiling")
    {
    }

    protected override Signal Compose()
    {
        // Flutter rewrites the rumble's samples in place, and a depth of 0.5 keeps their gain
        // between 0.5 and 1.
        var rumble = Flutter.Apply(Noise.White(Length, 63).Filter(Biquad.LowPass(300, 0.7)), depth: 0.5, rateHz: 5, seed: 64);

        return new Mixer()
            .Add(Bubbles.Stream(Length, perSecond: 45, lowHz: 260, highHz: 900, seed: 61))
            .Add(Bubbles.Stream(Length, perSecond: 60, lowHz: 900, highHz: 2000, seed: 62), gain: 0.3)
            .Add(rumble, gain: 0.3)
            .Render(Length)
            .Shape(new Envelope(0.12, 0, 1, 0.2))
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(60))
            .Tame(Peaks.NoiseCrestDb);
    }
}
