/*
 * Holds a looping piece as strings, one for each melodic or chordal line, and turns them into a
 * Score. Write hands each to the Score method that reads its notation, with the chord chart and
 * drum patterns going through Bars first. The lengths must agree: Score throws a FormatException
 * for a part that does not last exactly 24 bars, 96 beats.
 */
using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>
/// The steakhouse: a country two-step in G at 116. A fiddle sings over a boom-chick of bass and strummed guitar,
/// a reed organ hums the chords, brushes keep the backbeat and a woodblock trots through the middle section.
/// </summary>
internal sealed class SteakhouseTheme() : MusicLoop("music-table-1")
{
    /// <summary>
    /// Given to both Score and Comp, so the chord rhythm counts the bar as the score does.
    /// </summary>
    private const int Beats = 4;

    private const string Changes = """
        G  | C  | G | D | G | C | D | G  |
        C  | C  | G | G | A7 | A7 | D | D7 |
        G  | C  | G | D | G | C | D | G  |
        """;

    /// <summary>
    /// The last bar climbs to C5, a step under the D5 that opens the first, so the tune leads back
    /// over the loop's seam.
    /// </summary>
    private const string Fiddle = """
        D5q B4e D5e G5q G5e A5e   | G5e E5e C5e E5e G5h       | B4q. A4e G4q B4q          | A4e B4e A4e F#4e D4h               |
        D5q B4e D5e G5q B5q       | A5e G5e E5e C5e E5q G5q   | F#5e E5e D5e C5e A4q F#4q | G4q B4e A4e G4h                    |
        E5q. G5e E5q C5q          | D5e E5e D5e C5e A4h       | B4q. D5e B4q G4q          | A4e B4e D5e E5e D5h                |
        C#5q. E5e A5q G5q         | E5e F#5e E5e C#5e A4h     | D5q F#5e A5e F#5q D5q     | C5e B4e A4e F#4e A4e B4e C5e C#5e  |
        D5q B4e D5e G5q G5e A5e   | G5e E5e C5e E5e G5h       | B4q. A4e G4q B4q          | A4e B4e A4e F#4e D4h               |
        D5q B4e D5e G5q B5q       | A5e G5e E5e C5e E5q G5q   | F#5e A5e G5e F#5e E5e D5e C5e A4e | G4q D4e E4e G4e A4e B4e C5e |
        """;

    private const string Bass = """
        G2q rq D2q rq | C3q rq G2q rq | G2q rq D2q rq | D2q rq A2q F#2q |
        G2q rq D2q rq | C3q rq E2q C#2q | D2q rq A2q F#2q | G2q A2q B2q rq |
        C3q rq G2q rq | C3q rq G2q rq | G2q rq D2q rq | G2q rq G2q G#2q |
        A2q rq E2q rq | A2q rq E2q C#2q | D2q rq A2q rq | D2q F#2q A2q F#2q |
        G2q rq D2q rq | C3q rq G2q rq | G2q rq D2q rq | D2q rq A2q F#2q |
        G2q rq D2q rq | C3q rq E2q C#2q | D2q rq A2q F#2q | G2q rq D2q rq |
        """;

    /// <summary>
    /// Sixteen dots to match the trot's sixteen steps, as DrumTab rejects bars of unequal length.
    /// </summary>
    private const string Silent = "................";

    private static readonly string Trot = Bars.Repeat(Silent, 8) + " | " + Bars.Repeat("x..o x... x..o x...", 8) + " | " + Bars.Repeat(Silent, 8);

    /// <summary>
    /// A part's place in this chain seeds its small shifts in timing and loudness, so inserting or
    /// moving one changes how the parts after it play.
    /// </summary>
    public override Score Write() => new Score(tempo: 116, Beats, bars: 24) { RoomSize = 0.45 }
        .Staff(Band.Fiddle, Fiddle, gain: 0.5, reverb: 0.3)
        .Chords(Band.AcousticGuitar, Bars.Comp(Changes, "rq *e *e rq *q", Beats), lowest: "G3", gain: 0.41, reverb: 0.15, strum: 0.012)
        .Chords(Band.ReedOrgan, Bars.Comp(Changes, "*w", Beats), lowest: "B3", gain: 0.064, reverb: 0.3)
        .Staff(Band.UprightBass, Bass, gain: 0.74, reverb: 0.05)
        .Drums(Band.Kick, Bars.Repeat("x... .... x... ....", 24), gain: 0.33)
        .Drums(Band.Brush, Bars.Repeat(".... x... .... x...", 24), gain: 0.6, reverb: 0.2)
        .Drums(Band.Shaker, Bars.Repeat("o.x. o.x. o.x. o.x.", 24), gain: 0.35, reverb: 0.1)
        .Drums(Band.Woodblock, Trot, gain: 0.17, reverb: 0.15);
}
