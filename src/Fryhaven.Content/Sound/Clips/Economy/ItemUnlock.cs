/*
 * Plays a bell phrase and lays seeded glitter over its closing notes. The chosen take supplies the
 * notes, the length and the moment the glitter begins. Compose renders both layers separately,
 * then mixes and filters them together.
 */
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Something new unlocked: a quick bell fanfare ringing out into a spray of glitter.</summary>
internal sealed class ItemUnlock : SoundClip
{
    /// <summary>
    /// Each GlitterAt falls just after the final chord is struck: 0.22 after 0.2, 0.25 after 0.204,
    /// 0.3 after 0.25. Move them together when retiming a take. In the second take the notes of a
    /// chord start 0.012 apart, so it sounds strummed, and its last note would end at 1.004, so
    /// Hit.Play trims its ring to 0.796.
    /// </summary>
    private static readonly (double Length, double GlitterAt, Hit[] Hits)[] Takes =
    [
        // C major, straight up.
        (1.0, 0.22,
        [
            new(0.02, 84, 0.3, 0.35, Struck.Bell),
            new(0.08, 88, 0.3, 0.35, Struck.Bell),
            new(0.14, 91, 0.3, 0.35, Struck.Bell),
            new(0.2, 96, 0.75, 0.5, Struck.Bell),
            new(0.2, 84, 0.75, 0.3, Struck.Marimba),
        ]),

        // "Ta-da": two chords, the second held.
        (1.0, 0.25,
        [
            new(0.02, 76, 0.25, 0.3, Struck.Bell),
            new(0.032, 79, 0.25, 0.3, Struck.Bell),
            new(0.044, 84, 0.25, 0.3, Struck.Bell),
            new(0.18, 79, 0.8, 0.3, Struck.Bell),
            new(0.192, 84, 0.8, 0.3, Struck.Bell),
            new(0.204, 88, 0.8, 0.35, Struck.Bell),
        ]),

        // F major, a run up an octave and a half.
        (1.1, 0.3,
        [
            new(0.02, 77, 0.25, 0.3, Struck.Bell),
            new(0.065, 81, 0.25, 0.3, Struck.Bell),
            new(0.11, 84, 0.25, 0.3, Struck.Bell),
            new(0.155, 89, 0.25, 0.3, Struck.Bell),
            new(0.2, 93, 0.25, 0.3, Struck.Bell),
            new(0.25, 96, 0.8, 0.45, Struck.Bell),
            new(0.25, 77, 0.8, 0.35, Struck.Marimba),
        ]),
    ];

    private readonly (double Length, double GlitterAt, Hit[] Hits) _take;
    private readonly uint _seed;

    public ItemUnlock(int variant)
        : base(Variant.Name("itemUnlock", variant))
    {
        _take = Takes[variant - 1];
        _seed = (uint)(400 + variant);
    }

    protected override Signal Compose()
    {
        var (length, glitterAt, hits) = _take;
        // The glitter fills what remains after its start, 0.78 in the first take, so GlitterAt
        // must stay below Length.
        var glitter = Twinkles.Render(7, length - glitterAt, 91, 103, _seed);

        return Peaks.Tame(new Mixer()
            .Add(Hit.Play(hits, length))
            .Add(glitter, glitterAt, 0.3)
            .Render(length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(120)));
    }
}
