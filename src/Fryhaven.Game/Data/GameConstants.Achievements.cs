namespace Fryhaven.Game.Data;

/// <summary>Achievement names, which are also the keys of their progress counters.</summary>
public static partial class GameConstants
{
    public const string claimed = "Claimed_";
    public const string worldClassChef = "World Class Chef!!!";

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
