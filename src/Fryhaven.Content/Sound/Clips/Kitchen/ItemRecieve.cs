/*
 * Joins a short rising noise sweep to a body knock and contact that land together at CatchAt, then
 * filters the mix.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A thrown item caught: a breath of air arriving, then a muffled "thup" in the hand.</summary>
internal sealed class ItemRecieve : SoundClip
{
    private const double Length = 0.16;
    private const double CatchAt = 0.035;

    public ItemRecieve()
        : base("itemRecieve")
    {
    }

    protected override Signal Compose()
    {
        // The envelope peaks at 0.035 s, the moment of CatchAt, and its last 0.01 s fades under
        // the knock, so moving one means moving the other.
        var arrival = Noise.White(0.045, 91)
            .Filter(new GlidingBandPass(Pitch.Sweep(600, 1400, 0.045), 1))
            .Shape(new Envelope(0.035, 0.01, 0, 0));

        return new Mixer()
            .Add(arrival, gain: 0.35)
            .Add(Knock.Body(170, 0.11), CatchAt, gain: 0.8)
            .Add(Knock.Contact(0.03, 1200, seed: 92), CatchAt, gain: 0.5)
            .Render(Length)
            .Filter(OnePole.LowPass(5000))
            .Filter(OnePole.HighPass(70));
    }
}
