/*
 * Sets the allowed lengths of the kitchen clips, from a tap of 0.04 to 0.1 seconds up to machine
 * sounds of 0.6 to 1.2. All merges them with the other tables.
 */
namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    /// <summary>
    /// Both ends of a range are allowed. Repeating a name inside this initializer raises no error:
    /// the later row replaces the earlier one, so check for an existing row before adding.
    /// </summary>
    private static readonly Dictionary<string, (double Min, double Max)> Kitchen = new()
    {
        ["trash"] = (0.25, 0.5),
        ["trash-2"] = (0.25, 0.5),
        ["itemPlaced"] = (0.08, 0.25),
        ["itemPlaced-2"] = (0.08, 0.25),
        ["itemTap"] = (0.04, 0.1),
        ["itemPick"] = (0.06, 0.2),
        ["wrongPick"] = (0.2, 0.4),
        ["itemThrow"] = (0.2, 0.45),
        ["itemRecieve"] = (0.1, 0.25),
        ["itemCook"] = (0.4, 0.6),
        ["itemBurnt"] = (0.4, 0.6),
        ["grilling"] = (0.6, 1.2),
        ["frying"] = (0.6, 1.2),
        ["fryingComplete"] = (0.3, 0.6),
        ["boiling"] = (0.3, 0.6),
        ["steamer"] = (0.3, 0.6),
        ["eggCrackAndFry"] = (0.4, 0.6),
        ["toasterComplete"] = (0.3, 0.6),
        ["cakeOrPiePlace"] = (0.1, 0.3),
        ["placePlate"] = (0.2, 0.5),
        ["mixSalad"] = (0.4, 0.8),
        ["machinePress"] = (0.1, 0.3),
        ["juiceMaking"] = (0.6, 1.2),
        ["shakeMaking"] = (0.6, 1.2),
        ["iceScraching"] = (0.3, 0.6),
        ["pouring"] = (0.6, 1.2),
        ["saucePouring"] = (0.3, 0.6),
        ["ovenDoorOpen"] = (0.4, 0.6),
        ["ovenDoorClose"] = (0.25, 0.5),
        ["oven"] = (0.6, 1.2),
    };
}
