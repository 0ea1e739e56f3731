/*
 * Each test takes a menu from MenuScreen.Ready(), taps a button or calls
 * perFormActionAgainstLoadAssetBundle directly, and then moves game time on before it looks. The
 * checks read the current scene name, the pending load and which objects are shown. A tap alone
 * finishes nothing here, so the amount of time advanced decides which stage of leaving the menu a
 * check sees.
 */
using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Menu;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Game.Tests.Menu;

/// <summary>Leaving the main menu behind its loading screen, and the places this build does not have yet.</summary>
public sealed class MenuLeavingTests
{
    [Fact]
    public void Play_fills_the_bar_over_three_seconds_then_loads_the_level_map_with_no_percentage_and_no_interstitial()
    {
        var menu = MenuScreen.Ready();
        menu.Tap(MenuScreen.Play);
        menu.Advance(1.5);

        Assert.True(menu.IsShown(MenuScreen.Loading));
        Assert.False(menu.IsShown(MenuScreen.Loading + "/LoadingBar/LoadingPercent"));
        // Halfway through the three seconds an even fill would stand at 0.5; the range also admits
        // one that runs ahead, but not a bar that is already full.
        Assert.InRange(menu.Menu.fillLoadingImage!.FillAmount, 0.5f, 0.95f);
        Assert.Contains(menu.Game.Text(MenuScreen.Loading + "/LoadingTip"), menu.Ui.Tips);

        // 1.5 + 1.35 = 2.85 seconds since the tap, just short of three, so no load may have begun
        // yet.
        menu.Advance(1.35);
        Assert.Null(menu.Game.World.Scenes.CurrentLoad);
        Assert.Equal(SceneNames.MainMenu, menu.SceneName);

        menu.Game.AdvanceUntil(() => menu.SceneName == SceneNames.LevelsUpgrades, 10);
        Assert.Equal(0, menu.Store.GetInt(C.adsCounter));
        Assert.DoesNotContain("interstitial", menu.Game.Events.Lines);
    }

    public static TheoryData<int, string> Actions => new()
    {
        // extra-content action, the scene it leads to ("" for none)
        { 0, "" },
        { 1, SceneNames.WorldsToCome },
        { 2, "" },
        { 3, "" },
        { 7, "" },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void The_extra_content_actions_load_their_scenes_and_nothing_else(int action, string scene)
    {
        var menu = MenuScreen.Ready();
        menu.Ui.perFormActionAgainstLoadAssetBundle(action);
        // Six seconds outlast the loading bar, so an action that wrongly started a load would have
        // left the menu by now.
        menu.Advance(6);

        Assert.Equal(scene.Length > 0 ? scene : SceneNames.MainMenu, menu.SceneName);
    }

    [Fact]
    public void A_place_not_in_this_build_is_explained_and_nothing_loads()
    {
        var menu = MenuScreen.Ready();
        // Action 0 stays on the menu because this scene is not registered; the check makes that
        // precondition visible.
        Assert.False(menu.Game.World.Scenes.IsRegistered(SceneNames.Event1));

        menu.Ui.perFormActionAgainstLoadAssetBundle(0);
        menu.Advance(0.5);
        Assert.True(menu.IsShown(MenuScreen.NotOpen));
        Assert.Equal(L.NotOpenText, menu.Game.Text(MenuScreen.NotOpen + "/Body"));
        Assert.False(menu.IsShown(MenuScreen.Loading));
        Assert.Null(menu.Game.World.Scenes.CurrentLoad);

        menu.Tap(MenuScreen.NotOpen + "/Ok");
        menu.Advance(0.5);
        Assert.False(menu.IsShown(MenuScreen.NotOpen));
        // Closing the dialog must leave the menu usable, so Play still has to reach the level map.
        menu.Tap(MenuScreen.Play);
        menu.Game.AdvanceUntil(() => menu.SceneName == SceneNames.LevelsUpgrades, 10);
    }
}
