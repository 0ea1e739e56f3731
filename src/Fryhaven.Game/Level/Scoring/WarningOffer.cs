using Fryhaven.Game.Data;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>What the warning dialog offers when a level ends short of its target: more time on a clock, more customers otherwise.</summary>
public sealed record WarningOffer(string Heading, string Question, int Owned, int IconNumber)
{
    public const string outOfTime = "Out of Time!";
    public const string moreTime = "Want 30 Seconds More?";
    public const string outOfCustomers = "Out of Customers!";
    public const string moreCustomers = "Want 3 Customers More?";

    /// <summary>
    /// The offer for the level's limit (a clock or customers), with the stock the player owns; the customers promised
    /// are those that will come, fewer than three in a level with fewer customers.
    /// </summary>
    public static WarningOffer For(Table level, GameEconomy economy) => level.warningNumber == TimerOrCustomer.clockMode
        ? new(outOfTime, moreTime, economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS, TimerOrCustomer.clockMode)
        : new(outOfCustomers, MoreCustomers(level.extraCustomersComing), economy.SET_GET_TOTAL_EXTRA_CUSTOMER, TimerOrCustomer.customerMode);

    public static string MoreCustomers(int customers) => customers == TimerOrCustomer.extraCustomers
        ? moreCustomers
        : "Want " + customers + (customers == 1 ? " Customer More?" : " Customers More?");
}
