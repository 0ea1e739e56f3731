/*
 * Writes a 24-bar swing loop as text: one string of chords, two melodies that take turns, and a
 * bass line, which Write gives to the instruments over repeated drum bars. All parts run side by
 * side from bar 1, so a bar added to or dropped from one string shifts that part against the rest.
 * Notes are written as even eighths, and the lilt is left to the score's Swing setting.
 */
using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>
/// The brunch café: easy swing in F at 108. A vibraphone plays the first two sections and a flute the third,
/// over an electric piano comping on the off-beats, a walking double bass, brushes and a soft ride cymbal.
/// </summary>
internal sealed class BrunchTheme() : MusicLoop("music-table-3")
{
    private const int Beats = 4;

    /// <summary>
    /// The first two rows share their first six bars. The second then closes on Fmaj7, while the
    /// first and third end on Gm7 C7, which leads back to F. Bars holding two chords still count as
    /// one bar.
    /// </summary>
    private const string Changes = """
        Fmaj7  | Dm7  | Gm7 | C7 | Fmaj7 | Bbmaj7 | Am7 D7 | Gm7 C7 |
        Fmaj7  | Dm7  | Gm7 | C7 | Fmaj7 | Bbmaj7 | Gm7 C7 | Fmaj7  |
        Bbmaj7 | Bbm6 | Am7 | D7 | Gm7   | C7     | Am7 D7 | Gm7 C7 |
        """;

    /// <summary>
    /// Rests for the last eight bars, just where the flute enters; moving one melody's entry means
    /// moving the other's rests.
    /// </summary>
    private const string Vibraphone = """
        rq A4e C5e E5q. D5e  | C5h rq A4e C5e     | D5q. F5e D5e Bb4e G4q     | E4q G4e Bb4e A4h         |
        rq C5e F5e A5q. G5e  | F5h rq D5e F5e     | E5e C5e A4e C5e F#5q. E5e | D5q Bb4e G4e E5q C5q     |
        rq A4e C5e E5q. D5e  | C5h rq A4e C5e     | D5q. F5e D5e Bb4e G4q     | E4q G4e Bb4e A4h         |
        rq C5e F5e A5q. G5e  | F5q. D5e Bb4q D5q  | C5e Bb4e A4e G4e Bb4q E4q | F4h. rq                  |
        rw | rw | rw | rw | rw | rw | rw | rw |
        """;

    private const string Flute = """
        rw | rw | rw | rw | rw | rw | rw | rw |
        rw | rw | rw | rw | rw | rw | rw | rw |
        D5q F5q A5q. F5e     | G5h Db5q F5q       | E5q. C5e E5e G5e E5q      | F#5h. rq                 |
        rq D5e F5e A5q. G5e  | E5h D5e C5e Bb4q   | A4e C5e E5e G5e F#5q D5q  | G5q F5q E5q rq           |
        """;

    /// <summary>
    /// Four quarter notes a bar, often ending a step from the next bar's first note: B2 climbs to
    /// C3 in bar 4, and the final E2 leads up to the F2 of bar 1. In bar 18 both bass and flute
    /// play the Db of Bbm6, so changing that chord means changing them too.
    /// </summary>
    private const string WalkingBass = """
        F2q A2q C3q A2q   | D2q F2q A2q Ab2q  | G2q A2q Bb2q B2q  | C3q Bb2q G2q E2q |
        F2q G2q A2q C3q   | Bb2q D3q C3q Bb2q | A2q E2q D2q F#2q  | G2q D2q C2q E2q  |
        F2q A2q C3q A2q   | D2q F2q A2q Ab2q  | G2q A2q Bb2q B2q  | C3q Bb2q G2q E2q |
        F2q G2q A2q C3q   | Bb2q D3q C3q Bb2q | G2q D2q C2q E2q   | F2q A2q C3q A2q  |
        Bb2q D3q F2q A2q  | Bb2q Db3q F2q G2q | A2q G2q E2q Eb2q  | D2q F#2q A2q Ab2q |
        G2q Bb2q D3q Db3q | C3q G2q E2q G#2q  | A2q E2q D2q F#2q  | G2q D2q C2q E2q  |
        """;

    /// <summary>
    /// The piano's rhythm adds up to 1.5 + 0.5 + 1 + 1 beats, so its chords land on beat 1, halfway
    /// through beat 2 and on beat 4.
    /// </summary>
    public override Score Write() => new Score(tempo: 108, Beats, bars: 24) { Swing = 0.64, RoomSize = 0.6 }
        .Staff(Band.Vibraphone, Vibraphone, gain: 0.45, reverb: 0.35)
        .Staff(Band.Flute, Flute, gain: 0.35, reverb: 0.35)
        .Chords(Band.TinePiano, Bars.Comp(Changes, "*q. *e rq *q", Beats), lowest: "A3", gain: 0.125, reverb: 0.3)
        .Staff(Band.UprightBass, WalkingBass, gain: 0.58, reverb: 0.05)
        .Drums(Band.Kick, Bars.Repeat("o.o. o.o.", 24), gain: 0.18)
        .Drums(Band.Brush, Bars.Repeat("o.x. o.x.", 24), gain: 0.5, reverb: 0.2)
        .Drums(Band.Ride, Bars.Repeat("x.xx x.xx", 24), gain: 0.28, reverb: 0.2);
}
