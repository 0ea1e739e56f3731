namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// One note of a part: the beat it starts on and the beats it is held, its key (MIDI numbering, 69 is the A at
/// 440 Hz; drum hits have none), how hard it is played from 0 to 1, and for a chord which of its notes this is,
/// counting up from the lowest.
/// </summary>
public readonly record struct Note(double Beat, double Beats, int Key, double Velocity, int Voice = 0, int Voices = 1)
{
    public const int Unpitched = -1;

    public double Hz => 440 * Math.Pow(2, (Key - 69) / 12.0);
}
