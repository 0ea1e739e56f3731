/*
 * Layers a sine, a triangle and filtered noise that start together, then filters the mix as a
 * whole.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>The dialog pop: a round bubble "bloop" that rises in pitch, with a puff of air at the start.</summary>
internal sealed class Pop : SoundClip
{
    private const double Length = 0.2;

    public Pop()
        : base("pop")
    {
    }

    protected override Signal Compose()
    {
        // Attack and decay add up to Length with no sustain, so the sine fades out just as the
        // clip ends.
        var bubble = Oscillator.Render(Waveform.Sine, Pitch.Sweep(280, 900, 0.08), Length)
            .Shape(new Envelope(0.006, Length - 0.006, 0, 0));
        // Twice the sine's pitches over the same 0.08 s, so it stays an octave above.
        var shine = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(560, 1800, 0.08), 0.09)
            .Shape(Envelope.Percussive(0.006, 0.084));
        var puff = Noise.White(0.03, seed: 41)
            .Filter(Biquad.LowPass(1800, 0.9))
            .Shape(Envelope.Percussive(0.002, 0.028));

        return new Mixer()
            .Add(bubble, gain: 0.8)
            .Add(shine, gain: 0.18)
            .Add(puff, gain: 0.5)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(80));
    }
}
