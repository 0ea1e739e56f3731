/*
 * Supplies the fixed teaching order that Tutorial plays back, one step per request. Tutorial picks
 * a script from ByTable by the number of the table being played, and NextStep returns the dish's
 * first step whose flag reads 0; Tutorial then stores 1 under that flag and shows the step. Array
 * order is therefore display order, and progress lives in the settings store, not here. Static
 * fields initialize in textual order, so ByTable has to stay below the four scripts it collects,
 * or it would hold nulls. Text and object numbers are indexes into the table's own text array and
 * the scene's objectsForTutorial, so both must change together with them.
 */
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Tutorial;

/// <summary>
/// The tutorial's scripts as data: for each dish of each table, its steps in order, each with the flag that marks it
/// shown, the number of its text and the number of the object the hand points at. Two flags joined make one key.
/// </summary>
public static class TutorialScripts
{
    /// <summary>
    /// The steak steps join their constant with that of the dish's topping or sauce, so a player
    /// who learned them for T1_A2 is taken through them again for T1_A3. The same holds for
    /// cucumber: T1_A2 uses its constant alone, T1_A4 joins it with the brown sauce, and the two
    /// are marked separately. Text and object numbers run independently: both sauces share text 6
    /// but point at objects 6 and 7. Object 8 is what Tutorial points at for this table's
    /// side-target hints, so a new object here needs another number.
    /// </summary>
    public static readonly TutorialScript Table1 = new(
    [
        new("T1_A2",
        [
            new(C.table1SteakToturial + C.table1VegiCucumberToturial, 0, 0),
            new(C.table1SteakStoveToturial + C.table1VegiCucumberToturial, 1, 1),
            new(C.table1VegiCucumberToturial, 3, 4),
            new(C.table1SteakPlateToturial + C.table1VegiCucumberToturial, 2, 2),
        ]),
        new("T1_A3",
        [
            new(C.table1SteakToturial + C.table1VegiTomatoToturial, 0, 0),
            new(C.table1SteakStoveToturial + C.table1VegiTomatoToturial, 1, 1),
            new(C.table1VegiTomatoToturial, 4, 5),
            new(C.table1SteakPlateToturial + C.table1VegiTomatoToturial, 2, 2),
        ]),
        new("T1_A4",
        [
            new(C.table1SteakToturial + C.table1SauceBrownToturial, 0, 0),
            new(C.table1SteakStoveToturial + C.table1SauceBrownToturial, 1, 1),
            new(C.table1VegiCucumberToturial + C.table1SauceBrownToturial, 3, 4),
            new(C.table1SauceBrownToturial, 6, 6),
            new(C.table1SteakPlateToturial + C.table1SauceBrownToturial, 2, 2),
        ]),
        new("T1_A5",
        [
            new(C.table1SteakToturial + C.table1SauceWhiteToturial, 0, 0),
            new(C.table1SteakStoveToturial + C.table1SauceWhiteToturial, 1, 1),
            new(C.table1VegiTomatoToturial + C.table1SauceWhiteToturial, 4, 5),
            new(C.table1SauceWhiteToturial, 6, 7),
            new(C.table1SteakPlateToturial + C.table1SauceWhiteToturial, 2, 2),
        ]),
        new("T1_B1",
        [
            new(C.table1DrinkToturial, 5, 3),
        ]),
    ]);

