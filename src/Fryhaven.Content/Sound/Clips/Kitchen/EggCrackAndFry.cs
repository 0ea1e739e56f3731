/*
 * Layers the crack and the sizzle into one 0.6 s mix. Two shell strikes, a body knock and three
 * noise crackles fall in the first 50 ms, and the sizzle bed starts at SizzleAt. Filters and
 * taming then run once over the sum.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>An egg cracked on the pan's rim ("crk-crk") and dropped in, where it starts to sizzle.</summary>
internal sealed class EggCrackAndFry : SoundClip
{
    private const double Length = 0.6;
    private const double SizzleAt = 0.09;

    public EggCrackAndFry()
        : base("eggCrackAndFry")
    {
    }

    protected override Signal Compose()
    {
        // The bed is only 0.6 - 0.09 = 0.51 s long, so it ends together with the clip.
        var sizzle = Sizzle.Bed(Length - SizzleAt, seed: 81, spitsPerSecond: 280, spitLevel: 2.5)
            .Shape(new Envelope(0.03, 0.12, 0.6, 0.22));

        return new Mixer()
            .Add(Shell(), gain: 0.25)
            .Add(Shell(), 0.022, gain: 0.18)
            .Add(Knock.Body(380, 0.05), gain: 0.15)
            .Add(Crackle(0.006, seed: 82), gain: 0.3)
            .Add(Crackle(0.005, seed: 83), 0.012, gain: 0.2)
            .Add(Crackle(0.006, seed: 84), 0.03, gain: 0.18)
            .Add(sizzle, SizzleAt)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(120))
            .Tame(Peaks.NoiseCrestDb);
    }

    private static Signal Shell() => Ring.Struck(2100, (1, 0.6, 0.018), (1.47, 0.5, 0.014), (2.3, 0.3, 0.01));

    /// <summary>
    /// The attack and decay add up to the whole burst, so seconds must exceed 0.0005.
    /// </summary>
    private static Signal Crackle(double seconds, int seed) => Noise.White(seconds, (uint)seed)
        .Filter(Biquad.BandPass(2500, 1.2))
        .Shape(Envelope.Percussive(0.0005, seconds - 0.0005));
}
