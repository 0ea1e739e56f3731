using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>
/// The main menu: a gentle waltz in B-flat at 100. A celesta sings over a rippling harp and soft strings, with a
/// double bass on the downbeat and only a shaker and a muffled kick for a pulse.
/// </summary>
internal sealed class MainMenuTheme() : MusicLoop("music-main-menu")
{
    private const int Beats = 3;

    private const string Changes = """
        Bb | Bb | Gm | Gm  | Eb  | F | Bb | F  |
        Bb | Dm | Eb | Cm7 | Bb  | F | Bb | Bb |
        Eb | Eb | Bb | Gm  | Cm7 | F | Bb | F7 |
        """;

    private const string Celesta = """
        D5q. C5e Bb4q | F5h D5q | G5q. F5e D5q  | Bb4h.  | C5q. D5e Eb5q  | F5q C5q A4q | Bb4q D5q F5q   | C5h.        |
        D5q. C5e Bb4q | A5h F5q | G5q. F5e Eb5q | Bb4h.  | D5q F5q Bb5q   | A5q. G5e F5q | D5q C5q Bb4q  | Bb4h.       |
        G5q. Bb5e G5q | Eb5h.   | F5q. D5e Bb4q | D5h.   | Eb5q. D5e C5q  | A4q C5q F5q | F5q. Eb5e D5q  | C5q Eb5q A4q |
        """;

    private const string Bass = """
        Bb2h. | Bb2h. | G2h. | G2h. | Eb2h. | F2h. | Bb2h. | F2h. |
        Bb2h. | D2h.  | Eb2h. | C2h. | Bb2h. | F2h. | Bb2h. | Bb2h. |
        Eb2h. | Eb2h. | Bb2h. | G2h. | C2h. | F2h. | Bb2h. | F2h. |
        """;

    public override Score Write() => new Score(tempo: 100, Beats, bars: 24) { RoomSize = 0.7, Brightness = 6000 }
        .Staff(Band.Celesta, Celesta, gain: 0.5, reverb: 0.4)
        .Arpeggio(Band.Harp, Bars.Comp(Changes, "*h.", Beats), lowest: "Bb3", everyBeats: 0.5, order: [0, 1, 2, 3, 2, 1], gain: 0.52, reverb: 0.4)
        .Chords(Band.Strings, Bars.Comp(Changes, "*h.", Beats), lowest: "F3", gain: 0.12, reverb: 0.4)
        .Staff(Band.UprightBass, Bass, gain: 0.63, reverb: 0.1)
        .Drums(Band.Kick, Bars.Repeat("o. .. ..", 24), gain: 0.31)
        .Drums(Band.Shaker, Bars.Repeat(".. o. o.", 24), gain: 0.46, reverb: 0.2);
}
