/*
 * Plays two short notes one after the other, the second a fourth below the first and sliding down
 * a semitone, then softens the edge of their square waves with one low-pass over both.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>"Not that one": a soft buzzy "buh" and a lower "boop", rounded so it tells without scolding.</summary>
internal sealed class WrongPick : SoundClip
{
    /// <summary>
    /// The second note starts at 0.12 s and lasts 0.16 s, so it ends at 0.28 s, just inside this
    /// length.
    /// </summary>
    private const double Length = 0.3;

    public WrongPick()
        : base("wrongPick")
    {
    }

    protected override Signal Compose() => new Mixer()
        .Add(Note(Pitch.Of(311), 0.1, new Envelope(0.006, 0.03, 0.7, 0.03)), gain: 0.8)
        .Add(Note(Pitch.Sweep(233, 220, 0.16), 0.16, new Envelope(0.006, 0.05, 0.6, 0.08)), 0.12, gain: 0.9)
        .Render(Length)
        .Filter(Biquad.LowPass(1800, 0.7))
        .Filter(OnePole.HighPass(80));

    /// <summary>
    /// Both waves take the same pitch, so they stay in unison through a slide, and one envelope
    /// shapes their sum.
    /// </summary>
    private static Signal Note(Pitch pitch, double seconds, Envelope envelope) => new Mixer()
        .Add(Oscillator.Render(Waveform.Square, pitch, seconds), gain: 0.35)
        .Add(Oscillator.Render(Waveform.Sine, pitch, seconds), gain: 0.7)
        .Render()
        .Shape(envelope);
}
