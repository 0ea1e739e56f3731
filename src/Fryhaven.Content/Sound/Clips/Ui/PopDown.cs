/*
 * Mixes a falling sine with a shorter triangle an octave above, both timed as shares of the chosen
 * take's length.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>A panel closing: the opening bubble turned round, falling in pitch and settling into a soft "blop".</summary>
internal sealed class PopDown : SoundClip
{
    private static readonly (double From, double To, double Length)[] Takes =
    [
        (950, 320, 0.16),
        (1100, 380, 0.14),
        (820, 270, 0.18),
    ];

    private readonly (double From, double To, double Length) _take;

    public PopDown(int variant)
        : base(Variant.Name("popDown", variant))
    {
        // Variants count from 1: 1 to 3 pick a take, and any other number throws.
        _take = Takes[variant - 1];
    }

    protected override Signal Compose()
    {
        var (from, to, length) = _take;
        var glide = length * 0.55;
        // Attack, decay and release add up to the length: 0.005 + 0.064 + 0.091 = 0.16 s for the
        // first take.
        var bubble = Oscillator.Render(Waveform.Sine, Pitch.Sweep(from, to, glide), length)
            .Shape(new Envelope(0.005, length * 0.4, 0.35, length * 0.6 - 0.005));
        // Ends after 60% of the glide, before the sine reaches its lowest pitch.
        var shine = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(from * 2, to * 2, glide), glide * 0.6)
            .Shape(Envelope.Percussive(0.004, (glide * 0.6) - 0.004));

        return new Mixer()
            .Add(bubble, gain: 0.8)
            .Add(shine, gain: 0.12)
            .Render(length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(80));
    }
}
