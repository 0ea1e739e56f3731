using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>One coin touching another: a tiny scrape of noise, then the disc ringing at a few out-of-tune pitches.</summary>
internal static class Coin
{
    private static readonly IReadOnlyList<Partial> Disc =
        [new(1, 1, 1), new(1.52, 0.55, 0.7), new(2.17, 0.4, 0.5), new(2.87, 0.22, 0.35), new(3.6, 0.12, 0.25)];

    public static Signal Chink(double hz, double seconds, uint seed)
    {
        var ring = Struck.Note(hz, seconds, Disc, attack: 0.0015);
        var scrape = Noise.White(0.006, seed)
            .Filter(Biquad.BandPass(Math.Min(hz * 1.8, 5500), 1.2))
            .Shape(Envelope.Percussive(0.001, 0.005));

        return new Mixer()
            .Add(ring, gain: 0.8)
            .Add(scrape, gain: 0.35)
            .Render();
    }
}
