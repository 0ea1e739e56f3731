namespace Fryhaven.Game.Data;

/// <summary>
/// The names of every stored value of the game, its item identifiers and its fixed texts and numbers. Keys are
/// written exactly as the saved games know them, trailing underscores, blanks and misspellings included: a
/// changed letter would lose a player's progress. The tables are split over several files by subject.
/// </summary>
public static partial class GameConstants
{
    /// <summary>The first level of each table (tables 1 to 4); its first sub-level is the table's tutorial.</summary>
    public static readonly int[] levelNumberForTutorial = [1, 16, 41, 81];

    /// <summary>The integer animation parameter of the customers and its values.</summary>
    public const string customerState = "Customer State";
    public const int moveAnimCustomer = 0;
    public const int hyAnimCustomer = 1;
    public const int normalAnimCustomer = 2;
    public const int smileAnimCustomer = 3;
    public const int angryAnimCustomer = 4;

    /// <summary>Followed by a side-target number 1 to 3, the key of that side target's tutorial hint.</summary>
    public const string sideTargetTutorial = "UseForSidetutprial";

    /// <summary>What a plate or item holds when it matches no recipe of its table.</summary>
    public const string garbage = "Garbage";

    /// <summary>What a customer's order entry reads once a dish has been sent for it.</summary>
    public const string orderServed = "Order Served";
}
