using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>The wheel come to rest on a prize: a happy "ta-da", a short pickup and then a major chord of marimba and bell, spread quickly from the bottom up.</summary>
internal sealed class SpinStopped : SoundClip
{
    private const double Length = 0.6;
    private const double Da = 0.12;

    public SpinStopped()
        : base("spinStoped")
    {
    }

    protected override Signal Compose() =>
        Peaks.Tame(Hit.Play(
            [
                new(0, 76, 0.15, 0.35, Struck.Marimba),
                new(0.01, 79, 0.15, 0.4, Struck.Marimba),
                new(Da, 72, Length, 0.3, Struck.Marimba),
                new(Da + 0.012, 76, Length, 0.3, Struck.Marimba),
                new(Da + 0.024, 79, Length, 0.3, Struck.Marimba),
                new(Da + 0.036, 84, Length, 0.35, Struck.Bell),
                new(Da + 0.048, 91, Length, 0.15, Struck.Bell),
            ],
            Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(100)));
}
