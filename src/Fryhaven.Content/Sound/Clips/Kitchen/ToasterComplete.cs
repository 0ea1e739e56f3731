using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The toast is up: the catch lets go with a "chunk" and the spring rings out a bright ping.</summary>
internal sealed class ToasterComplete : SoundClip
{
    private const double Length = 0.45;

    public ToasterComplete()
        : base("toasterComplete")
    {
    }

    protected override Signal Compose()
    {
        var catchRelease = Ring.Struck(900, (1, 0.5, 0.05), (2.7, 0.3, 0.04));
        var spring = Ring.Struck(2350, (1, 0.7, 0.38), (1.006, 0.4, 0.36), (2.9, 0.15, 0.12));

        return new Mixer()
            .Add(Knock.Body(140, 0.09), gain: 0.8)
            .Add(Knock.Contact(0.02, 2000, seed: 91), gain: 0.5)
            .Add(catchRelease, gain: 0.4)
            .Add(spring, 0.01, gain: 0.45)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(60))
            .Tame(Peaks.NoiseCrestDb);
    }
}
