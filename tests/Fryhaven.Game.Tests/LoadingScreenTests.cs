/*
 * Starts a load from the level, the map or the town, and collects what the percent label says on
 * each frame until the load ends. StartLoading hides how each place begins its load and returns
 * the game with its label, so one test covers all three.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Level;
using Fryhaven.TestSupport.Map;
using Fryhaven.TestSupport.Worlds;

namespace Fryhaven.Game.Tests;

/// <summary>The loading screens of the level, the level map and the town write their progress the same way.</summary>
public sealed class LoadingScreenTests
{
    public static TheoryData<string> Loaders => ["level", "map", "town"];

    [Theory]
    [MemberData(nameof(Loaders))]
    public void Every_loading_screen_shows_its_progress_in_whole_percent_with_the_sign_right_after_the_number(string loader)
    {
        var (game, percent) = StartLoading(loader);
        // Read before the first frame, so the list starts with the text the load begins with,
        // which must be 0%.
        var shown = new List<string> { percent.Text };
        var frames = 0;
        // The limit of 1000 frames ends the loop even if a load never finishes.
        while (game.World.Scenes.CurrentLoad is not null && frames++ < 1000)
        {
            game.Frame();
            if (percent.Owner.ActiveInHierarchy)
            {
                shown.Add(percent.Text);
            }
        }

        Assert.Equal("0%", shown[0]);
        // Passes 7%, 42% and 100%, but not 07%, 7.5% or 7 %.
        Assert.All(shown, text => Assert.Matches(@"^(\d|[1-9]\d|100)%$", text));
        // Without this, a label stuck at 0% would pass.
        Assert.Contains(shown, text => text != "0%");
    }

    private static (HeadlessGame Game, TextLabel Percent) StartLoading(string loader)
    {
        switch (loader)
        {
            case "level":
                var level = Table1Level.Start(2);
                level.Hud.loadScene(SceneNames.LevelsUpgrades);
                return (level.Game, level.Hud.loadingProgessNumber!);
            case "map":
                var map = MapScreen.Open();
                map.Hub.loadScene(SceneNames.WorldMap);
                return (map.Game, map.Hub.LoadingText!);
            default:
                var town = TownGame.Map(120);
                town.TapRestaurant(1);
                return (town.Game, town.Game.Get<TextLabel>(TownGame.LoadingPath + "/LoadingBar/LoadingPercent"));
        }
    }
}
