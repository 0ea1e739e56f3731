namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// One syllable of a line: when it starts and how long it lasts, how it begins, the vowel it opens on and the
/// one it drifts to, its pitch in semitones above the speaker's own, how far the pitch bends by its end, and its level.
/// </summary>
internal readonly record struct Syllable(double Start, double Length, Onset Onset, Vowel Vowel, Vowel Glide, double Semitones, double Bend, double Gain = 1);
