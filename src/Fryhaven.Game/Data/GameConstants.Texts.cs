namespace Fryhaven.Game.Data;

public static partial class GameConstants
{
    /// <summary>What a rewarded offer (double coins, the shop's gems, an energy unit) says when no video can be shown.</summary>
    public const string noVideoAvailable = "No video available right now.";

    /// <summary>The heading over <see cref="noVideoAvailable"/> where a dialog's heading changes with what it says.</summary>
    public const string noVideoHeading = "Oops!";

    /// <summary>The rate-us dialog's like button, when the config file names no store page.</summary>
    public const string storePageNotSet = "The store page is not set up on this computer.";

    /// <summary>The main menu's more-games button, when the config file names no page of games.</summary>
    public const string moreGamesNotSet = "The more-games page is not set up on this computer.";

    /// <summary>A page that is set up but that the computer could not open (no browser, say).</summary>
    public const string pageNotOpened = "The page could not be opened on this computer.";

    /// <summary>The side target shown on the target screen and the HUD, by side-target number (0: none).</summary>
    public static readonly string[] sideTargetText =
    [
        "",
        "No Customer should get ANGRY!",
        "No Item should BURN!",
        "Don't DISPOSE any item!",
    ];

    /// <summary>Why the second-chance dialog opened, by side-target number minus 1.</summary>
    public static readonly string[] secondChanceString =
    [
        "You have made customer Arngry!",
        "You have burned something!",
        "You have trashed something!",
    ];

    /// <summary>
    /// Seven hints, indexes 0 to 6. They do not run parallel to the eight table 1 flags in
    /// tutorialKeys, so one index cannot serve both.
    /// </summary>
    public static readonly string[] tutorialTable1Text =
    [
        "Tap on steak.",
        "Tap on cooked steak.",
        "Tap on plate.",
        "Tap on Esparagus.",
        "Tap on tomato.",
        "Tap on juice.",
        "Tap on sauce.",
    ];

    /// <summary>
    /// Ten hints, indexes 0 to 9.
    /// </summary>
    public static readonly string[] tutorialTable2Text =
    [
        "Tap on bun.",
        "Tap on patty.",
        "Tap on plate.",
        "Tap on juice.",
        "Tap on sausages.",
        "Tap on kichup.",
        "Tap on tomato.",
        "Tap on cheese.",
        "Tap on fryer.",
        "Tap on fries.",
    ];

    /// <summary>
    /// Thirteen hints, indexes 0 to 12.
    /// </summary>
    public static readonly string[] tutorialTable3Text =
    [
        "Tap on Waffle.",
        "Tap on Baked Waffle.",
        "Tap on Plate.",
        "Tap on Rice.",
        "Tap on Pan.",
        "Tap on Tea",
        "Tap on Pastery",
        "Tap on Banana Topping",
        "Tap on Chocolate",
        "Tap on Tomatoes",
        "Tap on Chicken",
        "Tap on Banana",
        "Tap on Oven",
    ];

    /// <summary>
    /// Thirteen hints again, but an index means something else than at table 3: 5 is juice here and
    /// tea there.
    /// </summary>
    public static readonly string[] tutorialTable4Text =
    [
        "Tap on Toast.",
        "Tap on Fried Toast.",
        "Tap on Plate.",
        "Tap on Eggs.",
        "Tap on Pan.",
        "Tap on Juice",
        "Tap on Salad Cup",
        "Tap on Banana",
        "Tap on Maple Syrup",
        "Tap on Toaster",
        "Tap on Bread",
        "Tap on Bacon",
        "Tap on Vegitable Salad Maker",
    ];
}
