using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Fries in the basket: a crowd of small oil bubbles over a softer sizzle.</summary>
internal sealed class Frying : SoundClip
{
    private const double Length = 0.9;

    public Frying()
        : base("frying")
    {
    }

    protected override Signal Compose() => new Mixer()
        .Add(Bubbles.Stream(Length, perSecond: 220, lowHz: 1400, highHz: 3600, seed: 52), gain: 0.25)
        .Add(Sizzle.Bed(Length, seed: 51, spitsPerSecond: 120, spitLevel: 2), gain: 0.6)
        .Render(Length)
        .Shape(new Envelope(0.2, 0, 1, 0.35))
        .Filter(OnePole.LowPass(7000))
        .Filter(OnePole.HighPass(200))
        .Tame(Peaks.NoiseCrestDb);
}