    /// <summary>
    /// Here the plain dish keeps the bare constants and its variants append their own dish
    /// identifier, which makes the shared steps play again per variant. Five requests for T2_A2 on
    /// fresh flags give objects 0, 1, 2, 10 and 3 with texts 0, 1, 1, 6 and 2; a sixth finds no
    /// flag at 0 and returns false. T2_D1_CLICK is an entry of its own, so repeating T2_D1 never
    /// leads on to it. Identifiers match by exact case, and this one ends in capitals, unlike its
    /// counterparts in Table3 and Table4.
    /// </summary>
    public static readonly TutorialScript Table2 = new(
    [
        new("T2_A1",
        [
            new(C.table2PAttyBunToturial, 0, 0),
            new(C.table2OctopusToturial, 1, 1),
            new(C.table2OctopusStoveToturial, 1, 2),
            new(C.table2OctopusPlateToturial, 2, 3),
        ]),
        new("T2_A2",
        [
            new(C.table2PAttyBunToturial + "T2_A2", 0, 0),
            new(C.table2OctopusToturial + "T2_A2", 1, 1),
            new(C.table2OctopusStoveToturial + "T2_A2", 1, 2),
            new(C.table2OctopusCucumberTrayToturial, 6, 10),
            new(C.table2OctopusPlateToturial + "T2_A2", 2, 3),
        ]),
        new("T2_A3",
        [
            new(C.table2PAttyBunToturial + "T2_A3", 0, 0),
            new(C.table2OctopusToturial + "T2_A3", 1, 1),
            new(C.table2OctopusStoveToturial + "T2_A3", 1, 2),
            new(C.table2OctopusCheeseToturial, 7, 11),
            new(C.table2OctopusPlateToturial + "T2_A3", 2, 3),
        ]),
        new("T2_B1",
        [
            new(C.table2HotDogBunToturial, 0, 5),
            new(C.table2LobsterToturial, 4, 6),
            new(C.table2LobsterStoveToturial, 4, 7),
            new(C.table2LobsterPlateToturial, 2, 8),
        ]),
        new("T2_B2",
        [
            new(C.table2HotDogBunToturial + "T2_B2", 0, 5),
            new(C.table2LobsterToturial + "T2_B2", 4, 6),
            new(C.table2LobsterStoveToturial + "T2_B2", 4, 7),
            new(C.table2LobsterSaladToturial + "T2_B2", 5, 9),
            new(C.table2LobsterPlateToturial + "T2_B2", 2, 8),
        ]),
        new("T2_C1",
        [
            new(C.table2DrinkToturial, 3, 4),
        ]),
        new("T2_D1",
        [
            new(C.table2VegiMakerClickedToturial, 8, 12),
        ]),
        new("T2_D1_CLICK",
        [
            new(C.table2VegiCupClickedToturial, 9, 13),
        ]),
    ]);

    /// <summary>
    /// An object number does more than aim the hand: showing a step also unlocks that object after
    /// setTutorialObjectsTakeTaps(false), so a wrong number leaves the needed object ignoring taps.
    /// The fruit topping takes two steps, object 3 and then its tray, object 4, each with its own
    /// text (7, then 11). Texts used here run from 0 to 12 and objects from 0 to 13; a text number
    /// past the array shows an empty bar, and an object number past the array leaves the hand
    /// unmoved, yet the step still counts as shown.
    /// </summary>
    public static readonly TutorialScript Table3 = new(
    [
        new("T3_A1",
        [
            new(C.table3ToastToturial, 0, 0),
            new(C.table3ToastStoveToturial, 1, 1),
            new(C.table3ToastPlateToturial, 2, 2),
        ]),
        new("T3_A2",
        [
            new(C.table3ToastToturial + "T3_A2", 0, 0),
            new(C.table3ToastStoveToturial + "T3_A2", 1, 1),
            new(C.table3FruitToppingToturial, 7, 3),
            new(C.table3FruitToppingTrayToturial, 11, 4),
            new(C.table3ToastPlateToturial + "T3_A2", 2, 2),
        ]),
        new("T3_A3",
        [
            new(C.table3ToastToturial + "T3_A3", 0, 0),
            new(C.table3ToastStoveToturial + "T3_A3", 1, 1),
            new(C.table3ChocolateToturial, 8, 5),
            new(C.table3ToastPlateToturial + "T3_A3", 2, 2),
        ]),
        new("T3_B1",
        [
            new(C.table3CrabToturial, 3, 6),
            new(C.table3CrabStoveToturial, 4, 7),
            new(C.table3CrabPlateToturial, 2, 8),
        ]),
        new("T3_B2",
        [
            new(C.table3CrabToturial + "T3_B2", 3, 6),
            new(C.table3CrabStoveToturial + "T3_B2", 4, 7),
            new(C.table3CrabTomatesToturial, 9, 9),
            new(C.table3CrabPlateToturial + "T3_B2", 2, 8),
        ]),
        new("T3_B3",
        [
            new(C.table3CrabToturial + "T3_B3", 3, 6),
            new(C.table3CrabStoveToturial + "T3_B3", 4, 7),
            new(C.table3CrabSauceToturial, 10, 10),
            new(C.table3CrabPlateToturial + "T3_B3", 2, 8),
        ]),
        new("T3_C1",
        [
            new(C.table3DrinkToturial, 5, 12),
        ]),
        new("T3_D1",
        [
            new(C.table3KingCakeOvenClickedToturial, 12, 11),
        ]),
        new("T3_D1_Click",
        [
            new(C.table3KingCakeClickedToturial, 6, 13),
        ]),
    ]);

