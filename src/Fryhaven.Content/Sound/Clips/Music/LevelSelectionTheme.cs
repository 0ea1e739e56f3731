using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>
/// The map: an easy stroll in A at 104. A flute leads the way over plucked strings walking in eighths, a bed of
/// bowed strings, a double bass on the root and fifth, and a light shaker and tambourine.
/// </summary>
internal sealed class LevelSelectionTheme() : MusicLoop("music-level-selection")
{
    private const int Beats = 4;

    private const string Changes = """
        A   | E | F#m | D | A | D | E   | E  |
        F#m | D | A   | E | D | A | Bm7 | E7 |
        """;

    private const string Flute = """
        E5q. C#5e A4q C#5q  | B4q. G#4e E4h      | A4q. C#5e F#5q E5q  | D5h. rq       |
        E5q. C#5e A5q. G#5e | F#5q. E5e D5q F#5q | E5q. D5e C#5q B4q   | B4h. rq       |
        C#5q. A4e C#5q F#5q | F#5h E5q D5q       | C#5q. E5e A5q E5q   | G#5h. E5q     |
        F#5q. E5e D5q A4q   | C#5h. E5q          | D5q. C#5e B4q A4q   | G#4h B4q D5q  |
        """;

    private const string Bass = """
        A2h E2h   | E2h B2h | F#2h C#3h | D2h A2h | A2h E2h | D2h A2h | E2h B2h   | E2h G#2h |
        F#2h C#3h | D2h A2h | A2h E2h   | E2h B2h | D2h A2h | A2h E2h | B2h F#2h  | E2h G#2h |
        """;

    public override Score Write() => new Score(tempo: 104, Beats, bars: 16) { RoomSize = 0.6, Brightness = 6500 }
        .Staff(Band.Flute, Flute, gain: 0.45, reverb: 0.35)
        .Arpeggio(Band.Pizzicato, Bars.Comp(Changes, "*w", Beats), lowest: "A3", everyBeats: 0.5, order: [0, 2, 1, 2], gain: 0.79, reverb: 0.3)
        .Chords(Band.Strings, Bars.Comp(Changes, "*w", Beats), lowest: "E3", gain: 0.135, reverb: 0.4)
        .Staff(Band.UprightBass, Bass, gain: 0.73, reverb: 0.1)
        .Drums(Band.Kick, Bars.Repeat("o... o...", 16), gain: 0.38)
        .Drums(Band.Shaker, Bars.Repeat("o.x. o.x. o.x. o.x.", 16), gain: 0.32, reverb: 0.15)
        .Drums(Band.Tambourine, Bars.Repeat(".... x... .... x...", 16), gain: 0.43, reverb: 0.2);
}
