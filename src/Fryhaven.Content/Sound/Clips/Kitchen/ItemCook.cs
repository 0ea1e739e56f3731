/*
 * Lays a short band-limited noise burst over the start of a longer sizzle bed, then filters and
 * tames the two together.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Food meets the hot plate: a "tsss" that bursts in and settles to a gentle sizzle.</summary>
internal sealed class ItemCook : SoundClip
{
    private const double Length = 0.5;

    public ItemCook()
        : base("itemCook")
    {
    }

    protected override Signal Compose()
    {
        // High-pass and low-pass in turn leave roughly 1500 to 5000 Hz, and 0.01 + 0.15 fills the
        // burst's 0.16 s.
        var touch = Noise.White(0.16, 22)
            .Filter(Biquad.HighPass(1500, 0.7))
            .Filter(Biquad.LowPass(5000, 0.7))
            .Shape(Envelope.Percussive(0.01, 0.15));

        return new Mixer()
            .Add(Sizzle.Bed(Length, seed: 21, spitsPerSecond: 300, spitLevel: 2.5).Shape(new Envelope(0.012, 0.18, 0.45, 0.25)))
            .Add(touch, gain: 0.3)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(200))
            .Tame(Peaks.NoiseCrestDb);
    }
}
