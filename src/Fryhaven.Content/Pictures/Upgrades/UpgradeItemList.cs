namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// Every kitchen-upgrade item with a card, restaurant by restaurant, by the class names of the game's upgrade
/// table (which this project cannot see, so the names are kept here in the table's order).
/// </summary>
internal static class UpgradeItemList
{
    public static readonly IReadOnlyList<UpgradeItem> All =
    [
        new("Table1_SteakUpgrade", Tints.Steakhouse, SteakhouseItems.Steak),
        new("Table1_Steak_StoveUpgrade", Tints.Steakhouse, SteakhouseItems.Stoves),
        new("Table1_Steak_PlatesUpgrade", Tints.Steakhouse, SteakhouseItems.Plates),
        new("Table1_Salad_LettuceUpgrade", Tints.Steakhouse, SteakhouseItems.Lettuce),
        new("Table1_Salad_TomatoUpgrade", Tints.Steakhouse, SteakhouseItems.Tomato),
        new("Table1_Sauce_BrownUpgrade", Tints.Steakhouse, SteakhouseItems.BrownSauce),
        new("Table1_Sauce_RedUpgrade", Tints.Steakhouse, SteakhouseItems.RedSauce),
        new("Table1_Juicer_MachineUpgrade", Tints.Steakhouse, SteakhouseItems.Juicer),
        new("Table1_Glass_CoinsUpgrade", Tints.Steakhouse, SteakhouseItems.Juice),
    ];
}
