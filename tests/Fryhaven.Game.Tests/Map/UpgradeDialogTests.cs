/*
 * Opens the map with a chosen number of coins, taps an upgrade item and turns the dialog that
 * appears into plain strings, which are compared with the rows of Steps. Row and Short build those
 * strings from Words and Icon, so a single comparison covers captions, pictures and numbers
 * together. A row or card that is switched off reads as "-".
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>
/// The upgrade dialog of each kind of step, with coins enough and short: every row says what it counts in words, with
/// its own pictures (the item's for a count, a coin for a price, a clock for a time) and its numbers; the coins-short
/// card says what the player has and the other way to pay.
/// </summary>
public sealed class UpgradeDialogTests
{
    private const string Dialog = "Dialogs/UpgradeItemDialogueBackdrop/UpgradeItemDialogue";

    /// <summary>
    /// Item key and coins held, then the expected quantity row, advantage row and coins-short card.
    /// The gems asked do not shrink with the shortfall: 599 coins against a price of 600 still need
    /// 40 gems.
    /// </summary>
    public static TheoryData<string, int, string, string, string> Steps => new()
    {
        {
            "Table1_Steak_PlatesUpgrade", 100,
            "Count: Upgrades/Table1_Steak_PlatesUpgrade/0 1 > Upgrades/Table1_Steak_PlatesUpgrade/1 2", "-",
            "You have: Icon/Coin 100/450 | Or pay: Icon/Coin 100 + Icon/Gem 30"
        },
        {
            "Table1_Steak_StoveUpgrade", 100,
            "Count: Upgrades/Table1_Steak_StoveUpgrade/0 1 > Upgrades/Table1_Steak_StoveUpgrade/1 2", "Cooking time: Icon/Clock 5s > Icon/Clock 4s",
            "You have: Icon/Coin 100/500 | Or pay: Icon/Coin 100 + Icon/Gem 33"
        },
        {
            "Table1_Juicer_MachineUpgrade", 4321,
            "Count: Upgrades/Table1_Juicer_MachineUpgrade/0 1 > Upgrades/Table1_Juicer_MachineUpgrade/1 2", "Making time: Icon/Clock 5s > Icon/Clock 4s",
            "-"
        },
        {
            "Table1_SteakUpgrade", 599,
            "-", "Sells for: Icon/Coin 5 > Icon/Coin 8",
            "You have: Icon/Coin 599/600 | Or pay: Icon/Coin 599 + Icon/Gem 40"
        },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_row_of_the_upgrade_dialog_has_its_words_pictures_and_numbers(string item, int coins, string count, string advantage, string shortOfCoins)
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 5);
            s.SetInt(C.totalCoins, coins);
        });
        // The item can only be tapped once the upgrade window is up, so PopSeconds passes after
        // opening it and again before the dialog is read.
        map.Ui.clickOnUpgradeButton(0);
        map.Advance(MapScreen.PopSeconds);
        var upgrade = map.Hub.upgradeItemsManager!.item(item)!;
        map.Game.Tap(upgrade.Owner.Path);
        map.Advance(MapScreen.PopSeconds);

        var dialog = map.Game.Find(Dialog);
        Assert.Equal(count, Row(dialog, "Quantity"));
        Assert.Equal(advantage, Row(dialog, "Advantage"));
        Assert.Equal(shortOfCoins, Short(dialog));
        // Nothing has been bought in this store, so the dialog must show the item's first picture.
        Assert.Equal(upgrade.upgradeImages[0], dialog.Find("Item")?.GetComponent<Picture>()?.Sprite);
    }

    private static string Row(SceneObject dialog, string name)
    {
        var row = dialog.Find(name)!;
        return row.ActiveSelf
            ? $"{Words(row, "Caption")}: {Icon(row, "From")} {Words(row, "FromText")} > {Icon(row, "To")} {Words(row, "ToText")}"
            : "-";
    }

    /// <summary>
    /// Have and OfPrice are separate labels joined without a space, giving "100/450"; the slash
    /// belongs to the label text.
    /// </summary>
    private static string Short(SceneObject dialog)
    {
        var card = dialog.Find("Short")!;
        return card.ActiveSelf
            ? $"{Words(card, "HaveCaption")}: {Icon(card, "HaveCoin")} {Words(card, "Have")}{Words(card, "OfPrice")} | "
                + $"{Words(card, "PayCaption")}: {Icon(card, "PayCoin")} {Words(card, "PayCoins")} {Words(card, "Plus")} {Icon(card, "PayGem")} {Words(card, "PayGems")}"
            : "-";
    }

    /// <summary>
    /// "(none)" means the child is missing or switched off, "?" that it is shown but has no label
    /// text, so a failed comparison tells the two apart.
    /// </summary>
    private static string Words(SceneObject parent, string name) =>
        parent.Find(name) is { ActiveSelf: true } o ? o.GetComponent<TextLabel>()?.Text ?? "?" : "(none)";

    private static string Icon(SceneObject parent, string name) =>
        parent.Find(name) is { ActiveSelf: true } o ? o.GetComponent<Picture>()?.Sprite?.Name ?? "?" : "(none)";
}
