using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>The button click: a short wooden "tok" with a soft tick on top, rounded off so it never gets tiring.</summary>
internal sealed class Click : SoundClip
{
    private const double Length = 0.08;

    public Click()
        : base("click")
    {
    }

    protected override Signal Compose()
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Sweep(1500, 820, 0.025), Length)
            .Shape(Envelope.Percussive(0.0015, Length - 0.0015));
        var knock = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(480, 320, 0.03), 0.045)
            .Shape(Envelope.Percussive(0.001, 0.044));
        var tick = Noise.White(0.014, seed: 17)
            .Filter(Biquad.BandPass(2600, 1.4))
            .Shape(Envelope.Percussive(0.0008, 0.0132));

        return new Mixer()
            .Add(tone, gain: 0.8)
            .Add(knock, gain: 0.45)
            .Add(tick, gain: 0.6)
            .Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(90));
    }
}
