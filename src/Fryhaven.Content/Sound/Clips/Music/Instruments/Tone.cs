namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>What an instrument is asked to play: a pitch, how long the note is held, how hard it is played (0 to 1), and a seed for whatever noise the sound has.</summary>
public readonly record struct Tone(double Hz, double Seconds, double Velocity, uint Seed);
