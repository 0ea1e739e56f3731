/*
 * Renders one tick-tock in three takes by mixing two short knocks, the second lower and slightly
 * quieter, then filtering the mix and passing it to Peaks.Tame.
 */
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Time running out: one "tick-tock" of a small wooden clock, the tock a fourth under the tick.</summary>
internal sealed class Clock : SoundClip
{
    private const double KnockLength = 0.045;

    private static readonly (double TickHz, double Spacing, double Length)[] Takes =
    [
        (2000, 0.25, 0.36),
        (1800, 0.22, 0.34),
        (2200, 0.18, 0.3),
    ];

    private readonly (double TickHz, double Spacing, double Length) _take;
    private readonly uint _seed;

    public Clock(int variant)
        : base(Variant.Name("clock", variant))
    {
        // Variants count from 1, so only 1 to 3 have a take; any other number throws here.
        _take = Takes[variant - 1];
        _seed = (uint)(900 + (variant * 10));
    }

    protected override Signal Compose()
    {
        var (tickHz, spacing, length) = _take;
        // Five semitones down: 2000 Hz times about 0.749 gives a tock near 1498 Hz.
        var tock = tickHz * Math.Pow(2, -5.0 / 12);

        return Peaks.Tame(new Mixer()
            .Add(Knock.Render(tickHz, KnockLength, _seed))
            .Add(Knock.Render(tock, KnockLength, _seed + 1), spacing, 0.9)
            .Render(length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(150)));
    }
}
