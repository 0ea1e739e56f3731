using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>
/// A level won: a marimba fanfare climbing to a major chord with a low note under it and a bell on top, the
/// chord rolled on while it rings the way a marimba player holds a note.
/// </summary>
internal sealed class LevelComplete : SoundClip
{
    private static readonly (double Length, Hit[] Hits)[] Takes =
    [
        // C major: up the chord, then the chord itself.
        (1.9,
        [
            new(0, 67, 0.5, 0.5, Struck.Marimba),
            new(0.12, 72, 0.5, 0.5, Struck.Marimba),
            new(0.24, 76, 0.5, 0.5, Struck.Marimba),
            new(0.36, 79, 0.5, 0.55, Struck.Marimba),
            .. Chord(0.55, 48, [72, 76, 79, 84], 84),
        ]),

        // C major: "da-da-da-dum, da-dum".
        (1.95,
        [
            new(0, 72, 0.4, 0.5, Struck.Marimba),
            new(0.1, 76, 0.4, 0.5, Struck.Marimba),
            new(0.2, 79, 0.4, 0.5, Struck.Marimba),
            new(0.34, 84, 0.3, 0.55, Struck.Marimba),
            new(0.5, 79, 0.3, 0.45, Struck.Marimba),
            .. Chord(0.64, 48, [76, 79, 84, 88], 88),
        ]),

        // G major: a quick run up, a turn, and home.
        (2.0,
        [
            new(0, 74, 0.4, 0.45, Struck.Marimba),
            new(0.09, 79, 0.4, 0.45, Struck.Marimba),
            new(0.18, 83, 0.4, 0.5, Struck.Marimba),
            new(0.27, 86, 0.3, 0.55, Struck.Marimba),
            new(0.42, 84, 0.3, 0.45, Struck.Marimba),
            new(0.52, 83, 0.3, 0.45, Struck.Marimba),
            .. Chord(0.66, 55, [79, 83, 86, 91], 91),
        ]),
    ];

    private readonly (double Length, Hit[] Hits) _take;

    public LevelComplete(int variant)
        : base(Variant.Name("levelComplete", variant))
    {
        _take = Takes[variant - 1];
    }

    protected override Signal Compose() =>
        Peaks.Tame(Hit.Play(_take.Hits, _take.Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(70)));

    /// <summary>
    /// The closing chord spread quickly from the bass up, with the bell doubling the top note; then its top three
    /// notes are rolled the way a marimba player holds a chord, softer and softer while it rings.
    /// </summary>
    private static IEnumerable<Hit> Chord(double at, double bass, double[] notes, double bell)
    {
        const double Ring = 1.3;
        const double Spread = 0.018;
        const double RollGap = 0.075;
        const int Rolls = 8;
        yield return new(at, bass, Ring, 0.55, Struck.Marimba);
        for (var i = 0; i < notes.Length; i++)
        {
            var struck = at + ((i + 1) * Spread);
            yield return new(struck, notes[i], Ring, 0.32, Struck.Marimba);
        }

        var top = at + (notes.Length * Spread);
        yield return new(top, bell, Ring, 0.3, Struck.Bell);
        for (var roll = 0; roll < Rolls; roll++)
        {
            var struck = top + ((roll + 1) * RollGap);
            yield return new(struck, notes[notes.Length - 1 - (roll % 3)], 0.4, 0.2 * (1 - ((double)roll / Rolls)), Struck.Marimba);
        }
    }
}
