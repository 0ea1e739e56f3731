using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>The prize wheel turning: its pointer clacking over the pegs, quick at first and slowing as the wheel runs down.</summary>
internal sealed class Spinning : SoundClip
{
    private const double Length = 1.6;
    private const double KnockLength = 0.025;
    private const double FirstGap = 0.045;
    private const double LastGap = 0.16;

    public Spinning()
        : base("spining")
    {
    }

    protected override Signal Compose()
    {
        var mixer = new Mixer();
        var peg = 0u;
        for (var at = 0.0; at < Length - KnockLength; at += FirstGap + ((LastGap - FirstGap) * at / Length))
        {
            var hz = peg % 2 == 0 ? 1700 : 1600;
            mixer.Add(Knock.Render(hz, KnockLength, 1300 + peg), at, 1 - (0.3 * at / Length));
            peg++;
        }

        return Peaks.Tame(mixer.Render(Length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(200)));
    }
}
