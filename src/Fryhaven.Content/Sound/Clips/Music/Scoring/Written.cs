namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>Music as read from the page: each symbol with the beat it starts on and the beats it lasts, and the length of the whole in beats.</summary>
public sealed record Written(IReadOnlyList<(string Symbol, double Beat, double Beats)> Symbols, double Beats);
