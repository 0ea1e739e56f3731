/*
 * Checks where dialog buttons stand, by clicking at set offsets from a dialog's middle and by
 * measuring every dialog of four scenes. The information dialog is opened through the map with one
 * button or two, and the sweep opens and closes each dialog it finds in turn.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;

namespace Fryhaven.Game.Tests.Map;

/// <summary>A dialog with one button shows it centred, where a click at the dialog's middle finds it; two stand apart.</summary>
public sealed class OneButtonDialogTests
{
    public static TheoryData<string> Messages => new() { "locked level", "not open yet", "low energy, then a locked level" };

    [Theory]
    [MemberData(nameof(Messages))]
    public void The_information_dialogs_lone_ok_is_clicked_at_the_dialogs_middle(string message)
    {
        // Three levels done leave level 20 locked.
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 3));
        switch (message)
        {
            case "locked level":
                map.Ui.ShowWhyLevelCantOpen(20, true);
                break;
            case "not open yet":
                map.Hub.loadScene(SceneNames.Event1);
                break;
            default:
                // The low-energy message shows two buttons in this same dialog. Showing the locked
                // level after it proves that OK moves back to the middle and does not stay on the
                // left.
                map.Ui.showEnergyLowMsg();
                map.Advance(MapScreen.PopSeconds);
                map.Ui.clickOnCrossButtonOfDialogue(map.Ui.infoDialogue!);
                map.Advance(MapScreen.PopSeconds);
                map.Ui.ShowWhyLevelCantOpen(20, true);
                break;
        }

        map.Advance(MapScreen.PopSeconds);
        var info = map.Ui.infoDialogue!.Owner;
        // The tap goes to a place, not to a named button, so it finds OK only if the button really
        // stands there. The same tap must then close the dialog.
        Assert.Equal("Ok", map.Game.TapAt(info.Position + H.MiddleButtonOffset).Object?.Name);
        map.Advance(MapScreen.PopSeconds);
        Assert.False(map.IsInfoOpen);
    }

    [Fact]
    public void With_its_get_energy_button_the_information_dialog_has_two_buttons_apart()
    {
        var map = MapScreen.Open();
        map.Ui.showEnergyLowMsg();
        map.Advance(MapScreen.PopSeconds);

        var info = map.Ui.infoDialogue!.Owner;
        Assert.Equal("Ok", map.Game.TapAt(info.Position + H.LeftButtonOffset).Object?.Name);
        // Only asks what lies under the point, without pressing it.
        Assert.Equal("GetEnergy", map.Game.World.Taps.HitTest(info.Position + H.RightButtonOffset).Object?.Name);
    }

    public static TheoryData<string> Screens => new() { SceneNames.LevelsUpgrades, SceneNames.MainMenu, SceneNames.WorldMap, SceneNames.WorldsToCome };

    /// <summary>
    /// Every dialog of the map, the menu and the town, shown as it first opens: one that shows one button with words on
    /// it (not a close cross or a scroll arrow) has it centred.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_dialog_that_shows_one_button_shows_it_centred(string scene)
    {
        var store = new MemorySettingsStore();
        store.SetInt(C.hasAgreedWithPrivacy, 1);
        store.SetInt(C.firstTimeGiveAssets, 1);
        store.SetInt(C.totalEnergy, 5);
        var game = HeadlessGame.Start(scene, new HeadlessOptions { Settings = store });
        var dialogs = game.Scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(o => o.GetComponent<Dialog>()).OfType<Dialog>().ToList();
        Assert.NotEmpty(dialogs);

        var lone = 0;
        foreach (var dialog in dialogs)
        {
            dialog.Show();
            game.Advance(0.5);
            // Counts direct children that are switched on, have a button and carry a label, so a
            // cross with only a picture is left out. A dialog with none or several is not
            // measured.
            var buttons = dialog.Owner.Children.Where(c => c.ActiveSelf && c.GetComponent<Button>() is not null && c.GetComponentInChildren<TextLabel>() is not null).ToList();
            if (buttons.Count == 1)
            {
                lone++;
                // Positions are relative to the dialog, so centred means an X within 1 of 0.
                Assert.True(Math.Abs(buttons[0].LocalPosition.X) < 1, $"{buttons[0].Path} stands at {buttons[0].LocalPosition}");
            }

            // Closed before the next one opens, so that only one dialog is up at a time.
            dialog.Close();
            game.Advance(0.5);
        }

        // A scene in which no dialog had a lone button would otherwise pass without a single
        // check.
        Assert.True(lone > 0);
    }
}
