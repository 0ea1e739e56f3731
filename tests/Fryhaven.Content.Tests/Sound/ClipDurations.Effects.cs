/*
 * Sets the shortest and longest allowed length, in seconds, of the effect clips. All merges this
 * table with the other four, and GameClipTests takes the result both as the expected list of clip
 * names and as the range for each built clip's duration.
 */
namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    /// <summary>
    /// Numbered variants such as "clock-2" need rows of their own, since a clip is looked up by its
    /// full name. A name that is also in another table makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, (double Min, double Max)> Effects = new()
    {
        ["levelComplete"] = (1.2, 2.5),
        ["levelComplete-2"] = (1.2, 2.5),
        ["levelComplete-3"] = (1.2, 2.5),
        ["levelFail"] = (1, 2),
        ["levelFail-2"] = (1, 2),
        ["levelFail-3"] = (1, 2),
        ["itemUnlock"] = (0.6, 1.2),
        ["itemUnlock-2"] = (0.6, 1.2),
        ["itemUnlock-3"] = (0.6, 1.2),
        ["sparckles"] = (0.3, 0.8),
        ["sparckles-2"] = (0.3, 0.8),
        ["sparckles-3"] = (0.3, 0.8),
        ["coinsAdd"] = (0.2, 0.6),
        ["coinsAdd-2"] = (0.2, 0.6),
        ["coinsAdd-3"] = (0.2, 0.6),
        ["coinsSubtract"] = (0.2, 0.6),
        ["coinsSubtract-2"] = (0.2, 0.6),
        ["coinsSubtract-3"] = (0.2, 0.6),
        ["coinsCount"] = (0.04, 0.08),
        ["coinsThrough"] = (0.3, 0.6),
        ["clock"] = (0.2, 0.5),
        ["clock-2"] = (0.2, 0.5),
        ["clock-3"] = (0.2, 0.5),
        ["orderGoing"] = (0.2, 0.5),
        ["orderServe"] = (0.3, 0.6),
        ["customerEnter"] = (0.3, 0.6),
        ["customerEnter-2"] = (0.3, 0.6),
        ["customerEnter-3"] = (0.3, 0.6),
        ["customerLeave"] = (0.3, 0.6),
        ["customerLeave-2"] = (0.3, 0.6),
        ["customerLeave-3"] = (0.3, 0.6),
        ["spining"] = (1, 2),
        ["spinStoped"] = (0.4, 0.6),
    };
}
