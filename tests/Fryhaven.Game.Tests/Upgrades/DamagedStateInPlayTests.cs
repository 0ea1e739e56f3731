using Fryhaven.Game.Kitchen.Items;
using Fryhaven.TestSupport.Level;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>
/// A damaged save's upgrade states on the steak counter: the grills, plates and juicers that open, and the looks of
/// the items, all follow the nearest state the game knows, so a level never loses the stations it cannot be played without.
/// </summary>
public sealed class DamagedStateInPlayTests
{
    private static readonly string[] Keys =
    [
        "UNLOCK_TABLE_1_PATTY_STOVE_", "UNLOCK_TABLE_1_STEAK_PLATES_", "UPGRADE_TABLE_1_JUICER_MACHINE_", "UPGRADE_TABLE_1_STEAK_",
    ];

    /// <summary>The state stored under every steak-counter key, and the state the kitchen reads it as.</summary>
    public static TheoryData<int, int> States => new()
    {
        { int.MinValue, 0 },
        { -1, 0 },
        { 0, 0 },
        { 1, 1 },
        { 2, 2 },
        { 3, 2 },
        { int.MaxValue, 2 },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_stations_open_as_for_the_nearest_known_state_and_the_level_can_be_played(int stored, int readAs)
    {
        var level = Table1Level.Start(6, before: s => Array.ForEach(Keys, key => s.SetInt(key, stored)));
        var player = new Table1Player(level);

        var open = (
            player.Stoves().Count(s => !s.isLocked),
            player.Plates().Count(p => !p.isLocked),
            level.Table.makerManager!.makers.Count(m => !m.isLocked && m.Owner.ActiveInHierarchy));
        Assert.Equal((readAs + 1, readAs + 1, readAs + 1), open);
        Assert.Equal(readAs, level.Station<Item>(L.SteakName).upgradeNumber);
        Assert.True(player.CookSteakOntoPlate(), "a steak could not be cooked onto a plate");
        Assert.True(player.ServeJuice(), "no juice was poured");

        var warned = Keys.Where(key => level.Game.Log.Lines.Any(l => l.StartsWith("warn ", StringComparison.Ordinal) && l.Contains(key, StringComparison.Ordinal)));
        Assert.Equal(stored == readAs ? [] : Keys, warned);
    }
}
