/*
 * Names the stored flag of each tutorial step: 8 for table 1, 14 each for tables 2 and 3, and 15
 * for table 4. The same 51 texts are typed out again in tutorialKeys, so adding, removing or
 * respelling a step means editing both lists. The last constant is not a step flag and is absent
 * from that list. Constant names and stored texts do not follow one pattern, so a key should be
 * taken from its constant and never built from a table and a food name.
 */
namespace Fryhaven.Game.Data;

/// <summary>The tutorial's step flags: 0 (or absent) until the step has been shown, once in the life of the game.</summary>
public static partial class GameConstants
{
    public const string table1SteakToturial = "table1SteakTutorialPlayed";
    public const string table1SteakStoveToturial = "table1SteakStoveTutorialPlayed";
    public const string table1SteakPlateToturial = "table1SteakPlateTutorialPlayed";
    /// <summary>
    /// Cucumber precedes tomato here, while tutorialKeys lists tomato first; the position in one
    /// list says nothing about the other.
    /// </summary>
    public const string table1VegiCucumberToturial = "table1VegiCucumberTutorialPlayed";
    /// <summary>
    /// Starts with a lower-case "istable1", as do the two sauce flags below, whereas the drink
    /// flags start with "isTable". The case is part of the key.
    /// </summary>
    public const string table1VegiTomatoToturial = "istable1VegiTomatoTutorialPlayed";
    public const string table1SauceBrownToturial = "istable1SauceBrownTutorialPlayed";
    public const string table1SauceWhiteToturial = "istable1SauceWhiteTutorialPlayed";
    /// <summary>
    /// The stored text has no "Drink" in it, unlike the drink flags of the other three tables. It
    /// marks the drink step only and not the whole of table 1's tutorial.
    /// </summary>
    public const string table1DrinkToturial = "isTable1TutorialPlayed";
    public const string table2PAttyBunToturial = "table2PattyBunTutorialPlayed";
    public const string table2OctopusToturial = "table2OctopusTutorialPlayed";
    public const string table2OctopusStoveToturial = "table2OctopusStoveTutorialPlayed";
    public const string table2OctopusPlateToturial = "table2OctopusPlateTutorialPlayed";
    public const string table2OctopusCucumberTrayToturial = "isTable2OctopusCucumberTrayTutorialPlayed";
    /// <summary>
    /// The constant says cheese but the stored text says tomato. Search by the constant when
    /// looking for uses, and by the text when looking at saved values.
    /// </summary>
    public const string table2OctopusCheeseToturial = "isTable2OctopusTomatoTutorialPlayed";
    public const string table2HotDogBunToturial = "table2HotDogBunTutorialPlayed";
    public const string table2LobsterToturial = "table2LobsterTutorialPlayed";
    public const string table2LobsterStoveToturial = "table2LobsterStoveTutorialPlayed";
    public const string table2LobsterSaladToturial = "isTable2LobsterSaladTutorialPlayed";
    public const string table2LobsterPlateToturial = "table2LobsterPlateTutorialPlayed";
    public const string table2DrinkToturial = "isTable2DrinkTutorialPlayed";
    public const string table2VegiMakerClickedToturial = "isTable2VegiMakerClickedTutorialPlayed";
    public const string table2VegiCupClickedToturial = "table2VegiCupClickedTutorialPlayed";
    /// <summary>
    /// From here on most texts are spelled "Toturial" and end in an underscore, unlike those of
    /// tables 1 and 2. The exceptions are the two drink flags and table4ToasterClickToturial.
    /// </summary>
    public const string table3ToastToturial = "table3ToastToturialPlayed_";
    public const string table3ToastStoveToturial = "table3ToastStoveToturialPlayed_";
    public const string table3ToastPlateToturial = "table3ToastPlateToturialPlayed_";
    public const string table3FruitToppingToturial = "table3FruitToppingToturialPlayed_";
    public const string table3FruitToppingTrayToturial = "table3FruitToppingTrayToturialPlayed_";
    public const string table3ChocolateToturial = "table3ChocolateToturialPlayed_";
    public const string table3CrabToturial = "table3CrabToturialPlayed_";
    public const string table3CrabStoveToturial = "table3CrabStoveToturialPlayed_";
    public const string table3CrabPlateToturial = "table3CrabPlateToturialPlayed_";
    public const string table3CrabTomatesToturial = "table3CrabTomatesToturialPlayed_";
    public const string table3CrabSauceToturial = "table3CrabSauceToturialPlayed_";
    public const string table3DrinkToturial = "isTable3DrinkTutorialPlayed";
    public const string table3KingCakeOvenClickedToturial = "table3KingCakeOvenClickedToturialPlayed_";
    public const string table3KingCakeClickedToturial = "table3KingCakeClickedToturialPlayed_";
    public const string table4EggToturial = "table4EggToturialPlayed_";
    public const string table4EggStoveToturial = "table4EggStoveToturialPlayed_";
    public const string table4EggPlateToturial = "table4EggPlateToturialPlayed_";
    public const string table4ToasterClickToturial = "table4ToasterClickTutorialPlayed";
    public const string table4BreadToturial = "table4BreadToturialPlayed_";
    public const string table4BaconToturial = "table4BaconToturialPlayed_";
    public const string table4ToastToturial = "table4ToastToturialPlayed_";
    public const string table4ToastStoveToturial = "table4ToastStoveToturialPlayed_";
    public const string table4ToastPlateToturial = "table4ToastPlateToturialPlayed_";
    public const string table4BananaToturial = "table4BananaToturialPlayed_";
    public const string table4BananaTrayToturial = "table4BananaTrayToturialPlayed_";
    public const string table4MapleSyrupToturial = "table4MapleSyrupToturialPlayed_";
    public const string table4DrinkToturial = "isTable4DrinkTutorialPlayed";
    public const string table4VegiCupOvenClickedToturial = "table4VegiCupOvenClickedToturialPlayed_";
    /// <summary>
    /// "Vecup" is what the store knows, and tutorialKeys repeats it letter for letter.
    /// </summary>
    public const string table4VegiCupClickedToturial = "table4VecupCupClickedToturialPlayed_";
    /// <summary>
    /// Same text as runTutorialForSideTarget among the general keys, so a write through one
    /// constant is seen through the other.
    /// </summary>
    public const string runtutorialForSideTarget = "RunTutorialForSideTarget_";
}
