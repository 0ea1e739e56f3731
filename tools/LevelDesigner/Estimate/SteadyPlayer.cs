namespace Fryhaven.LevelDesigner.Estimate;

/// <summary>
/// The player the estimates are made for: steady, not fast, and with no upgrades bought. Every number here is
/// an assumption about people and scenes, not a rule of the game, and the check prints them in its header.
/// </summary>
public static class SteadyPlayer
{
    /// <summary>Seconds a tap costs: finding the object, tapping it and watching the copy fly to its place.</summary>
    public const double TapSeconds = 1.0;

    /// <summary>Seconds a plate stays taken while its served copy flies to the customer.</summary>
    public const double ServeFlightSeconds = 0.5;

    /// <summary>Seconds from a customer being sent to its order showing: the walk to the counter and the order box.</summary>
    public const double WalkInSeconds = 2.5;

    /// <summary>Seconds from a customer's bill being settled to its place being free for the next customer.</summary>
    public const double SettleSeconds = 0.6;

    /// <summary>How much faster than steady the quickest players are; a clock level's list must outlast them.</summary>
    public const double FastPlayerFactor = 1.6;
}
