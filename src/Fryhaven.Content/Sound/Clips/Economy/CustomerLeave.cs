/*
 * Mixes a whoosh that sweeps downward with one or two quiet bell notes played by Hit.Play, in
 * three takes that differ in length, sweep and notes.
 */
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>A customer going: a soft swish of a coat through the door, with a quiet bell or a two-note chime going down.</summary>
internal sealed class CustomerLeave : SoundClip
{
    /// <summary>
    /// In each take the last bell's start plus its ring equals the length, as in 0.17 + 0.33 = 0.5,
    /// so it rings right to the end. Lengthening a ring alone changes nothing, because Hit.Play
    /// cuts it at the clip's length.
    /// </summary>
    private static readonly (double Length, double SwishSeconds, double SwishFrom, double SwishTo, Hit[] Bells)[] Takes =
    [
        (0.4, 0.3, 1400, 500, [new(0.05, 86, 0.35, 0.3, Struck.Bell)]),
        (0.5, 0.3, 1200, 450, [new(0.05, 88, 0.3, 0.35, Struck.Bell), new(0.17, 84, 0.33, 0.35, Struck.Bell)]),
        (0.45, 0.4, 1800, 600, [new(0.08, 89, 0.37, 0.25, Struck.DoorBell)]),
    ];

    private readonly (double Length, double SwishSeconds, double SwishFrom, double SwishTo, Hit[] Bells) _take;
    private readonly uint _seed;

    public CustomerLeave(int variant)
        : base(Variant.Name("customerLeave", variant))
    {
        _take = Takes[variant - 1];
        _seed = (uint)(1200 + variant);
    }

    protected override Signal Compose()
    {
        var (length, swishSeconds, from, to, bells) = _take;

        return Peaks.Tame(new Mixer()
            .Add(Whoosh.Render(swishSeconds, from, to, 0.35, _seed))
            .Add(Hit.Play(bells, length))
            .Render(length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(120)));
    }
}
