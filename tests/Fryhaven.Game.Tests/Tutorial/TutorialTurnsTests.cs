using Fryhaven.Engine.Core;
using Fryhaven.Headless;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Level;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;
using static Fryhaven.Game.Tests.Tutorial.TutorialOnScreen;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>
/// The tutorial among the other screens: one hint at a time, its hand, words and highlight together; a second hint
/// waits for its turn; a dialog above a hint hides it until the dialog has gone.
/// </summary>
public sealed class TutorialTurnsTests
{
    private const string Prompt = Fryhaven.Game.Progression.Map.UpgradesAndLevelUI.upgradePromptText;
    private const int SaveBurn = 1;

    /// <summary>Long enough for a dialog's pop and the speech bar's slide to end, and for the hand to be back on its object.</summary>
    private const double Settle = 1;

    /// <summary>A screen with its tutorial, played on; a moment's check reads the tutorial as it is then.</summary>
    private sealed record Screen(HeadlessGame Game, Fryhaven.Game.Level.Tutorial.Tutorial Tutorial)
    {
        public void Tap(SceneObject o)
        {
            Game.TapAt(HeadlessGame.CentreOf(o));
            Game.Advance(MapScreen.PopSeconds);
        }
    }

    public static TheoryData<string> TwoHintsDue =>
    [
        "the target screen of level 4 with the upgrade prompt and the free no-burn boost due",
        "level 1 with a first customer ordering steak and juice",
    ];

    [Theory]
    [MemberData(nameof(TwoHintsDue))]
    public void Of_two_hints_due_one_shows_whole_and_the_other_takes_its_turn_when_the_first_is_done(string name)
    {
        if (name.StartsWith("the target screen", StringComparison.Ordinal))
        {
            var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 3));
            var screen = new Screen(map.Game, map.Ui.tutorial!);
            map.Choose(4);
            map.Advance(Settle);
            Shows(screen.Tutorial, Prompt, map.Ui.upgradeButton!);

            // The prompt is followed: the window opens; once it is closed the same level's target screen has only the boost's hand.
            screen.Tap(map.Ui.upgradeButton!);
            var window = map.Ui.upgradeWindows[0]!;
            Assert.True(window.IsOpen);
            screen.Tap(window.Owner.FindDescendant("Close")!);
            map.Choose(4);
            map.Advance(Settle);
            Shows(screen.Tutorial, null, map.Hub.BoostsManager!.boosts[SaveBurn]!.Owner);
        }
        else
        {
            var level = Table1Level.Start(1);
            level.Table.setup = level.Table.Setup.WithFirstOrder("T1_A2", "T1_B1");
            var tutorial = level.Game.Get<Fryhaven.Game.Level.Tutorial.Tutorial>("Tutorial");
            level.AdvanceUntil(() => tutorial.dialogueBar!.ActiveSelf, 10);
            level.Advance(Settle);
            Shows(tutorial, C.tutorialTable1Text[0], tutorial.objectsForTutorial[0]!);

            level.TapStation(L.SteakName);
            level.Advance(Settle);
            Shows(tutorial, C.tutorialTable1Text[5], tutorial.objectsForTutorial[3]!);
        }
    }

    public static TheoryData<string> DialogsOverAHint =>
    [
        "the pause dialog over level 1's first step",
        "the pause dialog with its free boost over level 1's first step",
        "the shop over the target screen's upgrade prompt",
    ];

    [Theory]
    [MemberData(nameof(DialogsOverAHint))]
    public void A_dialog_above_a_hint_hides_it_unless_the_hint_is_its_own_and_it_comes_back_when_the_dialog_closes(string name)
    {
        if (name.StartsWith("the shop", StringComparison.Ordinal))
        {
            var map = MapScreen.Open(s =>
            {
                s.SetInt(C.levelNumber, 4);
                s.SetInt(C.noBurnStoveBoostFirstUse, 1);
            });
            var tutorial = map.Ui.tutorial!;
            map.Choose(5);
            map.Advance(Settle);
            Shows(tutorial, Prompt, map.Ui.upgradeButton!);

            map.Ui.clickOnShopButton();
            map.Advance(Settle);
            Assert.True(map.Ui.shopDialogue!.IsOpen);
            ShowsNothing(tutorial);

            map.Ui.clickOnCrossButtonOfShop();
            map.Advance(Settle);
            Shows(tutorial, Prompt, map.Ui.upgradeButton!);
            return;
        }

        var withBoost = name.Contains("free boost", StringComparison.Ordinal);
        var level = Table1Level.Start(1, before: s => s.SetInt(C.levelNumber, withBoost ? 3 : 0));
        var bar = new PauseBoostBar(level);
        var steps = level.Game.Get<Fryhaven.Game.Level.Tutorial.Tutorial>("Tutorial");
        level.AdvanceUntil(() => steps.dialogueBar!.ActiveSelf, 10);
        bar.OpenPause();
        level.Advance(Settle);
        Assert.True(bar.IsPauseOpen);
        if (withBoost)
        {
            // The pause dialog's own hint: the hand alone on the free boost, drawn above the dialog that holds it.
            Shows(steps, null, bar.Button("SaveBurn").Owner);
            Assert.True(steps.Owner.Layer > level.Hud.Owner.Root.Layer, "the hand is drawn under the pause dialog");
        }
        else
        {
            ShowsNothing(steps);
        }

        bar.Continue();
        level.Advance(Settle);
        Shows(steps, C.tutorialTable1Text[0], steps.objectsForTutorial[0]!);
        Assert.True(steps.Owner.Layer < level.Hud.Owner.Root.Layer, "the step is drawn over the HUD");
    }
}
