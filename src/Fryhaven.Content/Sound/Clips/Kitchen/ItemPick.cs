/*
 * Mixes a triangle pluck, a quieter sine an octave higher and a noise contact, all starting at
 * zero, then filters the sum.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Food lifted off its place: a light pluck that flicks upward.</summary>
internal sealed class ItemPick : SoundClip
{
    private const double Length = 0.12;

    public ItemPick()
        : base("itemPick")
    {
    }

    protected override Signal Compose()
    {
        var pluck = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(620, 930, 0.02), Length)
            .Shape(Envelope.Percussive(0.002, Length - 0.002));
        // Both ends of this sweep are twice the pluck's, 1240 to 620 and 1860 to 930, over the
        // same 0.02 s, so the octave holds while the pitch climbs.
        var shine = Oscillator.Render(Waveform.Sine, Pitch.Sweep(1240, 1860, 0.02), 0.05)
            .Shape(Envelope.Percussive(0.002, 0.048));

        return new Mixer()
            .Add(pluck, gain: 0.8)
            .Add(shine, gain: 0.15)
            .Add(Knock.Contact(0.008, 3000, seed: 6), gain: 0.25)
            .Render(Length)
            .Filter(OnePole.LowPass(5000))
            .Filter(OnePole.HighPass(90));
    }
}
