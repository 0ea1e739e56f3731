namespace Fryhaven.Content.Tests.Sound;

/// <summary>How long each clip of the game may last, in seconds, folder by folder. A new clip gets a row in its folder's table.</summary>
internal static partial class ClipDurations
{
    public static IReadOnlyDictionary<string, (double Min, double Max)> All =>
        new[] { Ui, Effects, Voices, Kitchen, Music }.SelectMany(table => table).ToDictionary(row => row.Key, row => row.Value, StringComparer.Ordinal);
}
