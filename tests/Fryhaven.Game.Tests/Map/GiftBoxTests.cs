/*
 * Opens the map on stores prepared with a given number of completed levels and checks the gift
 * boxes that hold back groups of levels. Completed writes the progress, MapScreen.Open builds the
 * map from it, and the cases read the box, its levels and the event log. Opening takes game time,
 * so those cases advance the clock before judging the final state. The last case checks the map's
 * data table alone, without opening a screen.
 */
using Fryhaven.Game.Progression.Map;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The gift boxes: closed short of their keys, opened once when the keys suffice, gone on later visits.</summary>
public sealed class GiftBoxTests
{
    /// <summary>
    /// The key count and the per-level key marks are written together. A completed level without
    /// its mark would earn a key as the map opens, and the totals of 9 and 10 used here would no
    /// longer be exact.
    /// </summary>
    private static void Completed(Engine.Services.ISettingsStore s, int levels)
    {
        s.SetInt(C.levelNumber, levels);
        s.SetInt(C.keyValueOfResturent, levels);
        foreach (var n in Enumerable.Range(1, levels))
        {
            s.SetInt(C.GotKeyKey(n), 1);
        }
    }

    [Fact]
    public void Short_of_its_keys_a_box_shows_them_and_holds_its_levels()
    {
        var map = MapScreen.Open(s => Completed(s, 9));
        var gift = map.Gift(1);

        Assert.Equal("9/10", gift.keysText!.Text);
        Assert.True(gift.box!.ActiveSelf);
        Assert.All(gift.levels, level => Assert.False(level.ActiveSelf));
        Assert.Equal(0, map.Store.GetInt(gift.OpenKey));
    }

    [Fact]
    public void With_exactly_its_keys_a_box_opens_its_levels_half_a_second_apart_and_goes()
    {
        var map = MapScreen.Open(s => Completed(s, 10));
        var gift = map.Gift(1);
        Assert.Equal(1, map.Store.GetInt(gift.OpenKey));
        Assert.Contains("gift open 1", map.Game.Events.Lines);

        var shown = new List<int>();
        // The count is read before each half-second step, so the first entry is the state at
        // opening: one level is already out. The fifth is out after 2 s, and the repeated 5 shows
        // that nothing follows it.
        for (var step = 0; step < 6; step++)
        {
            shown.Add(gift.levels.Count(l => l.ActiveSelf));
            map.Advance(0.5);
        }

        Assert.Equal([1, 2, 3, 4, 5, 5], shown);
        Assert.False(gift.box!.ActiveSelf);
        var eleven = map.Level(11);
        Assert.True(eleven.isGiftOpened);
        Assert.True((OnStrip(map, 11) - MapLayoutPosition(11)).Length() < 1);
        Assert.Equal(Scenes.LevelsUpgrades.MapLayout.StoneNextPicture, map.StoneSprite(11));
    }

    [Fact]
    public void On_the_next_visit_an_opened_box_is_gone_and_its_levels_stand_in_place_at_once()
    {
        var first = MapScreen.Open(s => Completed(s, 10));
        // Lets the opening run to its end, as the levels need about 2 s to appear, before the map
        // is visited again.
        first.Advance(3);
        var map = first.Reopen();
        var gift = map.Gift(1);

        Assert.False(gift.box!.ActiveSelf);
        Assert.All(gift.levels, level => Assert.True(level.ActiveSelf));
        Assert.True((OnStrip(map, 13) - MapLayoutPosition(13)).Length() < 1);
        Assert.DoesNotContain("gift open 1", map.Game.Events.Lines);
    }

    [Fact]
    public void Every_box_opens_with_the_keys_of_the_levels_before_it_and_every_level_asks_no_more()
    {
        foreach (var box in MapData.Gifts)
        {
            Assert.Equal(box.FirstLevel - 1, box.KeysRequired);
        }

        // A level gives one key, so level n can ask for at most the n - 1 keys of the levels
        // before it; asking for more would leave it out of reach.
        Assert.All(Enumerable.Range(1, MapData.LevelCount), n => Assert.InRange(MapData.RequiredKeys(n), 0, n - 1));
    }

    /// <summary>
    /// The position the layout defines, used as the expected value for what OnStrip measures.
    /// </summary>
    private static System.Numerics.Vector2 MapLayoutPosition(int level) => Scenes.LevelsUpgrades.MapLayout.LevelPosition(level);

    /// <summary>Where a level's stone stands on the strip, however the strip is scrolled.</summary>
    private static System.Numerics.Vector2 OnStrip(MapScreen map, int level) => map.Level(level).Owner.Position - map.Game.Find("Map/Strip").Position;
}
