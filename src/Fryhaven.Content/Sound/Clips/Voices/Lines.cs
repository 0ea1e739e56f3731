namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// What the customers say, three lines for each mood, in seconds and semitones for an unhurried speaker.
/// Waiting lines keep level and end on a small questioning lift; happy ones climb and bounce; angry ones
/// start high and fall away.
/// </summary>
internal static class Lines
{
    public static IReadOnlyList<Syllable> For(Mood mood, int variant) => (mood, variant) switch
    {
        // "ba-do-bee?"
        (Mood.Waiting, 1) =>
        [
            new(0, 0.15, Onset.B, Vowel.A, Vowel.A, 0, 0),
            new(0.17, 0.14, Onset.D, Vowel.O, Vowel.O, -0.5, 0, 0.9),
            new(0.34, 0.24, Onset.B, Vowel.I, Vowel.E, 0, 1),
        ],

        // "hmm, ma?"
        (Mood.Waiting, 2) =>
        [
            new(0, 0.26, Onset.M, Vowel.Uh, Vowel.Uh, 0, -0.5),
            new(0.32, 0.26, Onset.M, Vowel.A, Vowel.A, -0.5, 1.5),
        ],

        // "ne-na-wo"
        (Mood.Waiting, 3) =>
        [
            new(0, 0.13, Onset.N, Vowel.E, Vowel.E, 0.5, 0),
            new(0.15, 0.13, Onset.N, Vowel.A, Vowel.A, 0, 0),
            new(0.3, 0.26, Onset.W, Vowel.O, Vowel.U, -0.5, -1, 0.9),
        ],

        // "ya-hoo!"
        (Mood.Happy, 1) =>
        [
            new(0, 0.15, Onset.Y, Vowel.A, Vowel.A, 0, 1),
            new(0.18, 0.3, Onset.H, Vowel.U, Vowel.U, 5, 3, 1.1),
        ],

        // "hee-hee-hee"
        (Mood.Happy, 2) =>
        [
            new(0, 0.11, Onset.H, Vowel.I, Vowel.I, 0, 1, 0.8),
            new(0.14, 0.11, Onset.H, Vowel.I, Vowel.I, 3, 1, 0.9),
            new(0.28, 0.2, Onset.H, Vowel.I, Vowel.E, 7, 2),
        ],

        // "ooh, la-la!"
        (Mood.Happy, 3) =>
        [
            new(0, 0.17, Onset.Open, Vowel.U, Vowel.O, 0, 2, 0.9),
            new(0.21, 0.12, Onset.D, Vowel.A, Vowel.A, 4, 1),
            new(0.36, 0.24, Onset.D, Vowel.A, Vowel.A, 7, 3, 1.1),
        ],

        // "ba-bah!"
        (Mood.Angry, 1) =>
        [
            new(0, 0.12, Onset.B, Vowel.A, Vowel.A, 4, -1),
            new(0.15, 0.3, Onset.B, Vowel.A, Vowel.Uh, 3, -6, 1.1),
        ],

        // "hm, nuh!"
        (Mood.Angry, 2) =>
        [
            new(0, 0.17, Onset.H, Vowel.Uh, Vowel.Uh, 3, -2),
            new(0.22, 0.28, Onset.N, Vowel.Uh, Vowel.O, 1, -5, 1.1),
        ],

        // "uh, wo-do!"
        (Mood.Angry, 3) =>
        [
            new(0, 0.14, Onset.Open, Vowel.Uh, Vowel.Uh, 4, -2),
            new(0.17, 0.13, Onset.W, Vowel.O, Vowel.O, 2, -2, 0.9),
            new(0.33, 0.27, Onset.D, Vowel.O, Vowel.Uh, 1, -5, 1.1),
        ],

        _ => throw new ArgumentOutOfRangeException(nameof(variant), variant, $"No line {variant} for {mood}."),
    };
}
