namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>Note names as they are written: a letter, a sharp (#) or flat (b), and for a key an octave, where C4 is middle C.</summary>
public static class NoteNames
{
    /// <summary>The MIDI key of a named note, such as "A4" (69) or "F#2" (42).</summary>
    public static int Key(string name)
    {
        var (semitone, rest) = Read(name);
        if (rest.Length != 1 || rest[0] is < '0' or > '8')
        {
            throw new FormatException($"\"{name}\" is not a note with an octave, such as C4 or F#2.");
        }

        return ((rest[0] - '0' + 1) * 12) + semitone;
    }

    /// <summary>The pitch class (0 for C to 11 for B) at the start of a name, and what follows it.</summary>
    public static (int PitchClass, string After) PitchClass(string name)
    {
        var (semitone, rest) = Read(name);
        return ((semitone + 12) % 12, rest);
    }

    /// <summary>Semitones above the C of the octave, so Cb is -1 and B# is 12.</summary>
    private static (int Semitone, string After) Read(string name)
    {
        if (name.Length == 0 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"\"{name}\" does not start with a note letter.");
        }

        var natural = name[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            _ => 11,
        };

        var accidental = name.Length > 1 ? name[1] switch { '#' => 1, 'b' => -1, _ => 0 } : 0;
        return (natural + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }
}
