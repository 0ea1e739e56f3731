using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Tutorial;

/// <summary>
/// The tutorial of a scene: a pointing hand that taps on the one object the player must tap next, a highlight over it
/// and a speech bar that slides in from one of two sides with the instruction. For each dish identifier it receives it
/// shows the first step of that dish not shown yet, once in the life of the game (the flags live in the settings
/// store). It also lends its hand and bar to the screens' hints. One per scene: a second removes itself.
/// <para>
/// It shows one hint at a time, hand, highlight and words all from that hint. A hint asked for while another shows
/// waits for its turn: the chef's words before the hand alone, and otherwise in the order they were asked. A later
/// step of the same dish takes the place of the earlier one. A hint gives way while a dialog that does not hold its
/// object is shown, and comes back when that dialog has gone. The files: the asking here, the showing beside it.
/// </para>
/// </summary>
public sealed partial class Tutorial : Component, ILevelTutorial, ITutorialHand, ITutorialText
{
    public const float barSlideSeconds = 0.3f;
    public const float tapScale = 1.2f;
    public const float tapHalf = 0.3f;

    /// <summary>
    /// The speech bar's places: 0 and 1 rest off the play area, 2 is where it shows, and any further ones are where it
    /// may show instead, to keep clear of the customers whose dish it teaches.
    /// </summary>
    public const int shownBarPosition = 2;

    public SceneObject? hand;
    public SceneObject?[] objectsForTutorial = [];
    public SceneObject? bgForTutorial;
    public SceneObject? dialogueBar;
    public TextLabel? textOfCharecter;
    public Vector2[] dialogueBarPositions = [];
    public Table? table;

    /// <summary>Where the hand's fingertip is, from its picture's centre: the hand stands so that the tip is on the object.</summary>
    public Vector2 fingertipOffset;

    private readonly Dictionary<int, List<Widget>> locked = [];

    private SoundManager? Sound => this.Sound();

    protected override void Awake()
    {
        var others = Owner.Scene?.AllObjects()
            .SelectMany(o => o.Components)
            .OfType<Tutorial>()
            .Any(t => t != this && !t.IsRemoved) ?? false;
        if (others)
        {
            Owner.Remove();
        }

        baseLayer = Owner.Layer;
    }

    /// <summary>Shows the next step of a dish (or a side-target hint) by the table being played; false when none was left.</summary>
    public bool sendIDForTutorial(string id)
    {
        var tableNumber = table?.gpNumber ?? 0;
        if (tableNumber == 0 && playTutorialForsideTarget(id))
        {
            return true;
        }

        return tableNumber >= 0 && tableNumber < TutorialScripts.ByTable.Length && PlayScript(TutorialScripts.ByTable[tableNumber], id, TextsOf(tableNumber));
    }

    public bool playTutorialForTable1(string id) => PlayScript(TutorialScripts.Table1, id, C.tutorialTable1Text);

    public bool playTutorialForTable2(string id) => PlayScript(TutorialScripts.Table2, id, C.tutorialTable2Text);

    public bool playTutorialForTable3(string id) => PlayScript(TutorialScripts.Table3, id, C.tutorialTable3Text);

    public bool playTutorialForTable4(string id) => PlayScript(TutorialScripts.Table4, id, C.tutorialTable4Text);

    /// <summary>The side-target hints of table 1: each side target's rule, once, pointing at the target display.</summary>
    public bool playTutorialForsideTarget(string id)
    {
        if (!id.StartsWith(C.sideTargetTutorial, StringComparison.Ordinal)
            || !int.TryParse(id.AsSpan(C.sideTargetTutorial.Length), out var number)
            || number < 1 || number >= C.sideTargetText.Length)
        {
            return false;
        }

        var flag = C.runTutorialForSideTarget + number;
        if (Services.Settings.GetInt(flag) != 0)
        {
            return false;
        }

        Services.Settings.SetInt(flag, 1);
        typeWordOnDialogueOfCharacter(C.sideTargetText[number], sideTargetObject);
        return true;
    }

    /// <summary>Asks for a step: its text on the speech bar, and the hand and highlight on its object, which takes taps again.</summary>
    public void typeWordOnDialogueOfCharacter(string text, int positionOfBg) => Teach(text, positionOfBg, null);

    /// <summary>Asks for the hand alone on an object, tapping on it over and over; nothing when there is no object.</summary>
    public void MoveHandOnPositionAndClick(SceneObject? position)
    {
        if (position is not null && !position.IsRemoved && Owner.ActiveInHierarchy && hand is not null)
        {
            Ask(new TutorialHint(null, position));
        }
    }

    /// <summary>
    /// The hint on screen is done with: the hand, the highlight and the speech bar hide (the bar waits on one of its two
    /// sides, picked at random), and the next hint waiting, if any, takes its turn.
    /// </summary>
    public void offTutorial()
    {
        if (ShownHint is { } done)
        {
            hints.Remove(done);
        }

        Hide();
        Refresh();
    }

    /// <summary>Every hint, shown or waiting, is done with: the level is over.</summary>
    public void DropHints()
    {
        hints.Clear();
        Hide();
    }

    public void clickOnOnButton(SceneObject objectToOff)
    {
        Sound?.buttonSound(1);
        objectToOff.SetActive(false);
    }

    /// <summary>Locks or lets go every object the tutorial points at: a locked object ignores taps until a step shows it.</summary>
    public void setTutorialObjectsTakeTaps(bool takeTaps)
    {
        for (var i = 0; i < objectsForTutorial.Length; i++)
        {
            if (takeTaps)
            {
                Unlock(i);
            }
            else if (At(i) is { } o && !locked.ContainsKey(i))
            {
                var tappable = o.SelfAndDescendants().Select(d => d.GetComponent<Widget>()).OfType<Widget>().Where(w => w.TakesTaps).ToList();
                tappable.ForEach(w => w.TakesTaps = false);
                locked[i] = tappable;
            }
        }
    }

    /// <summary>Whether the tutorial object of that number ignores taps now.</summary>
    public bool IsLocked(int number) => locked.ContainsKey(number);

    private const int sideTargetObject = 8;

    private static string[] TextsOf(int table) => table switch
    {
        0 => C.tutorialTable1Text,
        1 => C.tutorialTable2Text,
        2 => C.tutorialTable3Text,
        _ => C.tutorialTable4Text,
    };

    private bool PlayScript(TutorialScript script, string id, string[] texts)
    {
        var store = Services.Settings;
        if (script.NextStep(id, key => store.GetInt(key)) is not { } step)
        {
            return false;
        }

        store.SetInt(step.Flag, 1);
        Teach(step.Text >= 0 && step.Text < texts.Length ? texts[step.Text] : "", step.Object, id);
        return true;
    }

    /// <summary>A step's object takes taps at once, whether or not its hint has to wait for its turn; the step is reported as asked.</summary>
    private void Teach(string text, int positionOfBg, string? dish)
    {
        Sound?.itemThrowSound(1);
        if (!Owner.ActiveInHierarchy)
        {
            return;
        }

        Unlock(positionOfBg);
        Ask(new TutorialHint(text, At(positionOfBg), highlighted: true, dish));
        Services.Events.Write("tutorial " + text.Replace(' ', '_'));
    }

    private void Unlock(int number)
    {
        if (locked.Remove(number, out var widgets))
        {
            widgets.ForEach(w => w.TakesTaps = true);
        }
    }

    private SceneObject? At(int number) => number >= 0 && number < objectsForTutorial.Length ? objectsForTutorial[number] : null;
}
