/*
 * Follows one chosen level from the map into the kitchen, its HUD and the result screen, and back,
 * writing what each place says into one line of text. PlayAndRead does a whole round and needs the
 * target screen open, either through Choose or through the replay of the round before. The test
 * compares the lines of three rounds, so a place that kept an older choice would show up in its
 * line.
 */
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.TestSupport.Map;
using MapLayout = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Game.Tests.Map;

/// <summary>
/// The level chosen on the map is one set-up, read alike by the kitchen, the HUD and the result screen: for a first
/// choice, for another chosen after it, and for a replay of it.
/// </summary>
public sealed class LevelSetupFlowTests
{
    [Fact]
    public void A_choice_another_after_it_and_a_replay_are_each_read_the_same_across_the_level()
    {
        // With four levels done, level 5 is the next to play and level 3 can be played again.
        var map = MapScreen.Open(before: s => s.SetInt(Fryhaven.Game.Data.GameConstants.levelNumber, 4));
        var seen = new List<string>();

        map.Choose(3);
        seen.Add(PlayAndRead(map, win: true, replay: false));
        map.Choose(5);
        seen.Add(PlayAndRead(map, win: true, replay: true));
        // No level is chosen here: the replay before it has reopened the target screen, now at the
        // second sub-level because the round was won.
        seen.Add(PlayAndRead(map, win: false, replay: false));

        // The kitchen counts sub-levels from 0 and the screens from 1, so "kitchen 5 1" belongs
        // with "5-2".
        Assert.Equal(
        [
            "3-1 table 0 | kitchen 3 0 | customers 3 | pause LEVEL 3-1 | result Level 3 - 1",
            "5-1 table 0 | kitchen 5 0 | customers 5 | pause LEVEL 5-1 | result Level 5 - 1",
            "5-2 table 0 | kitchen 5 1 | customers 5 | pause LEVEL 5-2 | result Level 5 - 2",
        ], seen);
    }

    /// <summary>Plays the level on the target screen, reads it, ends it, and comes back by Next or Replay.</summary>
    private static string PlayAndRead(MapScreen map, bool win, bool replay)
    {
        // Held from the start, since coming back by replay sets up a new choice before the line is
        // written.
        var chosen = map.Economy.ChosenLevel!;
        map.Game.Tap(MapLayout.DialogsName + "/" + MapLayout.TargetName + "Backdrop/" + MapLayout.TargetName + "/Play");
        map.Game.AdvanceUntil(() => map.Game.World.ActiveScene?.Name == SceneNames.Table1 && map.Game.World.Scenes.CurrentLoad is null, 30);
        map.Game.Frames(2);

        var managers = LevelSceneLayout.KitchenName + "/" + LevelSceneLayout.ManagersName;
        var table = map.Game.Get<Table>(managers);
        // The table must hold the very object chosen on the map, not an equal one.
        Assert.Same(chosen, table.Setup);
        var kitchen = $"{table.stoveManager!.table!.levelNumber} {table.plateManager!.table!.subLevelNumber}";
        var customers = table.customerManager!.table!.levelNumber;
        var hud = map.Game.Get<UiMAnager>("Hud");
        // The pause dialog is opened only to read its title, and closed again so that the level
        // can be ended.
        hud.clickOnPauseButton();
        var pause = hud.levelNumberOnPauseDialogue!.Text;
        hud.clickOnContineuButton(hud.pauseDialogue!);
        map.Game.Frames(2);

        var results = map.Game.Get<GameComplete>("Results");
        if (win)
        {
            // The win is stored before the result screen is shown, the order the level itself
            // keeps.
            hud.StoreLevelWin();
            hud.completeLevel();
        }
        else
        {
            hud.failLevel();
        }

        map.Advance(1);
        // The win screen's title comes first in levelText and the fail screen's second.
        var result = results.levelText[win ? 0 : 1].Text;
        if (replay)
        {
            results.clickOnReplay();
        }
        else if (win)
        {
            results.clickOnNext();
        }
        else
        {
            results.clickOnHome();
        }

        map.Game.AdvanceUntil(() => map.Game.World.ActiveScene?.Name != SceneNames.Table1 && map.Game.World.Scenes.CurrentLoad is null, 30);
        map.Game.Frames(2);
        return $"{chosen.Level}-{chosen.SubLevel + 1} table {chosen.Table} | kitchen {kitchen} | customers {customers} | pause {pause} | result {result}";
    }
}
