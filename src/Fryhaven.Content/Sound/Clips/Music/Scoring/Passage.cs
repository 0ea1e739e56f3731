namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>The notes of one part, and how many beats the part lasts.</summary>
public sealed record Passage(IReadOnlyList<Note> Notes, double Beats);
