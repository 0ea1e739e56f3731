using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>
/// Damaged or tampered progress on the map: a stored sub-level, highest level or upgrade state outside the game's own
/// is read as the nearest one there is, the same way on a level's stone and on replay, and the log says what was read.
/// </summary>
public sealed class StoredProgressTests
{
    /// <summary>The sub-level progress stored for level 5, and the sub-level (from 1) the map sets up.</summary>
    public static TheoryData<int, int> SubLevels => new()
    {
        { int.MinValue, 1 },
        { -1, 1 },
        { 0, 1 },
        { 1, 1 },
        { 3, 3 },
        { 4, 3 },
        { 9, 3 },
        { int.MaxValue, 3 },
    };

    [Theory]
    [MemberData(nameof(SubLevels))]
    public void A_stored_sub_level_opens_the_nearest_sub_level_there_is_from_the_stone_and_on_replay(int stored, int opened)
    {
        var key = C.SubLevelProgressKey(5);
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 5);
            s.SetInt(key, stored);
        });

        map.Choose(5);

        Assert.True(map.IsTargetScreenOpen);
        Assert.Equal($"LEVEL 5 - {opened}", map.Ui.textForLevelNumber!.Text);
        Assert.Equal((5, opened - 1), (map.Economy.levelNumber, map.Economy.subLevelNumber));
        Assert.Equal(stored != opened, map.Game.Log.Lines.Any(l => l.StartsWith("warn ", StringComparison.Ordinal) && l.Contains($"'{key}' is {stored}", StringComparison.Ordinal)));

        map.Store.SetInt(C.shouldTargetScreenOn, 1);
        map.Store.SetInt(C.selectedLevelNumber, 5);
        var replay = map.Reopen();
        replay.Advance(MapScreen.PopSeconds);

        Assert.True(replay.IsTargetScreenOpen);
        Assert.Equal($"LEVEL 5 - {opened}", replay.Ui.textForLevelNumber!.Text);
        Assert.Equal(stored, replay.Store.GetInt(key));
    }

    /// <summary>The highest level completed as stored, and the level the map marks as the next to play.</summary>
    [Theory]
    [InlineData(int.MinValue, 1)]
    [InlineData(-4, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 8)]
    public void A_stored_highest_level_below_0_leaves_the_first_level_to_play(int stored, int next)
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, stored));

        map.Choose(next);

        Assert.True(map.IsTargetScreenOpen);
        Assert.Equal($"LEVEL {next} - 1", map.Ui.textForLevelNumber!.Text);
        Assert.True(map.Level(next).profilePic!.ActiveSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void Steak_counter_upgrades_stored_above_2_are_complete_and_the_target_screen_offers_none(int state)
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 6);
            foreach (var row in Progression.Upgrades.UpgradeTable.Rows.Where(r => r.TableNumber == 0))
            {
                s.SetInt(row.Key, state);
            }
        });

        map.Choose(7);

        Assert.True(map.IsTargetScreenOpen);
        Assert.False(map.Ui.upgradeButton!.ActiveSelf);
    }
}
