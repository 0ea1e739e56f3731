using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The oven door shut firmly: a heavy thud in the metal box, a short ring of the door, and the latch catching.</summary>
internal sealed class OvenDoorClose : SoundClip
{
    private const double Length = 0.4;
    private const double LatchAt = 0.035;

    public OvenDoorClose()
        : base("ovenDoorClose")
    {
    }

    protected override Signal Compose()
    {
        var door = Ring.Struck(480, (1, 0.5, 0.25), (2.41, 0.35, 0.18), (3.87, 0.2, 0.12), (5.3, 0.1, 0.08));
        var latch = Ring.Struck(1900, (1, 0.4, 0.03), (2.7, 0.2, 0.02));

        return new Mixer()
            .Add(Knock.Body(110, 0.22))
            .Add(Knock.Contact(0.05, 800, seed: 201), gain: 0.6)
            .Add(door, gain: 0.5)
            .Add(latch, LatchAt, gain: 0.4)
            .Add(Knock.Contact(0.005, 4000, seed: 202), LatchAt, gain: 0.25)
            .Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(50))
            .Tame(Peaks.NoiseCrestDb);
    }
}
