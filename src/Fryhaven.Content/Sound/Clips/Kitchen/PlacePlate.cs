using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A china plate set on the counter: a clink that rings briefly, and a smaller one as the rim settles.</summary>
internal sealed class PlacePlate : SoundClip
{
    private const double Length = 0.4;

    public PlacePlate()
        : base("placePlate")
    {
    }

    protected override Signal Compose() => new Mixer()
        .Add(China(), gain: 0.8)
        .Add(Knock.Body(300, 0.06), gain: 0.5)
        .Add(Knock.Contact(0.008, 4000, seed: 111), gain: 0.25)
        .Add(China(), 0.05, gain: 0.3)
        .Render(Length)
        .Filter(OnePole.LowPass(7000))
        .Filter(OnePole.HighPass(100))
        .Tame(Peaks.NoiseCrestDb);

    private static Signal China() => Ring.Struck(1750, (1, 0.8, 0.3), (1.58, 0.45, 0.22), (2.43, 0.3, 0.16), (3.3, 0.15, 0.1));
}
