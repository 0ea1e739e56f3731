/*
 * Mixes a falling sine, a small body knock and a touch of noise into 0.06 s, then filters the sum.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A fingertip on food: the tiniest rounded tap.</summary>
internal sealed class ItemTap : SoundClip
{
    private const double Length = 0.06;

    public ItemTap()
        : base("itemTap")
    {
    }

    protected override Signal Compose()
    {
        // The envelope's two stages add up to 0.0465 s, inside the tap's 0.06 s, so the tone has
        // died before its samples end.
        var tap = Oscillator.Render(Waveform.Sine, Pitch.Sweep(1900, 1400, 0.01), Length)
            .Shape(Envelope.Percussive(0.0015, 0.045));

        return new Mixer()
            .Add(tap, gain: 0.7)
            .Add(Knock.Body(600, 0.04), gain: 0.3)
            .Add(Knock.Contact(0.01, 4000, seed: 5), gain: 0.3)
            .Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(90));
    }
}
