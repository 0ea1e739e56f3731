/*
 * Sets the allowed lengths of the customers' voice clips, which All merges with the other tables.
 */
namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    /// <summary>
    /// Two voices, three moods and three variants make 18 rows, all with the same range, so
    /// variants can be swapped without a noticeable change in length.
    /// </summary>
    private static readonly Dictionary<string, (double Min, double Max)> Voices = new()
    {
        ["maleWaiting"] = (0.3, 0.9),
        ["maleWaiting-2"] = (0.3, 0.9),
        ["maleWaiting-3"] = (0.3, 0.9),
        ["maleHappy"] = (0.3, 0.9),
        ["maleHappy-2"] = (0.3, 0.9),
        ["maleHappy-3"] = (0.3, 0.9),
        ["maleAngry"] = (0.3, 0.9),
        ["maleAngry-2"] = (0.3, 0.9),
        ["maleAngry-3"] = (0.3, 0.9),
        ["femaleWaiting"] = (0.3, 0.9),
        ["femaleWaiting-2"] = (0.3, 0.9),
        ["femaleWaiting-3"] = (0.3, 0.9),
        ["femaleHappy"] = (0.3, 0.9),
        ["femaleHappy-2"] = (0.3, 0.9),
        ["femaleHappy-3"] = (0.3, 0.9),
        ["femaleAngry"] = (0.3, 0.9),
        ["femaleAngry-2"] = (0.3, 0.9),
        ["femaleAngry-3"] = (0.3, 0.9),
    };
}
