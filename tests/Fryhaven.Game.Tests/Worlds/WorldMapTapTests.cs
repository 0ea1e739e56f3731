/*
 * Taps restaurants, signs and the home button on the town map and checks where each leads. An open
 * restaurant first records the level to scroll to, then loads the level map, which takes that
 * number on arrival; a closed one opens a message and leaves scene, store and request alone. Tests
 * that expect a load must call WaitForArrival before looking at the new scene. A ScrollRequest of
 * 0 means no level was asked for.
 */
using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Worlds;
using Xunit;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Worlds;

/// <summary>Tapping the restaurants on the town map: an open one opens the level map at its next level, a closed one says what opens it.</summary>
public sealed class WorldMapTapTests
{
    /// <summary>
    /// The level is highest + 1, kept within the tapped restaurant's own range. At 60, restaurant 3
    /// (41 to 80) gives 61, while restaurant 2 (16 to 40) is held at 40. At 120 there is no next
    /// level, so restaurant 4 gives 120, and -3 still gives level 1.
    /// </summary>
    public static TheoryData<int, int, int> Arrivals => new()
    {
        // highest completed, restaurant tapped, level the map is asked to scroll to
        { 0, 1, 1 },
        { 14, 1, 15 },
        { 15, 1, 15 },
        { 15, 2, 16 },
        { 39, 2, 40 },
        { 40, 2, 40 },
        { 40, 3, 41 },
        { 60, 1, 15 },
        { 60, 2, 40 },
        { 60, 3, 61 },
        { 80, 4, 81 },
        { 119, 4, 120 },
        { 120, 4, 120 },
        { 120, 3, 80 },
        { -3, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void An_open_restaurant_opens_the_level_map_at_its_next_level_behind_the_loading_screen(int highest, int restaurant, int level)
    {
        var town = TownGame.Map(highest);

        town.TapRestaurant(restaurant);

        // The request must be there straight after the tap, before the load ends, since the level
        // map reads it when it arrives.
        Assert.Equal(level, town.ScrollRequest);
        Assert.True(town.Game.Find(TownGame.LoadingPath).ActiveSelf);
        Assert.False(town.IsMessageOpen);
        town.WaitForArrival();
        Assert.Equal(SceneNames.LevelsUpgrades, town.ActiveScene);
        // Shows that the level map really received the number, not just that the town asked for
        // it.
        Assert.Equal(level, town.LevelTakenByMap);
    }

    [Fact]
    public void The_sign_under_a_restaurant_opens_it_too()
    {
        var town = TownGame.Map(20);

        town.Tap(TownGame.Stop(2, "Sign"));

        Assert.Equal(21, town.ScrollRequest);
        town.WaitForArrival();
        Assert.Equal(SceneNames.LevelsUpgrades, town.ActiveScene);
    }

    /// <summary>
    /// Each closed restaurant is tried with no progress and one level short of opening: 14, 39 and
    /// 79 must still be refused.
    /// </summary>
    public static TheoryData<int, int, string> ClosedOnes => new()
    {
        // highest completed, restaurant tapped, what the message says
        { 0, 2, "Finish level 15 to open Jukebox Diner!" },
        { 14, 2, "Finish level 15 to open Jukebox Diner!" },
        { 15, 3, "Finish level 40 to open Seashell Café!" },
        { 39, 3, "Finish level 40 to open Seashell Café!" },
        { 0, 4, "Finish level 80 to open Sunny Acres Farm!" },
        { 79, 4, "Finish level 80 to open Sunny Acres Farm!" },
    };

    [Theory]
    [MemberData(nameof(ClosedOnes))]
    public void A_closed_restaurant_says_which_level_opens_it_and_changes_nothing(int highest, int restaurant, string message)
    {
        var town = TownGame.Map(highest);

        town.TapRestaurant(restaurant);
        town.Game.Advance(1);

        Assert.True(town.IsMessageOpen);
        Assert.Equal("Locked", town.MessageTitle);
        Assert.Equal(message, town.MessageText);
        Assert.Equal(Game.Scenes.Worlds.WorldMapLayout.ClosedIcon, town.MessageIcon);
        Assert.False(town.IsLoading);
        Assert.Equal(0, town.ScrollRequest);
        Assert.Equal(SceneNames.WorldMap, town.ActiveScene);
        // The refusal must not write to the saved progress either.
        Assert.Equal(highest, town.Store.GetInt(C.levelNumber));
    }

    [Fact]
    public void Once_the_message_is_closed_an_open_restaurant_still_opens()
    {
        var town = TownGame.Map(15);
        town.TapRestaurant(4);
        town.Game.Advance(1);

        // While the message is open, a tap at restaurant 2 must not land on it, though it is
        // unlocked at 15. The path of whatever was hit is compared; hitting nothing gives null and
        // passes too.
        Assert.NotEqual(TownGame.Stop(2, "Front"), town.Game.Tap(TownGame.Stop(2, "Front")).Object?.Path);
        town.Tap(TownGame.MessagePath + "/Ok");
        town.Game.Advance(1);
        Assert.False(town.IsMessageOpen);

        town.TapRestaurant(2);
        Assert.Equal(16, town.ScrollRequest);
        town.WaitForArrival();
        Assert.Equal(SceneNames.LevelsUpgrades, town.ActiveScene);
    }

    [Fact]
    public void The_home_button_goes_to_the_main_menu()
    {
        var town = TownGame.Map(30);

        town.Tap("Town/Home");
        town.WaitForArrival();

        Assert.Equal(SceneNames.MainMenu, town.ActiveScene);
        // Going home must not leave a level request behind.
        Assert.Equal(0, town.ScrollRequest);
    }

    [Fact]
    public void A_second_tap_while_loading_starts_no_second_load()
    {
        var town = TownGame.Map(60);
        town.TapRestaurant(3);
        // Kept so that the load can be compared by identity after the extra clicks.
        var load = town.Game.World.Scenes.CurrentLoad;

        // Click calls the buttons directly, without looking for what lies under a finger, so the
        // loading screen cannot shield them. The click handling itself has to ignore them.
        town.Game.Find("Town/Home").RequireComponent<Engine.Widgets.Button>().Click();
        town.Game.Find(TownGame.Stop(1, "Front")).RequireComponent<Engine.Widgets.Button>().Click();

        Assert.Same(load, town.Game.World.Scenes.CurrentLoad);
        // Restaurant 1 would have asked for level 15, so 61 shows that the first request was not
        // overwritten.
        Assert.Equal(61, town.ScrollRequest);
        town.WaitForArrival();
        Assert.Equal(SceneNames.LevelsUpgrades, town.ActiveScene);
    }
}
