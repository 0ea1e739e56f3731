/*
 * Plays one continuous session in a headless game: accept the notice, press play, choose level 1,
 * win it, press next and go home. The same game runs throughout, so the key and the finished stone
 * on the second map come from the win before it. Arrive waits out each scene change.
 */
using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Map;
using Fryhaven.TestSupport.Menu;
using C = Fryhaven.Game.Data.GameConstants;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The game's own scenes from its first start: the menu, the map, a level won, the map again, home.</summary>
public sealed class WholeFlowTests
{
    [Fact]
    public void A_new_player_goes_from_the_menu_through_a_won_level_back_to_the_map_and_home()
    {
        var game = HeadlessGame.Start(SceneNames.Start);
        Assert.Equal(SceneNames.MainMenu, game.Scene.Name);

        // Exists is asked first so that Find is only called for a path that is there.
        game.AdvanceUntil(() => game.Exists(MenuScreen.Accept) && game.Find(MenuScreen.Accept).ActiveInHierarchy, 5);
        game.Advance(1);
        game.Tap(MenuScreen.Accept);
        game.AdvanceUntil(() => game.Exists(MenuScreen.Play) && game.Find(MenuScreen.Play).ActiveInHierarchy, 5);
        game.Advance(1);
        game.Tap(MenuScreen.Play);
        Arrive(game, SceneNames.LevelsUpgrades);
        var map = MapScreen.On(game);
        Assert.Equal(5, map.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);

        map.Choose(1);
        Assert.Equal("LEVEL 1 - 1", map.Ui.textForLevelNumber!.Text);
        game.Tap($"{T.DialogsName}/{T.TargetName}Backdrop/{T.TargetName}/Play");
        Arrive(game, SceneNames.Table1);
        // The sub-level is stored from zero, so "LEVEL 1 - 1" on the screen goes with the pair (1,
        // 0).
        Assert.Equal((1, 0), (map.Economy.levelNumber, map.Economy.subLevelNumber));

        var hud = game.Get<UiMAnager>("Hud");
        // The win is stored and the level completed through the HUD, without playing the level.
        hud.StoreLevelWin();
        hud.completeLevel();
        game.Advance(1);
        game.Get<GameComplete>("Results").clickOnNext();
        Arrive(game, SceneNames.LevelsUpgrades);
        Assert.Equal(1, map.Keys);
        Assert.Equal(1, map.Store.GetInt(C.levelNumber));
        Assert.Equal(Scenes.LevelsUpgrades.MapLayout.StoneDonePicture, map.StoneSprite(1));
        Assert.Equal(Scenes.LevelsUpgrades.MapLayout.StoneNextPicture, map.StoneSprite(2));

        map.Ui.goToMainMenu();
        Arrive(game, SceneNames.MainMenu);
    }

    private static void Arrive(HeadlessGame game, string scene)
    {
        // Being the active scene is not enough; the load must also have ended before objects in
        // the scene are used.
        game.AdvanceUntil(() => game.World.ActiveScene?.Name == scene && game.World.Scenes.CurrentLoad is null, 30);
        game.Frames(2);
    }
}
