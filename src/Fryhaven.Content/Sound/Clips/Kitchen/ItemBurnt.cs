/*
 * Mixes a darkened sizzle bed with a low noise puff and a body knock, then filters and tames the
 * whole.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Food left too long: a low "puff" of smoke under a busy, crackling fizz.</summary>
internal sealed class ItemBurnt : SoundClip
{
    private const double Length = 0.5;

    public ItemBurnt()
        : base("itemBurnt")
    {
    }

    protected override Signal Compose()
    {
        var fizz = Sizzle.Bed(Length, seed: 31, spitsPerSecond: 450, spitLevel: 3)
            .Filter(OnePole.LowPass(4500))
            .Shape(new Envelope(0.01, 0.1, 0.55, 0.3));
        // The 0.02 attack and 0.28 decay fill the puff's 0.3 s; started at 0.04 together with the
        // knock, it ends at 0.34, well inside the clip.
        var puff = Noise.White(0.3, 32)
            .Filter(Biquad.BandPass(260, 0.9))
            .Shape(Envelope.Percussive(0.02, 0.28));

        return new Mixer()
            .Add(fizz, gain: 1.5)
            .Add(puff, 0.04, gain: 1.2)
            .Add(Knock.Body(110, 0.25), 0.04, gain: 0.2)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(60))
            .Tame(Peaks.NoiseCrestDb);
    }
}
