/*
 * Gives fourteen achievement names as constants, to be referred to one by one, and the full set of
 * 29 as a table that can be walked by position. Since a name doubles as its counter's key,
 * rewording one leaves the count already stored behind under the old text.
 */
namespace Fryhaven.Game.Data;

/// <summary>Achievement names, which are also the keys of their progress counters.</summary>
public static partial class GameConstants
{
    /// <summary>
    /// A key prefix, not an achievement, so it has no place in achievementNames.
    /// </summary>
    public const string claimed = "Claimed_";
    public const string worldClassChef = "World Class Chef!!!";
    public const string customersSatisfaction = "Customers Satisfaction";
    public const string rewardedChef = "Rewarded Chef";
    public const string doneInADash = "Done in a DASH!!!";
    public const string becomeRicher = "Become Richer!!!";
    public const string whoDat = "Who Dat!!!";
    public const string beaucoupCustomers = "Beaucoup Customers!!!";
    public const string timerGoro = "Timer Goro!!!";
    public const string geauxThree = "Geaux Three!!!";
    public const string fourFlavor = "Four Flavor!!!";
    public const string fiveFixins = "Five Fixins!!!";
    public const string firstRateChef = "First Rate Chef!!!";
    public const string autoManager = "Become Auto-Manager!!!";
    public const string customersSatisfectory = "Customers satisfactory!!!";

    /// <summary>
    /// Apart from worldClassChef the names are typed out again here, so a changed constant must be
    /// changed in this table too. "Customers Satisfaction" (index 4) and "Customers
    /// satisfactory!!!" (index 28) are separate entries with separate counters.
    /// </summary>
    public static readonly string[] achievementNames =
    [
        "Nonstop Cooking Chef", "Out of Coins", "Good Day!", "Being Lazy", "Customers Satisfaction", "Bonus Customer",
        "Food on Fire", "Rewarded Chef", "Hot Summer/Cold Winter", "Famous Restaurant in Town", "Popular Restaurant",
        "Done in a DASH!!!", "Party Pizzazzz!!!", "Become Richer!!!", "Who Dat!!!", "Beaucoup Customers!!!", "Timer Goro!!!",
        "Geaux Three!!!", "Four Flavor!!!", "Five Fixins!!!", "Cupcake's Row!!!", "Big Easy Boss!!!", "Carnival Cook",
        "Crescent City Classic", "First Rate Chef!!!", worldClassChef, "Let me Upgrade You!!!", "Become Auto-Manager!!!",
        "Customers satisfactory!!!",
    ];
}
