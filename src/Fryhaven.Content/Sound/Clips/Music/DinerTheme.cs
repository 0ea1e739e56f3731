/*
 * Builds a 24-bar loop from a twelve-bar chorus played twice. The chords and the bass are written
 * once and doubled by joining the string to itself, while the saxophone has its own line for all
 * 24 bars and the claps differ between the halves. Write then sets every part side by side in the
 * score, so each must come to 24 bars after doubling.
 */
using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>
/// The retro diner: a jukebox shuffle in C at 128, twice round the twelve-bar. A saxophone plays the tune over a
/// walking bass, the organ stabs on two and four, a doo-wop choir holds the chords, and hand claps join the
/// second chorus.
/// </summary>
internal sealed class DinerTheme() : MusicLoop("music-table-2")
{
    private const int Beats = 4;

    /// <summary>
    /// Twelve bars, feeding organ and choir through Changes. An edit here alters both choruses, but
    /// WalkingBass and Saxophone spell out their own notes and must be changed to match.
    /// </summary>
    private const string Chorus = "C | F | C | C7 | F | F7 | C | C | G7 | F | C | G7";

    /// <summary>
    /// The notes follow the sevenths in the chords: Bb4 over the C7 of bar 4 and Eb5 over the F7 of
    /// bar 6.
    /// </summary>
    private const string Saxophone = """
        G4e A4e C5e D5e E5q C5q      | F5e E5e D5e C5e A4q rq     | G4e A4e C5e D5e E5e G5e E5e C5e | Bb4q. A4e G4q rq |
        A4e C5e F5e A5e G5q F5q      | Eb5e D5e C5e A4e C5h        | E5q G5q E5e D5e C5q              | A4e G4e E4e G4e rh |
        D5q. B4e D5e F5e D5e B4e     | C5q. A4e C5e F5e C5e A4e    | G4e C5e E5e G5e E5q C5q          | D5q B4q G4q rq |
        E5q. G5e A5q G5q             | F5e A5e F5e D5e C5h         | E5e D5e C5e A4e G4e A4e C5q      | Bb4e C5e Bb4e G4e E4h |
        F4e A4e C5e Eb5e D5q C5q     | A4q C5q D5e Eb5e D5q        | E5h. D5e C5e                     | A4q G4q E4q G4q |
        B4e D5e F5e G5e F5e D5e B4q  | A4e C5e F5e A5e F5q D5q     | E5q C5e G4e C5q E5q              | D5q B4q G4e F4e E4e F4e |
        """;

    /// <summary>
    /// One chorus only. The last bar steps down G2, F2, E2, D2 to reach the C2 that opens both the
    /// second chorus and the loop.
    /// </summary>
    private const string WalkingBass = """
        C2q E2q G2q A2q | F2q A2q C3q A2q | C2q E2q G2q A2q | Bb2q A2q G2q E2q |
        F2q A2q C3q D3q | Eb3q D3q C3q A2q | C2q E2q G2q A2q | Bb2q A2q G2q E2q |
        G2q B2q D3q B2q | F2q A2q C3q A2q | C2q E2q G2q E2q | G2q F2q E2q D2q |
        """;

    private static readonly string Changes = Chorus + " | " + Chorus;

    /// <summary>
    /// Twelve silent bars hold the place of the first chorus; without them the claps would start at
    /// bar 1 instead of bar 13.
    /// </summary>
    private static readonly string Claps = Bars.Repeat("........", 12) + " | " + Bars.Repeat("..x. ..x.", 12);

    /// <summary>
    /// The organ's rhythm is 1 + 0.5 + 0.5 beats played twice, each starting with a rest, which
    /// puts its stabs on beats 2 and 4 along with the snare.
    /// </summary>
    public override Score Write() => new Score(tempo: 128, Beats, bars: 24) { Swing = 0.62, RoomSize = 0.5 }
        .Staff(Band.Saxophone, Saxophone, gain: 0.5, reverb: 0.3)
        .Chords(Band.DinerOrgan, Bars.Comp(Changes, "rq *e re rq *e re", Beats), lowest: "G3", gain: 0.26, reverb: 0.2)
        .Chords(Band.Choir, Bars.Comp(Changes, "*w", Beats), lowest: "E3", gain: 0.23, reverb: 0.4)
        .Staff(Band.ElectricBass, WalkingBass + " | " + WalkingBass, gain: 1.32, reverb: 0.05)
        .Drums(Band.Kick, Bars.Repeat("x... x...", 24), gain: 0.55)
        .Drums(Band.Snare, Bars.Repeat("..x. ..x.", 24), gain: 0.38, reverb: 0.25)
        .Drums(Band.HiHat, Bars.Repeat("xoxo xoxo", 24), gain: 0.85, reverb: 0.1)
        .Drums(Band.Clap, Claps, gain: 1.53, reverb: 0.3);
}