    /// <summary>
    /// T4_A2 slips two extra steps, objects 10 and 12, between the stove and the plate; object 11
    /// belongs to T4_D1, so neighbouring numbers need not belong to one dish. The two banana steps
    /// repeat text 7 while the hand goes from object 3 to object 4, and they need separate flags
    /// because a shared one would mark both shown at once. Dish identifiers must be unique within a
    /// script: a duplicate makes ToDictionary throw while this class initializes, which makes all
    /// four tables' scripts unusable.
    /// </summary>
    public static readonly TutorialScript Table4 = new(
    [
        new("T4_A1",
        [
            new(C.table4EggToturial, 3, 6),
            new(C.table4EggStoveToturial, 4, 7),
            new(C.table4EggPlateToturial, 2, 8),
        ]),
        new("T4_A2",
        [
            new(C.table4EggToturial + "T4_A2", 3, 6),
            new(C.table4EggStoveToturial + "T4_A2", 4, 7),
            new(C.table4ToasterClickToturial, 9, 10),
            new(C.table4BreadToturial, 10, 12),
            new(C.table4EggPlateToturial + "T4_A2", 2, 8),
        ]),
        new("T4_A3",
        [
            new(C.table4EggToturial + "T4_A3", 3, 6),
            new(C.table4EggStoveToturial + "T4_A3", 4, 7),
            new(C.table4BaconToturial, 11, 9),
            new(C.table4EggPlateToturial + "T4_A3", 2, 8),
        ]),
        new("T4_B1",
        [
            new(C.table4ToastToturial, 0, 0),
            new(C.table4ToastStoveToturial, 1, 1),
            new(C.table4ToastPlateToturial, 2, 2),
        ]),
        new("T4_B2",
        [
            new(C.table4ToastToturial + "T4_B2", 0, 0),
            new(C.table4ToastStoveToturial + "T4_B2", 1, 1),
            new(C.table4BananaToturial, 7, 3),
            new(C.table4BananaTrayToturial, 7, 4),
            new(C.table4ToastPlateToturial + "T4_B2", 2, 2),
        ]),
        new("T4_B3",
        [
            new(C.table4ToastToturial + "T4_B3", 0, 0),
            new(C.table4ToastStoveToturial + "T4_B3", 1, 1),
            new(C.table4MapleSyrupToturial, 8, 5),
            new(C.table4ToastPlateToturial + "T4_B3", 2, 2),
        ]),
        new("T4_C1",
        [
            new(C.table4DrinkToturial, 5, 14),
        ]),
        new("T4_D1",
        [
            new(C.table4VegiCupOvenClickedToturial, 12, 11),
        ]),
        new("T4_D1_Click",
        [
            new(C.table4VegiCupClickedToturial, 6, 13),
        ]),
    ]);

    /// <summary>The scripts by table number 0 to 3.</summary>
    public static readonly TutorialScript[] ByTable = [Table1, Table2, Table3, Table4];
}
