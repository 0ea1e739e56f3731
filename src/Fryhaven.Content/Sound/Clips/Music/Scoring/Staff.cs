namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// A line of single notes, written as on a staff: "G4q" is a quarter-note G above middle C, "rh" a half rest,
/// and a ">" in front of a note accents it.
/// </summary>
public static class Staff
{
    public const double Played = 0.8;
    public const double Accented = 1;

    public static Passage Read(string text, int beatsPerBar)
    {
        var written = Bars.Read(text, beatsPerBar);
        var notes = new List<Note>();
        foreach (var (symbol, beat, beats) in written.Symbols)
        {
            var accented = symbol.StartsWith('>');
            var name = accented ? symbol[1..] : symbol;
            if (name != "r")
            {
                notes.Add(new Note(beat, beats, NoteNames.Key(name), accented ? Accented : Played));
            }
        }

        return new Passage(notes, written.Beats);
    }
}
