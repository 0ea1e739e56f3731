/*
 * Builds a level scene from the description of a one-station counter and plays it to a win without
 * any screen. A small preparing scene comes first, because the shared economy must exist and hold
 * the level before the counter's scene is loaded. Each customer is then served by one tap on the
 * tap station, and the table and the settings are read for the result.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Level;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Headless;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

/// <summary>A counter that is nothing but its description, one station included, played as a level from start to result.</summary>
public sealed class StandInCounterTests
{
    private const string Preparing = "Preparing";

    [Fact]
    public void A_counter_of_one_station_plays_a_whole_level_through_the_shared_level_scene()
    {
        var level = new TestLevel { Level = 4, Coins = 0, Dishes = 3, Customers = TestLevel.Same(3, StandInCounter.Dish) };
        var game = new HeadlessGame(new HeadlessOptions
        {
            Texts = new LevelTexts(level.Document()),
            RegisterScenes = scenes =>
            {
                scenes.Register(new InlineScene(Preparing, SharedObjects.Ensure));
                scenes.Register(new InlineScene(StandInCounter.SceneName, scene => LevelSceneBuilder.Build(scene, StandInCounter.Description)));
            },
        });
        game.LoadScene(Preparing);
        // The level is set up between the two loads: the economy comes from the first scene, and
        // the second is built for the level it holds.
        game.World.Shared.Require<GameEconomy>().initializeData(level.Level, 1);
        game.LoadScene(StandInCounter.SceneName);
        // Loading spans frames, so both the scene's name and the end of the load are awaited
        // before objects are looked up.
        game.AdvanceUntil(() => game.World.ActiveScene?.Name == StandInCounter.SceneName && game.World.Scenes.CurrentLoad is null, 10);

        var table = game.Get<Table>($"{LevelSceneLayout.KitchenName}/{LevelSceneLayout.ManagersName}");
        var tap = $"{LevelSceneLayout.KitchenName}/{LevelSceneLayout.CounterName}/{StandInCounter.TapName}";
        Assert.Equal(StandInCounter.SceneName, table.levelSceneName);
        Assert.Equal("Table1/Juice/0", game.Get<Picture>("Loading/LoadingScreen/Dish/Food").Sprite?.Name);
        for (var served = 0; served < 3; served++)
        {
            // A tap is made only once somebody is waiting, so each of the three taps has a
            // customer to serve.
            game.AdvanceUntil(() => table.customerManager!.customerOnTableList.Any(c => c.isWaiting), 60);
            game.Tap(tap);
            game.Advance(1);
        }

        game.AdvanceUntil(() => table.isGameCompleted, 60);
        Assert.True(table.isSucceeded);
        Assert.Equal(3, table.serveDishes);
        Assert.Equal(3 * StandInCounter.Price, table.currentCoins);
        Assert.Equal(4, game.Settings.GetInt(GameConstants.levelNumber));
    }

    private sealed class LevelTexts(string levelData) : ITextResources
    {
        /// <summary>
        /// Only the level data has a text here; any other name gives null.
        /// </summary>
        public string? Read(string name) => name == LevelDataFile.ResourceName ? levelData : null;
    }
}
