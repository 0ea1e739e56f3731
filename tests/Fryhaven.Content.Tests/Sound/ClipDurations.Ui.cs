/*
 * Sets the allowed lengths of the interface clips, which All merges with the other tables for
 * GameClipTests to check.
 */
namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    /// <summary>
    /// Names are case-sensitive: "popUp" must match the clip's name letter for letter.
    /// </summary>
    private static readonly Dictionary<string, (double Min, double Max)> Ui = new()
    {
        ["click"] = (0.06, 0.1),
        ["pop"] = (0.15, 0.3),
        ["buttons"] = (0.05, 0.12),
        ["buttons-2"] = (0.05, 0.12),
        ["buttons-3"] = (0.05, 0.12),
        ["popUp"] = (0.1, 0.25),
        ["popUp-2"] = (0.1, 0.25),
        ["popUp-3"] = (0.1, 0.25),
        ["popDown"] = (0.1, 0.25),
        ["popDown-2"] = (0.1, 0.25),
        ["popDown-3"] = (0.1, 0.25),
        ["levelButtonAppear"] = (0.1, 0.25),
        ["upgradeItem"] = (0.3, 0.6),
        ["powerUpActive"] = (0.4, 0.6),
        ["comboActive"] = (0.3, 0.6),
    };
}
