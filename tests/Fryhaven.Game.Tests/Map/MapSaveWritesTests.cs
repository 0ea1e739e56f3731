using Fryhaven.TestSupport.Map;
using Fryhaven.TestSupport.Saving;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>
/// Opening the map lays out every stone from the save, and stones count their keys as they go. All of that reaches the
/// save as one transaction: on a save on disk every commit is a write and a sync, and the map used to make one per stone.
/// </summary>
public sealed class MapSaveWritesTests
{
    public static TheoryData<string, int> Saves => new()
    {
        { "a fresh save", 0 },
        { "ten levels done, keys not yet counted", 10 },
        { "every level done", 120 },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void Opening_the_map_commits_once(string save, int levelsDone)
    {
        var store = SetUp(levelsDone);

        var map = MapScreen.Open(settings: store);
        map.Game.Frames(5);

        Assert.True(store.Written.Count > 0, $"{save}: opening the map wrote nothing, so it shows nothing here");
        Assert.Equal(1, store.Commits);
        Assert.True(store.Flushes <= 1, $"{save}: {store.Flushes} flushes");
    }

    [Fact]
    public void The_keys_the_stones_count_in_that_transaction_are_all_kept()
    {
        var store = SetUp(10);

        MapScreen.Open(settings: store).Game.Frames(5);

        Assert.Equal(10, store.GetInt(C.keyValueOfResturent));
        Assert.All(Enumerable.Range(1, 10), n => Assert.Equal(1, store.GetInt(C.GotKeyKey(n))));
    }

    private static CommitCountingStore SetUp(int levelsDone)
    {
        var store = new CommitCountingStore();
        store.SetInt(C.totalEnergy, 5);
        store.SetInt(C.firstTimeGiveAssets, 1);
        store.SetInt(C.levelNumber, levelsDone);
        store.Reset();
        return store;
    }
}
