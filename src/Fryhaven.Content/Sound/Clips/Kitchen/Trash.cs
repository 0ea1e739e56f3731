/*
 * Builds a family of bin sounds from one recipe: the constructor's values set the pitch of the
 * thud, the timing of the lid and the strength of its bounce, and Compose mixes them with a fixed
 * rustle and two copies of Lid.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Food dropped in the bin: a soft thud into the bag, a rustle, and the swing lid clacking shut once or twice.</summary>
internal sealed class Trash : SoundClip
{
    private const double Length = 0.4;

    private readonly double _thudHz;
    /// <summary>
    /// Seconds to the first clack; the bounce follows 0.07 s later and its ring lasts another 0.07
    /// s, so a value over 0.26 runs past Length.
    /// </summary>
    private readonly double _lidAt;
    /// <summary>
    /// A share of the first clack's gain: 0 silences the bounce, 0.5 gives it 0.275 against 0.55.
    /// </summary>
    private readonly double _bounceLevel;
    /// <summary>
    /// Compose and Lid use this seed and the next two, so variants less than three apart share some
    /// of their noise seeds.
    /// </summary>
    private readonly int _seed;

    public Trash(string name, double thudHz, double lidAt, double bounceLevel, int seed)
        : base(name)
    {
        _thudHz = thudHz;
        _lidAt = lidAt;
        _bounceLevel = bounceLevel;
        _seed = seed;
    }

    protected override Signal Compose()
    {
        var rustle = Noise.White(0.12, (uint)_seed)
            .Filter(Biquad.BandPass(1700, 0.9))
            .Shape(Envelope.Percussive(0.004, 0.116));

        return new Mixer()
            .Add(Knock.Body(_thudHz, 0.2), gain: 0.9)
            .Add(Knock.Contact(0.06, 900, _seed + 1), gain: 0.5)
            .Add(rustle, gain: 0.25)
            .Add(Lid(), _lidAt, gain: 0.55)
            .Add(Lid(), _lidAt + 0.07, gain: 0.55 * _bounceLevel)
            .Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(50));
    }

    private Signal Lid() => new Mixer()
        .Add(Knock.Body(420, 0.06), gain: 0.8)
        .Add(Ring.Struck(780, (1, 0.5, 0.07), (2.31, 0.3, 0.05), (3.9, 0.15, 0.03)), gain: 0.7)
        .Add(Knock.Contact(0.015, 3000, _seed + 2), gain: 0.4)
        .Render();
}
