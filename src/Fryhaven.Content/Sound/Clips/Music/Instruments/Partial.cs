namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>One ringing mode of a struck bar: its pitch as a multiple of the note's, its level, and the seconds it takes to die away by 60 dB.</summary>
public readonly record struct Partial(double Ratio, double Level, double Ring);
