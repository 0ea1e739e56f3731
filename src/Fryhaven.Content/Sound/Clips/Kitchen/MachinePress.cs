/*
 * Mixes a low clunk at zero with a brighter click at ClickAt, each with a ring and a contact
 * noise, then filters the sum.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A machine's big button: the mechanism goes down with a clunk and the switch clicks behind it.</summary>
internal sealed class MachinePress : SoundClip
{
    private const double Length = 0.2;
    /// <summary>
    /// The 0.12 s body is still sounding at 0.07, so the click overlaps the clunk's tail instead of
    /// following a gap.
    /// </summary>
    private const double ClickAt = 0.07;

    public MachinePress()
        : base("machinePress")
    {
    }

    protected override Signal Compose()
    {
        var mechanism = Ring.Struck(520, (1, 0.35, 0.08), (2.4, 0.2, 0.05));
        var click = Ring.Struck(3000, (1, 0.4, 0.012), (1.7, 0.3, 0.01));

        return new Mixer()
            .Add(Knock.Body(130, 0.12), gain: 0.9)
            .Add(mechanism, gain: 0.5)
            .Add(Knock.Contact(0.03, 900, seed: 131), gain: 0.5)
            .Add(click, ClickAt, gain: 0.5)
            .Add(Knock.Contact(0.006, 5000, seed: 132), ClickAt, gain: 0.25)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(50));
    }
}
