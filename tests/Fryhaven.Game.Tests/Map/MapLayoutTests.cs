/*
 * Opens the map on prepared stores and checks what it derives from them: stone pictures, key
 * totals, labels, the level set up in the economy and the scroll position. Most of the input is
 * the last completed level, the key count and a mark per level whose key has been given. Some
 * cases reopen the map or reload its levels to see that a second pass over the same store gives
 * the right result.
 */
using Fryhaven.Game.Progression.Map;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The map laid out from the store: the stones' states, the keys counted once, the key labels, the scroll.</summary>
public sealed class MapLayoutTests
{
    [Fact]
    public void A_fresh_store_has_level_one_next_to_play_and_every_other_level_locked()
    {
        var map = MapScreen.Open();

        Assert.Equal(M.StoneNextPicture, map.StoneSprite(1));
        Assert.True(map.Level(1).profilePic!.ActiveSelf);
        Assert.True(map.Level(1).isOpen);
        // Range takes a start and a count, so this covers levels 2 to 10.
        Assert.All(Enumerable.Range(2, 9), n => Assert.Equal(M.StonePicture, map.StoneSprite(n)));
        Assert.False(map.Level(2).button!.Interactable);
        Assert.Equal(0, map.Keys);
    }

    [Fact]
    public void A_level_the_result_screen_marked_adds_its_key_without_the_flight()
    {
        // All five levels carry their key mark but the stored count is still 4. The map must bring
        // the count to 5 without logging an earned key.
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 5);
            s.SetInt(C.keyValueOfResturent, 4);
            foreach (var n in Enumerable.Range(1, 5))
            {
                s.SetInt(C.GotKeyKey(n), 1);
            }
        });
        map.Advance(2);

        Assert.Equal(M.StoneDonePicture, map.StoneSprite(5));
        Assert.All(map.Level(5).starParent!.Children.Take(3), star => Assert.True(star.ActiveSelf));
        Assert.Equal(5, map.Keys);
        Assert.DoesNotContain(map.Game.Events.Lines, l => l.StartsWith("key earned", StringComparison.Ordinal));
        Assert.Equal(M.StoneNextPicture, map.StoneSprite(6));
    }

    [Fact]
    public void A_completed_level_with_no_key_earns_it_once_and_its_key_flies_to_the_top_bar()
    {
        // Level 3 is complete but has no mark, so opening the map raises the count from 2 to 3 and
        // writes the mark at once; the logged event is looked for after 1.5 s. The mark is what
        // stops a second key on reopening.
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 3);
            s.SetInt(C.keyValueOfResturent, 2);
            s.SetInt(C.GotKeyKey(1), 1);
            s.SetInt(C.GotKeyKey(2), 1);
        });
        Assert.Equal(3, map.Keys);
        Assert.Equal(1, map.Store.GetInt(C.GotKeyKey(3)));
        map.Advance(1.5);
        Assert.Contains("key earned 3", map.Game.Events.Lines);

        var again = map.Reopen();
        again.Advance(2);
        Assert.Equal(3, again.Keys);
        Assert.DoesNotContain(again.Game.Events.Lines, l => l.StartsWith("key earned", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(7, "7/10")]
    [InlineData(10, "10/10")]
    [InlineData(12, "10/10")]
    public void The_level_before_a_gift_box_counts_the_keys_toward_it(int keys, string label)
    {
        // The label is capped at the box's requirement, so 12 keys still read "10/10". Level 9
        // does not stand before a box and has no label.
        var map = MapScreen.Open(s => s.SetInt(C.keyValueOfResturent, keys));

        Assert.Equal(label, map.Text(map.Level(10).keyStatus));
        Assert.Null(map.Level(9).keyStatus);
    }

    [Fact]
    public void Choosing_a_level_with_no_stored_sub_level_sets_up_its_first()
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 3));
        map.Choose(2);

        Assert.True(map.IsTargetScreenOpen);
        // The economy counts sub-levels from 0 and the title from 1, so (2, 0) is shown as "LEVEL
        // 2 - 1".
        Assert.Equal((2, 0), (map.Economy.levelNumber, map.Economy.subLevelNumber));
        Assert.Equal("LEVEL 2 - 1", map.Text(map.Ui.textForLevelNumber));
        Assert.Equal(2, map.Store.GetInt(C.selectedLevelNumber));
    }

    [Fact]
    public void A_level_short_of_keys_or_of_energy_says_why_and_sets_nothing_up()
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 6));
        // The requirement is raised by hand and the levels loaded again, so that level 7 falls
        // short: the six completed levels bring 6 keys and it now asks for 9.
        map.Level(7).requiredKeys = 9;
        map.Hub.loadLevels();
        map.Choose(7);
        Assert.True(map.IsInfoOpen);
        Assert.Equal("You need 9 keys to play this level, You've 6 keys, Play the previous levels to find the remaining keys!!!", map.InfoText);
        Assert.False(map.IsTargetScreenOpen);

        var tired = MapScreen.Open(s => s.SetInt(C.totalEnergy, 0));
        tired.Choose(1);
        Assert.Equal("You don't have enough energy to play this level, Get some energy!!!", tired.InfoText);
        Assert.True(tired.Ui.getEnergyButton!.ActiveSelf);
        // Zero means that no level was set up, so the refusal came before the economy was touched.
        Assert.Equal(0, tired.Economy.levelNumber);
    }

    [Fact]
    public void The_animated_scroll_steps_up_by_a_tenth_and_settles_on_its_target_or_jumps_back_at_once()
    {
        var map = MapScreen.Open();
        var bar = map.Levels.scrollValueBar!;
        bar.Value = 0.3f;
        var seen = new List<float>();
        bar.ValueChanged += seen.Add;

        map.Levels.levelScroll(0.65f);
        map.Advance(1);

        // From 0.3 the bar climbs by 0.1 past the target to 0.7 and is then set to exactly 0.65.
        // The values are rounded because repeated float additions drift.
        Assert.Equal([0.4f, 0.5f, 0.6f, 0.7f, 0.65f], seen.Select(v => MathF.Round(v, 3)));
        seen.Clear();
        map.Levels.levelScroll(0.1f);
        map.Game.Frame();
        // Going down takes a single frame and a single change, with no steps in between.
        Assert.Equal([0.1f], seen);
    }

    [Fact]
    public void The_map_rests_at_the_next_level_and_the_wheel_moves_it()
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 20));
        var bar = map.Levels.scrollValueBar!;
        Assert.Equal(map.Level(21).valueOfScroll, bar.Value, 3);

        var before = bar.Value;
        map.Game.Scroll(-2);
        Assert.True(bar.Value < before);
        // The strip moves opposite to the bar: its offset is the bar's value times the scroll
        // range, negated.
        Assert.Equal(-bar.Value * M.ScrollRange, map.Game.Find("Map/Strip").LocalPosition.Y, 1);
    }
}
