using Fryhaven.Engine.Core;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Hud;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Bot.Sight;

/// <summary>
/// What a player sees of the level on screen, read from the scene's objects: the customers' orders in their
/// bubbles, whether an offer is asking for an answer, whether a result screen is up, and the target bar.
/// </summary>
public sealed class LevelSight
{
    private LevelSight(World world, Table table, UiMAnager? hud)
    {
        World = world;
        Table = table;
        Hud = hud;
    }

    public World World { get; }

    public Table Table { get; }

    public UiMAnager? Hud { get; }

    /// <summary>The level is being played: no dialog holds it and it has not ended.</summary>
    public bool IsRunning => World.Clock.TimeScale > 0 && !Table.isGameCompleted && !Table.isLevelFailed && !Table.isSucceeded && Outcome is null;

    /// <summary>The way to turn down the offer on screen (more time, more customers or a second chance), or null.</summary>
    public SceneObject? OfferDecline =>
        new[] { Hud?.warningDialogue, Hud?.secondChanceDialogue }
            .Where(d => d is { IsOpen: true } && d.Owner.ActiveInHierarchy)
            .Select(d => d!.Owner.Children.FirstOrDefault(c => c.Name == "No" && c.ActiveInHierarchy))
            .FirstOrDefault(no => no is not null);

    /// <summary>True once the complete screen is up, false once the fail screen is, null before either.</summary>
    public bool? Outcome => Hud?.gameComplete switch
    {
        { levelCompleteDialogue.ActiveInHierarchy: true } => true,
        { levelFailDialogue.ActiveInHierarchy: true } => false,
        _ => null,
    };

    /// <summary>The target bar: what has been reached so far and what the level asks.</summary>
    public (int Amount, int Target) Progress => Table.currentTask switch
    {
        0 => (Table.currentCoins, Table.targetLCoins),
        1 => (Table.serveDishes, Table.targetLDishes),
        2 => (Table.thumbsUp, Table.targetLThumbsUp),
        _ => (0, 0),
    };

    /// <summary>0 none, 1 nobody may get angry, 2 nothing may burn, 3 nothing may be thrown away.</summary>
    public int SideTarget => Table.sideTarget;

    /// <summary>
    /// The dishes still to come in the bubbles of the waiting customers, the most pressed customer first: the one whose
    /// patience bar is nearest its next mark (half way, where the customer gets angry, or empty, where it walks out).
    /// </summary>
    public IReadOnlyList<string> WantedDishes()
    {
        var waiting = (Table.customerManager?.customerOnTableList ?? []).Where(c => c.isWaiting && !c.isBillSettled).ToList();
        return [.. waiting.OrderBy(SecondsToNextMark).SelectMany(c => c.orderID.Where(d => d != C.orderServed))];
    }

    /// <summary>Seconds of patience left before the customer gets angry, or before it walks out once it is angry.</summary>
    private static float SecondsToNextMark(Customer c)
    {
        var full = c.orderID.Count switch
        {
            1 => c.totalTime / 3f,
            2 => c.totalTime / 2f,
            _ => c.totalTime,
        };
        return c.isAngery ? c.timeOfCustomer : c.timeOfCustomer - (full / 2);
    }

    /// <summary>The level on the world's active scene, or null when no level is open.</summary>
    public static LevelSight? Of(World world, Table? known = null)
    {
        var table = known is { Owner.Scene: { } scene } && scene == world.ActiveScene ? known : FindTable(world);
        return table is null ? null : new LevelSight(world, table, table.uiManager as UiMAnager);
    }

    private static Table? FindTable(World world) =>
        world.ActiveScene?.AllObjects().Select(o => o.GetComponent<Table>()).FirstOrDefault(t => t is not null);
}
