using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>A panel opening: a bubble "bloop" that rises, with a glassy octave on its first half. The first take also marks a new order.</summary>
internal sealed class PopUp : SoundClip
{
    private static readonly (double From, double To, double Length)[] Takes =
    [
        (300, 960, 0.16),
        (360, 1120, 0.14),
        (260, 820, 0.18),
    ];

    private readonly (double From, double To, double Length) _take;

    public PopUp(int variant)
        : base(Variant.Name("popUp", variant))
    {
        _take = Takes[variant - 1];
    }

    protected override Signal Compose()
    {
        var (from, to, length) = _take;
        var glide = length * 0.5;
        var bubble = Oscillator.Render(Waveform.Sine, Pitch.Sweep(from, to, glide), length)
            .Shape(Envelope.Percussive(0.006, length - 0.006));
        var shine = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(from * 2, to * 2, glide), glide)
            .Shape(Envelope.Percussive(0.006, glide - 0.006));

        return new Mixer()
            .Add(bubble, gain: 0.8)
            .Add(shine, gain: 0.14)
            .Render(length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(80));
    }
}
