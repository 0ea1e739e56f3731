using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>
/// Levels chosen on the map, played in the real steak-counter scene, won, and back to the map: the sub-levels move on
/// one at a time and stop at the third, and a level gives its key once however often it is won.
/// </summary>
public sealed class MapFlowTests
{
    [Fact]
    public void Winning_moves_a_level_through_its_sub_levels_and_its_key_comes_once()
    {
        var map = MapScreen.Open();
        var seen = new List<string>();
        // The title is noted before playing and the keys after coming back. The fourth win of
        // level 1 shows "1 - 3" again, since the sub-level stops at three, and the key count stays
        // at 1 until level 2 is won.
        foreach (var level in new[] { 1, 1, 1, 1, 2 })
        {
            map.Choose(level);
            seen.Add(map.Ui.textForLevelNumber!.Text);
            PlayAndWin(map);
            seen.Add($"keys {map.Keys}");
        }

        Assert.Equal(
            ["LEVEL 1 - 1", "keys 1", "LEVEL 1 - 2", "keys 1", "LEVEL 1 - 3", "keys 1", "LEVEL 1 - 3", "keys 1", "LEVEL 2 - 1", "keys 2"],
            seen);
        Assert.Equal(3, map.Store.GetInt(C.SubLevelProgressKey(1)));
        Assert.Equal(2, map.Store.GetInt(C.levelNumber));
        Assert.Equal(Scenes.LevelsUpgrades.MapLayout.StoneNextPicture, map.StoneSprite(3));
    }

    [Fact]
    public void Back_from_a_win_the_top_bar_counts_the_levels_key_at_once()
    {
        var map = MapScreen.Open();
        map.Choose(1);
        PlayAndWin(map);

        Assert.Equal(1, map.Keys);
        Assert.Equal("1", map.Game.Text(TopBarTests.KeysText));
    }

    [Fact]
    public void Replay_comes_back_to_the_same_level_and_sub_level_on_its_target_screen()
    {
        var map = MapScreen.Open();
        map.Choose(1);
        Play(map);
        Win(map.Game.Get<UiMAnager>("Hud"));
        map.Advance(1);
        map.Game.Get<GameComplete>("Results").clickOnReplay();
        BackOnMap(map);
        map.Advance(MapScreen.PopSeconds);

        Assert.True(map.IsTargetScreenOpen);
        Assert.Equal("LEVEL 1 - 2", map.Ui.textForLevelNumber!.Text);
    }

    private static void PlayAndWin(MapScreen map)
    {
        Play(map);
        Win(map.Game.Get<UiMAnager>("Hud"));
        map.Advance(1);
        map.Game.Get<GameComplete>("Results").clickOnNext();
        BackOnMap(map);
    }

    /// <summary>What the level does when it is won: the result screen's pay is stored, then the screen shows.</summary>
    private static void Win(UiMAnager hud)
    {
        hud.StoreLevelWin();
        hud.completeLevel();
    }

    private static void Play(MapScreen map)
    {
        map.Game.Tap(Scenes.LevelsUpgrades.MapScreenLayout.DialogsName + "/" + Scenes.LevelsUpgrades.MapScreenLayout.TargetName + "Backdrop/" + Scenes.LevelsUpgrades.MapScreenLayout.TargetName + "/Play");
        // Waits for the scene to be active and for its load to be finished, then runs two more
        // frames before anything in it is looked up.
        map.Game.AdvanceUntil(() => map.Game.World.ActiveScene?.Name == SceneNames.Table1 && map.Game.World.Scenes.CurrentLoad is null, 30);
        map.Game.Frames(2);
    }

    private static void BackOnMap(MapScreen map)
    {
        map.Game.AdvanceUntil(() => map.Game.World.ActiveScene?.Name == SceneNames.LevelsUpgrades && map.Game.World.Scenes.CurrentLoad is null, 30);
        map.Game.Frames(2);
    }
}
