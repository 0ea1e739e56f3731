/*
 * Exercises the back key in the situations the town's screens can be in: nothing open, the exit
 * dialog open, a message open, and a scene loading. Each test brings the town into one of these,
 * presses back, and lets time pass before looking, except during a load. The number given to
 * TownGame is the highest level completed, which decides whether a tapped restaurant opens or
 * shows a message.
 */
using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Worlds;
using Xunit;

namespace Fryhaven.Game.Tests.Worlds;

/// <summary>The back key on the town's screens: the exit dialog once, a message closed first, nothing while loading.</summary>
public sealed class TownBackKeyTests
{
    [Theory]
    [InlineData(SceneNames.WorldMap)]
    [InlineData(SceneNames.WorldsToCome)]
    public void The_back_key_opens_the_exit_dialog_once_and_stay_closes_it(string screen)
    {
        var town = TownGame.Open(screen, 50);

        town.Game.Back();
        town.Game.Advance(1);
        Assert.True(town.IsExitOpen);
        // A second press must not act as a toggle: the dialog stays open until one of its buttons
        // is tapped.
        town.Game.Back();
        town.Game.Advance(1);
        Assert.True(town.IsExitOpen);

        town.Tap(TownGame.ExitPath + "/PlayOn");
        town.Game.Advance(1);
        Assert.False(town.IsExitOpen);
        Assert.False(town.Game.Quit.Requested);

        // Opening it again shows that staying leaves the back key usable.
        town.Game.Back();
        town.Game.Advance(1);
        Assert.True(town.IsExitOpen);
    }

    [Fact]
    public void Close_in_the_exit_dialog_quits_the_game()
    {
        var town = TownGame.Map(50);
        town.Game.Back();
        town.Game.Advance(1);

        town.Tap(TownGame.ExitPath + "/Quit");

        Assert.True(town.Game.Quit.Requested);
    }

    [Fact]
    public void The_back_key_closes_an_open_message_before_anything_else()
    {
        // With no level completed restaurant 3 is locked, so the tap opens a message instead of a
        // load.
        var town = TownGame.Map(0);
        town.TapRestaurant(3);
        town.Game.Advance(1);

        town.Game.Back();
        town.Game.Advance(1);

        Assert.False(town.IsMessageOpen);
        Assert.False(town.IsExitOpen);
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_next_scene_loads()
    {
        // Restaurant 3 opens after level 40, so at 50 the tap starts a load.
        var town = TownGame.Map(50);
        town.TapRestaurant(3);

        town.Game.Back();
        // Only a single frame runs, so that the load is still under way when the checks are made.
        town.Game.Frame();

        Assert.Equal(SceneNames.WorldMap, town.ActiveScene);
        Assert.False(town.IsExitOpen);
        town.WaitForArrival();
        Assert.Equal(SceneNames.LevelsUpgrades, town.ActiveScene);
    }
}
