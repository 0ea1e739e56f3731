using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Something is done: the bright "ding" of a small counter bell, with a slow shimmer from two close partials.</summary>
internal sealed class FryingComplete : SoundClip
{
    private const double Length = 0.55;

    public FryingComplete()
        : base("fryingComplete")
    {
    }

    protected override Signal Compose()
    {
        var bell = Ring.Struck(
            1318.5,
            (1, 1, Length),
            (1.0025, 0.5, 0.5),
            (2, 0.12, 0.3),
            (2.32, 0.3, 0.25),
            (4.25, 0.08, 0.12));

        return new Mixer()
            .Add(bell)
            .Add(Knock.Contact(0.004, 5000, seed: 61), gain: 0.2)
            .Render(Length)
            .Filter(OnePole.LowPass(7500))
            .Filter(OnePole.HighPass(200));
    }
}
