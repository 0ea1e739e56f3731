namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// How a syllable begins: the mouth shape it opens from (none for a bare vowel) and how long opening takes, how
/// long the voice hums through closed lips first, and a little puff of noise for a "d", a "b" or an "h".
/// </summary>
internal readonly record struct Onset(Vowel? Closure, double OpenSeconds, double MurmurSeconds, double NoiseSeconds, double NoiseHz, double NoiseGain)
{
    public static readonly Onset Open = new(null, 0, 0, 0, 0, 0);

    public static readonly Onset B = new(new Vowel(250, 800, 2100), 0.03, 0.02, 0.006, 900, 0.15);

    public static readonly Onset D = new(new Vowel(300, 1700, 2600), 0.03, 0.015, 0.008, 3600, 0.18);

    public static readonly Onset H = new(null, 0, 0, 0.05, 1500, 0.3);

    public static readonly Onset M = new(new Vowel(260, 1000, 2200), 0.05, 0.06, 0, 0, 0);

    public static readonly Onset N = new(new Vowel(280, 1600, 2500), 0.045, 0.05, 0, 0, 0);

    public static readonly Onset W = new(new Vowel(300, 650, 2200), 0.08, 0, 0, 0, 0);

    public static readonly Onset Y = new(Vowel.I, 0.06, 0, 0, 0, 0);
}
