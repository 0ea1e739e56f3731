using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>
/// A customer coming in: the little bell over the door jingling on its spring, a two-note door chime going up,
/// or a soft footstep and a single ring.
/// </summary>
internal sealed class CustomerEnter : SoundClip
{
    private readonly int _variant;

    public CustomerEnter(int variant)
        : base(Variant.Name("customerEnter", variant))
    {
        _variant = variant;
    }

    protected override Signal Compose() => Peaks.Tame((_variant switch
    {
        1 => Hit.Play(
            [
                new(0, 93, 0.3, 0.6, Struck.DoorBell),
                new(0.07, 93.3, 0.3, 0.4, Struck.DoorBell),
                new(0.13, 93, 0.3, 0.3, Struck.DoorBell),
                new(0.2, 93.3, 0.3, 0.2, Struck.DoorBell),
            ],
            0.5),
        2 => Hit.Play([new(0, 84, 0.4, 0.6, Struck.DoorBell), new(0.14, 88, 0.45, 0.6, Struck.DoorBell)], 0.55),
        3 => new Mixer()
            .Add(Step(), gain: 0.6)
            .Add(Struck.Note(Note.Hz(91), 0.45, Struck.DoorBell), 0.06, 0.5)
            .Render(0.52),
        _ => throw new InvalidOperationException($"No customer-enter take {_variant}."),
    }).Filter(OnePole.LowPass(7000)).Filter(OnePole.HighPass(100)));

    /// <summary>A shoe on a wooden floor: a dull thump with a scuff of grit.</summary>
    private static Signal Step()
    {
        var thump = Oscillator.Render(Waveform.Sine, Pitch.Sweep(180, 110, 0.04), 0.06)
            .Shape(Envelope.Percussive(0.004, 0.056));
        var scuff = Noise.White(0.05, 1101)
            .Filter(Biquad.LowPass(900, 0.8))
            .Shape(Envelope.Percussive(0.003, 0.047));

        return new Mixer().Add(thump).Add(scuff, gain: 0.5).Render();
    }
}
