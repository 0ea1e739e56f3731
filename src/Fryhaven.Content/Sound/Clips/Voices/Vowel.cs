namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>A vowel as the first three resonances of a grown man's mouth and throat, in hertz; a smaller speaker scales them up.</summary>
internal readonly record struct Vowel(double F1, double F2, double F3)
{
    /// <summary>"ah" as in father.</summary>
    public static readonly Vowel A = new(730, 1090, 2440);

    /// <summary>"eh" as in bed.</summary>
    public static readonly Vowel E = new(530, 1840, 2480);

    /// <summary>"ee" as in see.</summary>
    public static readonly Vowel I = new(290, 2250, 2950);

    /// <summary>"oh" as in law.</summary>
    public static readonly Vowel O = new(570, 860, 2410);

    /// <summary>"oo" as in food.</summary>
    public static readonly Vowel U = new(320, 880, 2250);

    /// <summary>"uh" as in cup.</summary>
    public static readonly Vowel Uh = new(640, 1190, 2390);

    /// <summary>Part of the way from this vowel to another, 0 being this one and 1 the other.</summary>
    public Vowel Toward(Vowel other, double amount) =>
        new(F1 + ((other.F1 - F1) * amount), F2 + ((other.F2 - F2) * amount), F3 + ((other.F3 - F3) * amount));
}
