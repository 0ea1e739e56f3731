using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Design;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Estimate;

/// <summary>
/// The worked estimate of one sub-level: the steady player's pace on its dishes, what that player achieves,
/// the target against it, and, for a clock level, whether the customer list outlasts a fast player.
/// </summary>
public sealed record SubLevelEstimate(Pace Pace, SimulationResult Steady, SimulationResult? Fast, TargetKind Target, int TargetAmount)
{
    public int Achievable => Amount(Steady, Target);

    /// <summary>What the steady player achieves over what the target asks; below 1 the target is out of reach.</summary>
    public double Slack => TargetAmount > 0 ? Achievable / (double)TargetAmount : 0;

    /// <summary>True when a fast player would serve the whole list before the clock ran out.</summary>
    public bool ListTooShort => Fast?.ListRanOut ?? false;

    public static SubLevelEstimate Of(SubLevelData level, KitchenModel kitchen)
    {
        var (target, amount) = MainTarget(level);
        return new SubLevelEstimate(
            Pace.Of(kitchen, level.Customers.SelectMany(o => o)),
            ServiceSimulation.Run(level, kitchen),
            level.Time > 0 ? ServiceSimulation.Run(level, kitchen, SteadyPlayer.FastPlayerFactor) : null,
            target,
            amount);
    }

    /// <summary>The first positive of coins, dishes and thumbs-up, as the level controller chooses it.</summary>
    public static (TargetKind Kind, int Amount) MainTarget(SubLevelData level) =>
        level.Coins > 0 ? (TargetKind.Coins, level.Coins)
        : level.Dishes > 0 ? (TargetKind.Dishes, level.Dishes)
        : (TargetKind.Likes, Math.Max(0, level.Like));

    public static int Amount(SimulationResult result, TargetKind kind) => kind switch
    {
        TargetKind.Coins => result.Coins,
        TargetKind.Dishes => result.Dishes,
        _ => result.Likes,
    };
}
