/*
 * Lists the keys of the kitchen upgrades, of the coin upgrades and of the tutorial steps, so that
 * each group can be walked as a whole. An upgrade's state is stored apart from the price or
 * duration it affects, which GameEconomy keeps under other keys; writing one does not alter the
 * other. The arrays hold complete texts, except that a coinUpgradeKeys entry becomes a stored key
 * only with coinsUpgraded in front.
 */
namespace Fryhaven.Game.Data;

/// <summary>The kitchen upgrade states (0 none, 1 first step, 2 both steps) and the tutorial progress flags.</summary>
public static partial class GameConstants
{
    /// <summary>
    /// Put before an entry of coinUpgradeKeys: the table 1 juicer gives
    /// "COINS_UPGRADED_UPGRADE_TABLE_1_JUICER_MACHINE_". The prefix keeps this state apart from the
    /// machine's own entry in upgradeKeys. The vegi cup's coin entry lacks the "MAKER_" of its
    /// upgrade key, so coin entries must be taken from their own array and not derived from this
    /// one's neighbour.
    /// </summary>
    public const string coinsUpgraded = "COINS_UPGRADED_";

    /// <summary>
    /// The 46 keys are grouped by table: 8 for table 1, then 13, 12 and 13. "UPGRADE_", "UPGRADED_"
    /// and "UNLOCK_" are parts of the names and not states; the state is the number stored under
    /// the key. The two salad keys of table 1 carry no table number, so filtering on "TABLE_1"
    /// would miss them.
    /// </summary>
    public static readonly string[] upgradeKeys =
    [
        "UPGRADE_TABLE_1_STEAK_", "UNLOCK_TABLE_1_PATTY_STOVE_", "UPGRADE_TABLE_SALAD_TOMATO_", "UPGRADE_TABLE_SALAD_LETTUCE_",
        "UPGRADE_TABLE_1_SAUCE_RED_", "UPGRADE_TABLE_1_SAUCE_BROWN_", "UPGRADE_TABLE_1_JUICER_MACHINE_", "UNLOCK_TABLE_1_STEAK_PLATES_",
        "UPGRADE_TABLE_2_COLA_MACHINE_", "UPGRADE_TABLE_2_FRYER_", "UPGRADE_TABLE_2_HOT_SAUCE_", "UPGRADE_TABLE_2_TOMATO_",
        "UPGRADE_TABLE_2_CHEESE_", "UNLOCK_TABLE_2_SAUSAGES_FRYER_", "UPGRADE_TABLE_2_PATTY_BUN_", "UNLOCK_TABLE_2_HOT_DOG_PLATE_",
        "UNLOCK_TABLE_2_PATTY_BUN_PLATE_", "UNLOCK_TABLE_2_PATTY_FRYER_", "UPGRADED_TABLE_2_HOT_DOG_BUN_", "UPGRADED_TABLE_2_PATTY_",
        "UPGRADED_TABLE_2_SAUSAGES_",
        "UPGRADE_TABLE_3_ORANGE_JUICER_", "UPGRADE_TABLE_3_CAKE_KING_OVEN_", "UPGRADE_TABLE_3_SAUCE_AND_RED_PEPPER_",
        "UPGRADE_TABLE_3_FRIED_GREEN_TOMATO_", "UPGRADE_TABLE_3_WHIPPED_CREAM_", "UNLOCK_TABLE_3_CRAB_CAKE_PAN_",
        "UPGRADE_TABLE_3_FRUIT_TOPPING_", "UNLOCK_TABLE_3_CRAB_CAKE_PLATE_", "UNLOCK_TABLE_3_FRENCH_TOAST_PLATE_",
        "UNLOCK_TABLE_3_FRENCH_TOAST_SKILLET_", "UPGRADED_TABLE_3_FRENCH_TOAST_", "UPGRADED_TABLE_3_CRAB_MEAT_",
        "UPGRADE_TABLE_4_VEGI_CUP_MAKER_", "UPGRADE_TABLE_4_BANANA_", "UPGRADE_TABLE_4_FRENCH_TOAST_", "UPGRADE_TABLE_4_MAPLE_SYRUP_",
        "UPGRADE_TABLE_4_BACON_", "UNLOCK_TABLE_4_EGG_PAN_", "UPGRADE_TABLE_4_EGG_", "UNLOCK_TABLE_4_EGG_PLATE_",
        "UNLOCK_TABLE_4_FRENCH_TOAST_PLATE_", "UNLOCK_TABLE_4_FRENCH_TOAST_PAN_", "UPGRADE_TABLE_4_BREAD_TOASTER_",
        "UPGRADED_TABLE_4_BREAD_", "UPGRADE_TABLE_4_ORANGE_JUICER_",
    ];

