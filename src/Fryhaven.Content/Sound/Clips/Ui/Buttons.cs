using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>
/// The button tap: a rounded "tup", softer and duller than the click, so a menu can be tapped through all day.
/// Each take sits a little higher or lower and has its own small knock under the tone.
/// </summary>
internal sealed class Buttons : SoundClip
{
    private const double Length = 0.075;

    private static readonly (double ToneFrom, double ToneTo, double KnockFrom, double KnockTo)[] Takes =
    [
        (1150, 680, 360, 250),
        (980, 590, 320, 220),
        (1320, 780, 410, 280),
    ];

    private readonly (double ToneFrom, double ToneTo, double KnockFrom, double KnockTo) _take;
    private readonly uint _seed;

    public Buttons(int variant)
        : base(Variant.Name("buttons", variant))
    {
        _take = Takes[variant - 1];
        _seed = (uint)(101 + variant);
    }

    protected override Signal Compose()
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Sweep(_take.ToneFrom, _take.ToneTo, 0.02), Length)
            .Shape(Envelope.Percussive(0.0025, Length - 0.0025));
        var knock = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(_take.KnockFrom, _take.KnockTo, 0.025), 0.04)
            .Shape(Envelope.Percussive(0.002, 0.038));
        var tap = Noise.White(0.012, _seed)
            .Filter(Biquad.BandPass(1900, 1.2))
            .Shape(Envelope.Percussive(0.001, 0.011));

        return new Mixer()
            .Add(tone, gain: 0.8)
            .Add(knock, gain: 0.4)
            .Add(tap, gain: 0.25)
            .Render(Length)
            .Filter(OnePole.LowPass(4500))
            .Filter(OnePole.HighPass(100));
    }
}
