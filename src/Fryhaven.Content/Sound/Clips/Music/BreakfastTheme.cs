/*
 * Writes a 24-bar loop as text, one string per part, and Write hands each string to the score with
 * its instrument, gain and reverb. The parts are tied together only by bar count and order, so
 * every string must fill the same 24 bars of four beats, with rests where its player is silent.
 * The chords come from Changes, while the marimba's ripple and the bass are written out separately
 * and have to be edited along with it.
 */
using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>
/// The breakfast bar: sunny pop in D at 122. A marimba bounces through the tune, a whistler takes the middle
/// section while the marimba ripples underneath, with a strummed ukulele, a bouncing bass, claps and a shaker.
/// </summary>
internal sealed class BreakfastTheme() : MusicLoop("music-table-4")
{
    private const int Beats = 4;

    /// <summary>
    /// Three rows of eight bars. The closing A7 pulls back to the D of bar 1 when the loop comes
    /// round.
    /// </summary>
    private const string Changes = """
        D | G | Bm   | A  | D | G | Em7 | A7 |
        G | A | F#m7 | Bm | G | A | D   | D  |
        D | G | Bm   | A  | G | A | D   | A7 |
        """;

    /// <summary>
    /// The middle row repeats that of Changes and must stay equal to it. The rests keep the ripple
    /// out of the bars where the marimba has the tune.
    /// </summary>
    private const string Ripples = """
        r | r | r    | r  | r | r | r   | r  |
        G | A | F#m7 | Bm | G | A | D   | D  |
        r | r | r    | r  | r | r | r   | r  |
        """;

    /// <summary>
    /// Each bar must add up to four beats: the first is 0.5 + 0.5 + 1 + 0.5 + 0.5 + 1. The eight
    /// whole rests leave bars 9 to 16 to the whistle.
    /// </summary>
    private const string Marimba = """
        F#5e A5e rq F#5e E5e D5q | B4e D5e G5q. F#5e E5q   | F#5q D5e B4e F#5q. E5e  | C#5q E5q A4h                    |
        F#5e A5e rq F#5e E5e D5q | B4e D5e G5q. A5e B5q    | G5e F#5e E5e D5e B4q D5q | E5q. C#5e A4e B4e C#5e E5e      |
        rw | rw | rw | rw | rw | rw | rw | rw |
        F#5e A5e rq F#5e E5e D5q | B4e D5e G5q. F#5e E5q   | F#5q D5e B4e F#5q. E5e  | C#5q E5q A4h                    |
        B4e D5e G5e B5e A5q G5q  | F#5e E5e C#5e E5e A5q E5q | F#5q D5q A4q D5q     | C#5e E5e G5e E5e C#5e A4e B4e C#5e |
        """;

    private const string Whistle = """
        rw | rw | rw | rw | rw | rw | rw | rw |
        D5h B4q D5q | E5h. C#5q | F#5q. E5e C#5q A4q | D5h B4h |
        G5q. F#5e E5q D5q | E5q. F#5e E5q C#5q | D5h F#5q A5q | A5h. rq |
        rw | rw | rw | rw | rw | rw | rw | rw |
        """;

    /// <summary>
    /// Each bar opens on the root of its chord in Changes. The last note, C#2, sits a semitone
    /// under the D2 that starts the loop again.
    /// </summary>
    private const string Bass = """
        D2q. A2e D3q A2q | G2q. D3e G2q B2q  | B2q. F#2e B2q A2q  | A2q. E2e A2q E2q |
        D2q. A2e D3q A2q | G2q. D3e G2q B2q  | E2q. B2e E2q D2q   | A2q. E2e G2q A2q |
        G2q. D3e G2q B2q | A2q. E2e A2q E2q  | F#2q. C#3e F#2q E2q | B2q. F#2e B2q A2q |
        G2q. D3e G2q B2q | A2q. E2e A2q E2q  | D2q. A2e D3q A2q   | D2q. A2e D3q A2q |
        D2q. A2e D3q A2q | G2q. D3e G2q B2q  | B2q. F#2e B2q A2q  | A2q. E2e A2q E2q |
        G2q. D3e G2q B2q | A2q. E2e A2q E2q  | D2q. A2e D3q A2q   | A2q. E2e G2q C#2q |
        """;

    /// <summary>
    /// The ripple's eight order entries at half a beat each fill exactly one bar, so the figure
    /// starts afresh with each chord.
    /// </summary>
    public override Score Write() => new Score(tempo: 122, Beats, bars: 24) { RoomSize = 0.4 }
        .Staff(Band.Marimba, Marimba, gain: 0.55, reverb: 0.25)
        .Staff(Band.Whistle, Whistle, gain: 0.34, reverb: 0.35)
        .Arpeggio(Band.Marimba, Bars.Comp(Ripples, "*w", Beats), lowest: "D4", everyBeats: 0.5, order: [0, 2, 1, 2, 3, 2, 1, 2], gain: 0.24, reverb: 0.25)
        .Chords(Band.Ukulele, Bars.Comp(Changes, "*q *e *e re *e *e *e", Beats), lowest: "D4", gain: 0.41, reverb: 0.15, strum: 0.01)
        .Chords(Band.WarmPad, Bars.Comp(Changes, "*w", Beats), lowest: "A3", gain: 0.11, reverb: 0.3)
        .Staff(Band.ElectricBass, Bass, gain: 0.61, reverb: 0.05)
        .Drums(Band.Kick, Bars.Repeat("x... .... x.x. ....", 24), gain: 0.29)
        .Drums(Band.Clap, Bars.Repeat(".... x... .... x...", 24), gain: 0.79, reverb: 0.25)
        .Drums(Band.Shaker, Bars.Repeat("o.x. o.x. o.x. o.x.", 24), gain: 0.3, reverb: 0.1);
}
