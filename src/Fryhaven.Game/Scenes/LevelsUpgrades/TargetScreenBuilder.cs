/*
 * Assembles the dialog for a chosen level and leaves references to its changeable parts in
 * UpgradesAndLevelUI, whose methods also answer the buttons. Build fills the panel from the
 * counter to the Upgrade button, then adds the help panel under the same dialogs parent.
 * BoostBarBuilder makes the boost bar, and its manager is what Build returns. The starting state
 * belongs together: Play stands alone in the middle while Upgrade is inactive beside it.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Scenes.Boosts;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>Makes the chosen level's target screen: title, sub-level counter, the three targets, the sentence, the boost bar and Play.</summary>
public static class TargetScreenBuilder
{
    public static BoostsManager Build(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui)
    {
        // The title is left empty because it depends on the level; its label is kept as
        // textForLevelNumber.
        var (dialog, title) = DialogPanels.Framed(parts, dialogs, L.TargetName, "", H.WideDialogFrame);
        ui.targetScreen = dialog;
        ui.textForLevelNumber = title;
        var panel = dialog.Owner;
        var close = DialogPanels.CloseButton(parts, dialog, oncePerShowing: false, H.WideDialogFrame);
        // The tutorial is told before the dialog's own close handler runs. It is read at the
        // click, so it may be set later, and when it is null only the close handler runs.
        close.AddListener(() =>
        {
            ui.tutorial?.offTutorial();
            ui.clickOnCrossButtonOfDialogue(dialog);
        });

        Counter(parts, panel, ui);
        // Built with the first icon; targetedIcons holds the whole set, so the picture can be
        // swapped by index.
        var (_, targetIcon, targetText) = Frame(parts, panel, "MainTarget", L.TargetIconOffset, L.TargetIcons[0]);
        ui.targetImage = targetIcon;
        ui.targetText = targetText;
        ui.targetedIcons = parts.Sprites(L.TargetIcons);
        var (_, timerIcon, timerText) = Frame(parts, panel, "Timer", L.TimerOffset, L.TimerIcon);
        // The clock picture alone, not its frame. Turning this object off leaves the ring and the
        // time text, which hang from the frame, as they are.
        ui.timer = timerIcon.Owner;
        ui.timerText = timerText;
        // The frame's text label is not passed to the UI; this target is told by its picture.
        var (_, sideIcon, _) = Frame(parts, panel, "SideTarget", L.SideTargetOffset, L.SideTargetIcons[1]);
        ui.sideTarget = sideIcon;
        ui.sideTargetImages = parts.Sprites(L.SideTargetIcons);

        var sentence = parts.Label("Notification", panel, L.NotificationOffset, L.NotificationSize, L.TextColour, outlined: false);
        sentence.Size = L.NotificationBox;
        ui.notificationText = sentence;
        var help = parts.Button("Help", panel, L.HelpPicture, L.HelpOffset, L.HelpCaption, L.HelpCaptionSize);
        help.Owner.LocalScale = new Vector2(L.HelpScale);
        // The same handler serves the "?" here and the OK and close buttons of the help panel, so
        // a change to it reaches all three.
        help.AddListener(ui.clickOnShowTargetContent);

        var boosts = BoostBarBuilder.Build(parts, panel, L.BoostBarOffset, dialogs, ui, []);
        // Starts at the place for Play alone, which fits the Upgrade button being inactive at
        // first. The UI gets both places, so it can move Play from (0, 330) to (190, 330) when the
        // two stand together.
        var play = parts.Button("Play", panel, H.GreenButton, L.PlayOffset, L.PlayCaption, H.ButtonTextSize, oncePerShowing: true);
        play.AddListener(ui.clickOnPlayButtonOfTargetScreen);
        ui.playButton = play.Owner;
        ui.placeOfPlayButton = L.PlayBesideUpgradeOffset;
        ui.placeOfPlayButtonAlone = L.PlayOffset;
        UpgradeButton(parts, panel, ui);
        Help(parts, dialogs, ui);
        return boosts;
    }

    /// <summary>The help of the "?": a panel of its own over the target screen (made after it, so drawn in front), with its OK.</summary>
    private static void Help(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui)
    {
        var help = DialogPanels.Panel(parts, dialogs, L.HelpName, L.HelpTitle);
        var text = DialogPanels.Body(parts, help, L.HelpText);
        // Replaces the size, and the next line the place, that the text got from Body, so both
        // must follow that call.
        text.Size = L.HelpTextBox;
        text.Owner.LocalPosition = L.HelpTextOffset;
        var ok = parts.Button("Ok", help.Owner, H.GreenButton, H.MiddleButtonOffset, L.OkCaption, H.ButtonTextSize, oncePerShowing: true);
        ok.AddListener(ui.clickOnShowTargetContent);
        DialogPanels.CloseButton(parts, help, oncePerShowing: true).AddListener(ui.clickOnShowTargetContent);
        ui.captionForShowTarget = help;
    }

    private static void UpgradeButton(LevelParts parts, SceneObject panel, UpgradesAndLevelUI ui)
    {
        var upgrade = parts.Button("Upgrade", panel, L.UpgradePicture, L.UpgradeOffset, L.UpgradeCaption, H.ButtonTextSize);
        upgrade.AddListener(ui.openUpgradeWindow);
        var marker = parts.Picture("Exclaim", upgrade.Owner, L.ExclaimPicture, L.ExclaimOffset, shown: false, scale: L.ExclaimScale).Owner;
        // The clip takes its name from the handler, so the two cannot drift apart. Within 0.8
        // seconds the mark rises 8 pixels, swells to 1.1 and returns to its first pose, ready to
        // repeat without a jump.
        var bob = marker.AddComponent<Engine.Animation.Animator>().AddClip(new Engine.Animation.AnimationClip(
            ExclaimationAnimationHandler.clipName,
            true,
            new Engine.Animation.AnimationKey(0, Vector2.Zero, 0, 1),
            new Engine.Animation.AnimationKey(0.4f, new Vector2(0, -8), 0, 1.1f),
            new Engine.Animation.AnimationKey(0.8f, Vector2.Zero, 0, 1)));
        ui.exclaimation = upgrade.Owner.AddComponent(new ExclaimationAnimationHandler { animationOfUpgradeButton = bob, upgradeAndLevelUI = ui });
        ui.upgradeButton = upgrade.Owner;
        // Hidden until it is turned on. The handler and the mark go with it, as they sit on and
        // under this object.
        upgrade.Owner.SetActive(false);
    }

    private static void Counter(LevelParts parts, SceneObject panel, UpgradesAndLevelUI ui)
    {
        var counter = parts.Marker("Counter", panel, L.CounterOffset);
        var bar = parts.Picture("Bar", counter, L.CounterBarPicture, Vector2.Zero).Owner;
        var fill = parts.Picture("Fill", bar, L.CounterFillPicture, Vector2.Zero);
        // Fills from the left, so an amount of 0.5 would show the left half; 0 is an empty bar.
        fill.Fill = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        ui.fillerOfLevelCounter = fill;
        var stars = new List<SceneObject>();
        var keys = new List<SceneObject>();
        for (var i = 0; i < L.CounterStarOffsets.Length; i++)
        {
            var socket = parts.Picture($"Star{i + 1}", counter, L.CounterStarPicture, L.CounterStarOffsets[i], scale: L.CounterStarScale).Owner;
            // The lit star lies hidden over the empty one as its child, so it is reached through
            // the socket that the UI is given.
            parts.Picture("Lit", socket, L.CounterStarLitPicture, Vector2.Zero, shown: false);
            stars.Add(socket);
            // The key hangs from the counter, not from its star, so it can be shown on its own and
            // keeps its own scale.
            keys.Add(parts.Picture($"Key{i + 1}", counter, L.KeyIcon, L.CounterStarOffsets[i] + L.CounterKeyOffset, shown: false, scale: L.CounterKeyScale).Owner);
        }

        // Star i and key i belong to the same place, so the two arrays must keep equal length and
        // order.
        ui.levelCounterStars = [.. stars];
        ui.keysOnLevelTarget = [.. keys];
    }

    /// <summary>
    /// Makes a ring with an icon and a text under it, both children of the frame, so they move as a
    /// group. The names grow from one word: "Timer" gives TimerFrame, Timer and TimerText. The text
    /// starts empty and is coloured for the panel, without an outline.
    /// </summary>
    private static (SceneObject Frame, Picture Icon, TextLabel Text) Frame(LevelParts parts, SceneObject panel, string name, Vector2 at, string icon)
    {
        var frame = parts.Picture(name + "Frame", panel, L.FramePicture, at, scale: L.FrameScale).Owner;
        var picture = parts.Picture(name, frame, icon, Vector2.Zero);
        var text = parts.Label(name + "Text", frame, L.FrameTextOffset, L.FrameTextSize, L.TextColour, outlined: false);
        return (frame, picture, text);
    }
}
