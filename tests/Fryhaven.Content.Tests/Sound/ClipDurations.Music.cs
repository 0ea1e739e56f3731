/*
 * Gives each music loop a window of a second or less, because its length follows exactly from bars
 * and tempo.
 */
namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    private static readonly Dictionary<string, (double Min, double Max)> Music = new()
    {
        ["music-main-menu"] = (43, 43.5),
        ["music-level-selection"] = (36.5, 37.5),
        ["music-table-1"] = (49.5, 50),
        ["music-table-2"] = (44.5, 45.5),
        ["music-table-3"] = (53, 53.5),
        ["music-table-4"] = (47, 47.5),
    };
}
