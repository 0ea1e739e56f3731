using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A patty on the griddle: a steady sizzle that swells in and fades away.</summary>
internal sealed class Grilling : SoundClip
{
    private const double Length = 0.9;

    public Grilling()
        : base("grilling")
    {
    }

    protected override Signal Compose() =>
        Sizzle.Bed(Length, seed: 41, spitsPerSecond: 250, spitLevel: 2.5)
            .Shape(new Envelope(0.25, 0, 1, 0.4))
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(200))
            .Tame(Peaks.NoiseCrestDb);
}
