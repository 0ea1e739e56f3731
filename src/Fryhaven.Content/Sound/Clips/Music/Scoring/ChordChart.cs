namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// Chords written by name, as over a lead sheet: "Gq" is a quarter of G major, "F#m7h" half a bar of F-sharp
/// minor seven, "rq" a rest, and a ">" in front accents a chord. Every chord is voiced close, each of its notes
/// within the octave that starts at the lowest note given, so the hand hardly moves from chord to chord.
/// </summary>
public static class ChordChart
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["9"] = [0, 4, 10, 14],
    };

    /// <summary>Each chord struck at once (a strum spreads its notes later), held for its note value.</summary>
    public static Passage Read(string text, int beatsPerBar, string lowest)
    {
        var written = Bars.Read(text, beatsPerBar);
        var notes = new List<Note>();
        foreach (var (symbol, beat, beats) in written.Symbols)
        {
            var accented = symbol.StartsWith('>');
            var chord = accented ? symbol[1..] : symbol;
            if (chord == "r")
            {
                continue;
            }

            var keys = Voice(chord, NoteNames.Key(lowest));
            for (var i = 0; i < keys.Count; i++)
            {
                notes.Add(new Note(beat, beats, keys[i], accented ? Staff.Accented : Staff.Played, i, keys.Count));
            }
        }

        return new Passage(notes, written.Beats);
    }

    /// <summary>
    /// Each chord broken into single notes, one every step, picked by the order: 0 is the chord's lowest note,
    /// 1 the next up, and numbers past the chord's size go on into the octave above.
    /// </summary>
    public static Passage Arpeggiate(string text, int beatsPerBar, string lowest, double stepBeats, IReadOnlyList<int> order)
    {
        var written = Bars.Read(text, beatsPerBar);
        var notes = new List<Note>();
        foreach (var (symbol, beat, beats) in written.Symbols)
        {
            if (symbol == "r")
            {
                continue;
            }

            var keys = Voice(symbol, NoteNames.Key(lowest));
            for (var step = 0; (step * stepBeats) < beats - 1e-9; step++)
            {
                var pick = order[step % order.Count];
                var key = keys[pick % keys.Count] + (12 * (pick / keys.Count));
                notes.Add(new Note(beat + (step * stepBeats), stepBeats, key, Staff.Played));
            }
        }

        return new Passage(notes, written.Beats);
    }

    /// <summary>The keys of a named chord from the lowest key up, each within the octave starting at the lowest key.</summary>
    public static IReadOnlyList<int> Voice(string chord, int lowestKey)
    {
        var (root, quality) = NoteNames.PitchClass(chord);
        if (!Qualities.TryGetValue(quality, out var intervals))
        {
            throw new FormatException($"\"{chord}\" is not a chord this chart knows (major, m, 7, maj7, m7, 6, m6 or 9).");
        }

        return [.. intervals.Select(interval => lowestKey + ((root + interval - lowestKey + (12 * 12)) % 12)).Order()];
    }
}
