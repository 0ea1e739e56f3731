/*
 * Scatters seeded glassy rings over two shakes, mixes them with a fluttering band of noise, then
 * filters and tames the sum.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Ice cubes rattled in a cup, shaken twice: each shake a tumble of small glassy clinks over a faint scrape.</summary>
internal sealed class IceScraching : SoundClip
{
    private const double Length = 0.45;
    private const double ShakeLength = 0.18;
    private const int Clinks = 22;
    private static readonly double[] ShakesAt = [0, 0.2];

    public IceScraching()
        : base("iceScraching")
    {
    }

    protected override Signal Compose()
    {
        // Each clink draws decay, pitch, time and level in that order, so an added or moved draw
        // changes the later clinks too.
        var random = new Random(161);
        var scrape = Flutter.Apply(Noise.White(0.38, 162).Filter(Biquad.BandPass(3000, 1)), depth: 0.6, rateHz: 11, seed: 163)
            .Shape(new Envelope(0.03, 0.35, 0, 0));
        var rattle = new Mixer().Add(scrape, gain: 0.15);
        for (var clink = 0; clink < Clinks; clink++)
        {
            var decay = random.Between(0.02, 0.05);
            var cube = Ring.Struck(random.Between(1800, 3500), (1, 1, decay), (1.52, 0.5, decay * 0.8), (2.2, 0.3, decay * 0.6));
            // Clinks alternate between the shakes, 11 each. The power of 1.5 crowds them early: a
            // draw of 0.5 gives 0.354 * 0.18 = 0.064 s, not 0.09.
            var at = ShakesAt[clink % ShakesAt.Length] + (Math.Pow(random.NextDouble(), 1.5) * ShakeLength);
            rattle.Add(cube, at, random.Between(0.3, 1));
        }

        return rattle
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(300))
            .Tame(Peaks.NoiseCrestDb);
    }
}
