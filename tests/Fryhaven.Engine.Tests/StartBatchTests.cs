/*
 * Builds a world whose scene holds a number of writers, each of which saves one value in its
 * Start, and counts how often the settings store commits. Loading the scene starts none of them;
 * the first step does, so each test steps the world and then reads the store.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Saving;

namespace Fryhaven.Engine.Tests;

/// <summary>The components that start in one frame write to the settings store as one batch: one commit, however many write.</summary>
public sealed class StartBatchTests
{
    /// <summary>
    /// One writer and forty must give the same commit count, so the number of commits can't depend
    /// on the number of writes.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void The_Starts_of_a_frame_commit_once(int writers)
    {
        var (world, store, _) = Game(writers, failing: null);

        world.Step(TestWorld.Frame);

        Assert.Equal((1, writers), (store.Commits, store.Written.Count));
    }

    [Fact]
    public void A_Start_that_fails_is_logged_and_the_others_writes_are_kept()
    {
        var (world, store, log) = Game(3, failing: 1);

        world.Step(TestWorld.Frame);

        // The middle writer throws, so its key reads 0, while the writers on both sides of it are
        // kept in the one commit.
        Assert.Equal((1, 1, 0, 1), (store.Commits, store.GetInt("Writer0"), store.GetInt("Writer1"), store.GetInt("Writer2")));
        Assert.Contains(log.Lines, l => l.StartsWith("error Writer on 'Writer1' failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Components_added_later_start_in_a_batch_of_their_own()
    {
        var (world, store, _) = Game(2, failing: null);
        world.Step(TestWorld.Frame);
        // Drops the count from the first batch, so the 1 checked below belongs to the late
        // component.
        store.Reset();

        world.ActiveScene!.Create("Late").AddComponent(new Writer("Late", fails: false));
        world.Step(TestWorld.Frame);
        // A further frame in which nothing starts must not add a commit.
        world.Step(TestWorld.Frame);

        Assert.Equal((1, 1), (store.Commits, store.GetInt("Late")));
    }

    /// <summary>
    /// Puts one writer on each object, named after its index. With failing null, the comparison
    /// with the index is false for every writer, so none throws.
    /// </summary>
    private static (World World, CommitCountingStore Store, MemoryLog Log) Game(int writers, int? failing)
    {
        var store = new CommitCountingStore();
        var log = new MemoryLog();
        var world = new World(new GameServices { Settings = store, Log = log }, 1);
        world.Scenes.Register(new InlineScene("Test", scene =>
        {
            for (var i = 0; i < writers; i++)
            {
                scene.Create("Writer" + i).AddComponent(new Writer("Writer" + i, fails: i == failing));
            }
        }));
        world.Scenes.LoadNow("Test");
        return (world, store, log);
    }

    /// <summary>
    /// Throws before it writes when told to fail, so a failed writer leaves no value behind.
    /// </summary>
    private sealed class Writer(string key, bool fails) : Component
    {
        protected override void Start()
        {
            if (fails)
            {
                throw new InvalidOperationException("no room on the counter");
            }

            Services.Settings.SetInt(key, 1);
        }
    }
}
