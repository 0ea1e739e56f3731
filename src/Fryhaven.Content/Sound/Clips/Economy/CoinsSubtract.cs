/*
 * Builds a pay-out sound from evenly spaced coins, each lower and quieter than the last, mixed
 * over one falling whoosh that runs to the end of the clip.
 */
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Money out: lower, duller coins sliding off across the counter, each chink a step lower, over a soft scrape that falls away.</summary>
internal sealed class CoinsSubtract : SoundClip
{
    private const double Ring = 0.22;

    private static readonly (double Length, double[] Hz, double Spacing)[] Takes =
    [
        (0.45, [1500, 1300, 1120], 0.08),
        (0.45, [1400, 1250, 1100, 980], 0.06),
        (0.5, [1350, 1050], 0.12),
    ];

    private readonly (double Length, double[] Hz, double Spacing) _take;
    private readonly uint _seed;

    public CoinsSubtract(int variant)
        : base(Variant.Name("coinsSubtract", variant))
    {
        _take = Takes[variant - 1];
        _seed = (uint)(700 + (variant * 10));
    }

    protected override Signal Compose()
    {
        var (length, pitches, spacing) = _take;
        // Starting 0.02 late and lasting 0.02 less than the clip makes the whoosh end with it. It
        // uses the base seed, and the coins start one above.
        var mixer = new Mixer().Add(Whoosh.Render(length - 0.02, 2600, 800, 0.3, _seed), 0.02, 0.5);
        for (var i = 0; i < pitches.Length; i++)
        {
            var at = i * spacing;
            // Gains run 0.8, 0.68, 0.56, 0.44; an eighth coin would go below zero, so a longer row
            // needs a smaller step.
            mixer.Add(Coin.Chink(pitches[i], Math.Min(Ring, length - at), _seed + 1 + (uint)i), at, 0.8 - (0.12 * i));
        }

        return Peaks.Tame(mixer.Render(length)
            .Filter(OnePole.LowPass(4500))
            .Filter(OnePole.HighPass(200)));
    }
}
