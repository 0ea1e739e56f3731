/*
 * Compares the active scene and the level numbers held by the economy after two entries into play:
 * leaving a result towards the map, and starting the game at its start scene. The first test sets
 * the outcome and the replay flag on a running level before it asks for the map; the second seeds
 * only a settings store.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>Until the level map exists, the way back to it from a result opens the next level to play, or the start scene.</summary>
public sealed class MapStandInTests
{
    /// <summary>
    /// A win moves to the next sub-level, and after sub-level 3 to the next level, so 2-3 leads to
    /// 3-1. A replay request keeps the same level even after a win. Winning 15-3, or losing without
    /// a replay, leads to the start scene with the numbers unchanged.
    /// </summary>
    public static TheoryData<int, int, bool, bool, int, int, string> Routes => new()
    {
        // level, sub, won, replay asked, then level, sub (from 1), scene
        { 2, 1, true, false, 2, 2, SceneNames.Table1 },
        { 2, 3, true, false, 3, 1, SceneNames.Table1 },
        { 2, 2, false, true, 2, 2, SceneNames.Table1 },
        { 2, 2, true, true, 2, 2, SceneNames.Table1 },
        { 15, 3, true, false, 15, 3, SceneNames.Start },
        { 4, 1, false, false, 4, 1, SceneNames.Start },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Leaving_a_result_for_the_map_opens_the_next_level_to_play(int level, int sub, bool won, bool replay, int nextLevel, int nextSub, string scene)
    {
        var played = Table1Level.Start(level, sub);
        played.Table.isSucceeded = won;
        played.Economy.setPreffrenceValue(C.shouldTargetScreenOn, replay ? 1 : 0);

        played.Hud.loadScene(SceneNames.LevelsUpgrades);
        played.Advance(1);

        Assert.Equal(scene, played.Game.World.ActiveScene!.Name);
        // The table counts sub-levels from 1 and the economy from 0, so 2 is compared with 1.
        Assert.Equal((nextLevel, nextSub - 1), (played.Economy.levelNumber, played.Economy.subLevelNumber));
        // The replay request is cleared on every route, so it cannot affect a later result.
        Assert.Equal(0, played.Economy.getPreffrenceValue(C.shouldTargetScreenOn));
    }

    /// <summary>
    /// The opening level is the completed one plus 1, capped at 15: 4 gives 5, while 15 and 40 both
    /// give 15.
    /// </summary>
    public static TheoryData<int, int> Starts => new()
    {
        // highest level completed, level the game opens with
        { 0, 1 },
        { 4, 5 },
        { 14, 15 },
        { 15, 15 },
        { 40, 15 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_game_opens_the_steakhouse_at_the_level_after_the_highest_completed(int completed, int opened)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(C.levelNumber, completed);
        var game = HeadlessGame.Start(SceneNames.Start, new HeadlessOptions { Settings = settings });
        game.Frame();

        Assert.Equal(SceneNames.Table1, game.World.ActiveScene!.Name);
        var economy = game.World.Shared.Require<GameEconomy>();
        Assert.Equal((opened, 0), (economy.levelNumber, economy.subLevelNumber));
    }
}
