namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>
/// One sine of a struck tone: its frequency as a multiple of the note's, its level, and how long it rings as a
/// share of the note's length (the highs of a bar or a bell die away first).
/// </summary>
internal readonly record struct Partial(double Ratio, double Gain, double Ring);
