/*
 * Builds a pay-in sound by laying a take's chinks into one mixer at their own times and gains,
 * adding a bell where the take asks for it, then filtering the whole.
 */
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Money in: bright coin chinks, each a little higher than the one before; the last take ends on a small bell, a "ka-ching".</summary>
internal sealed class CoinsAdd : SoundClip
{
    private const double Ring = 0.3;

    private static readonly (double Length, (double At, double Hz, double Gain)[] Chinks, bool Bell)[] Takes =
    [
        (0.4, [(0, 2100, 0.8), (0.075, 2500, 1)], false),
        (0.45, [(0, 1900, 0.7), (0.06, 2300, 0.85), (0.12, 2700, 1)], false),
        (0.45, [(0, 2000, 0.8), (0.09, 2520, 1)], true),
    ];

    private readonly (double Length, (double At, double Hz, double Gain)[] Chinks, bool Bell) _take;
    private readonly uint _seed;

    public CoinsAdd(int variant)
        : base(Variant.Name("coinsAdd", variant))
    {
        _take = Takes[variant - 1];
        // Seeds start at 610, 620 and 630, and each chink adds its index, so up to ten chinks per
        // take keep their scrapes distinct.
        _seed = (uint)(600 + (variant * 10));
    }

    protected override Signal Compose()
    {
        var mixer = new Mixer();
        for (var i = 0; i < _take.Chinks.Length; i++)
        {
            var (at, hz, gain) = _take.Chinks[i];
            // The ring is cut to the time left in the take. The tightest case now is 0.4 - 0.075 =
            // 0.325, so all still get the full 0.3.
            mixer.Add(Coin.Chink(hz, Math.Min(Ring, _take.Length - at), _seed + (uint)i), at, gain);
        }

        if (_take.Bell)
        {
            // The bell falls together with the last chink listed, so a take with a bell needs at
            // least one chink.
            var at = _take.Chinks[^1].At;
            mixer.Add(Struck.Note(Note.Hz(88), _take.Length - at, Struck.Bell), at, 0.35);
        }

        return Peaks.Tame(mixer.Render(_take.Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(300)));
    }
}
