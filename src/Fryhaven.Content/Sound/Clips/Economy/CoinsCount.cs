using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>One coin counted: the tiniest bright tick, short enough to run in a quick row while a total climbs.</summary>
internal sealed class CoinsCount : SoundClip
{
    private const double Length = 0.055;

    public CoinsCount()
        : base("coinsCount")
    {
    }

    protected override Signal Compose() =>
        Peaks.Tame(Coin.Chink(2600, Length, seed: 801)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(400)));
}