    /// <summary>The machine products whose coin upgrade is stored under "COINS_UPGRADED_" and one of these.</summary>
    public static readonly string[] coinUpgradeKeys =
    [
        "UPGRADE_TABLE_1_JUICER_MACHINE_", "UPGRADE_TABLE_2_COLA_MACHINE_", "UPGRADE_TABLE_2_FRYER_", "UPGRADE_TABLE_3_CAKE_KING_OVEN_",
        "UPGRADE_TABLE_3_ORANGE_JUICER_", "UPGRADE_TABLE_4_ORANGE_JUICER_", "UPGRADE_TABLE_4_VEGI_CUP_",
    ];

    /// <summary>
    /// Repeats the text of each of the 51 step flags once, grouped by table: indexes 0 to 7, 8 to
    /// 21, 22 to 35 and 36 to 50. A step left out here would be passed over by code that walks this
    /// list, though its constant would still work. The side-target key is not included.
    /// </summary>
    public static readonly string[] tutorialKeys =
    [
        "table1SteakTutorialPlayed", "table1SteakStoveTutorialPlayed", "table1SteakPlateTutorialPlayed", "istable1VegiTomatoTutorialPlayed",
        "table1VegiCucumberTutorialPlayed", "istable1SauceBrownTutorialPlayed", "istable1SauceWhiteTutorialPlayed", "isTable1TutorialPlayed",
        "table2PattyBunTutorialPlayed", "table2OctopusTutorialPlayed", "table2OctopusStoveTutorialPlayed", "table2OctopusPlateTutorialPlayed",
        "isTable2OctopusTomatoTutorialPlayed", "isTable2OctopusCucumberTrayTutorialPlayed", "table2HotDogBunTutorialPlayed",
        "table2LobsterTutorialPlayed", "table2LobsterStoveTutorialPlayed", "table2LobsterPlateTutorialPlayed",
        "isTable2LobsterSaladTutorialPlayed", "isTable2DrinkTutorialPlayed", "isTable2VegiMakerClickedTutorialPlayed",
        "table2VegiCupClickedTutorialPlayed",
        "table3ToastToturialPlayed_", "table3ToastStoveToturialPlayed_", "table3ToastPlateToturialPlayed_",
        "table3FruitToppingToturialPlayed_", "table3FruitToppingTrayToturialPlayed_", "table3ChocolateToturialPlayed_",
        "table3CrabToturialPlayed_", "table3CrabStoveToturialPlayed_", "table3CrabPlateToturialPlayed_", "table3CrabTomatesToturialPlayed_",
        "table3CrabSauceToturialPlayed_", "isTable3DrinkTutorialPlayed", "table3KingCakeOvenClickedToturialPlayed_",
        "table3KingCakeClickedToturialPlayed_",
        "table4ToastToturialPlayed_", "table4ToastStoveToturialPlayed_", "table4ToastPlateToturialPlayed_", "table4BananaToturialPlayed_",
        "table4BananaTrayToturialPlayed_", "table4MapleSyrupToturialPlayed_", "table4EggToturialPlayed_", "table4EggStoveToturialPlayed_",
        "table4EggPlateToturialPlayed_", "table4BaconToturialPlayed_", "table4BreadToturialPlayed_", "isTable4DrinkTutorialPlayed",
        "table4ToasterClickTutorialPlayed", "table4VegiCupOvenClickedToturialPlayed_", "table4VecupCupClickedToturialPlayed_",
    ];
}
