/*
 * Builds the level-failed screen and stores in a GameComplete the parts it needs to show how far
 * the player got. BuildFail lays out the hidden screen, uses Number for the two amounts on the
 * target pill, and wires Home and Replay to the result logic. The icons and numbers put here are
 * only starting values, so the sprite arrays and labels are handed over as well for the result
 * logic to choose from and write to.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>The level-failed screen: the sad badge, how much of the target was reached, the side target, Replay and Home.</summary>
public static partial class ResultScreensBuilder
{
    /// <summary>Builds the screen into the result logic's fields; returns the label of the level's caption.</summary>
    private static TextLabel BuildFail(UiBuilder ui, SceneObject root, GameComplete results)
    {
        var screen = Screen(ui, root, L.FailName);
        Picture(ui, screen, "Panel", L.FailPanelPicture, L.FailPanelOffset);
        Ribbon(ui, screen, L.FailRibbonOffset, L.FailTitle);
        var caption = Text(ui, screen, "FailCaption", "", L.FailCaptionOffset, L.CaptionSize, L.CaptionColour);
        var badge = Picture(ui, screen, "Badge", L.FailBadgePicture, L.FailBadgeOffset, L.FailBadgeScale);
        // PopIn takes the badge's scale of 1.1 as its resting size, so it is added after Picture
        // has set it. The badge settles about 0.8 s after opening: a 0.3 s delay and a 0.5 s pop.
        badge.AddComponent(new PopIn { delay = L.FailBadgeDelay, seconds = L.FailBadgePopSeconds });

        Text(ui, screen, "TargetHeading", L.TargetHeading, L.TargetHeadingOffset, L.BodySize, L.BodyColour);
        var pill = Picture(ui, screen, "TargetPill", L.TargetPillPicture, L.TargetPillOffset, L.TargetPillScale);
        // The icon and both numbers are children of the pill, so its scale of 1.3 enlarges their
        // sizes and offsets too.
        var icon = Picture(ui, pill, "FailTargetIcon", L.TargetIcons[0], L.TargetIconOffset).RequireComponent<Picture>();
        var reached = Number(ui, pill, "FailReached", -1, L.ReachedColour, TextAlign.Right);
        var target = Number(ui, pill, "FailTarget", 1, L.TargetColour, TextAlign.Left);
        var sideTarget = Picture(ui, screen, "FailSideTarget", L.SideTargetIcons[1], L.SideTargetOffset, L.SideTargetScale);

        IconButton(ui, screen, L.HomeName, L.HomePicture, L.HomeOffset, results.clickOnHome);
        TextButton(ui, screen, L.ReplayName, L.GreenButton, L.ReplayOffset, L.ReplayCaption, results.clickOnReplay);

        results.levelFailDialogue = screen;
        results.targetImageOnLevelFail = icon;
        // Sprites keeps the order of the names, so an index into TargetIcons is also an index into
        // this array. A missing picture throws here, while the screen is built, not when the level
        // is lost.
        results.targetImageSprite = Sprites(root, L.TargetIcons);
        // The order matters: the amount reached first, the target second.
        results.targetTextForLevelFail = [reached, target];
        results.sideTarget = sideTarget.RequireComponent<Picture>();
        results.sideTargetSprite = Sprites(root, L.SideTargetIcons);
        return caption;
    }

    /// <summary>A number on the target pill, on one side (-1 left, 1 right) of the split between reached and target.</summary>
    private static TextLabel Number(UiBuilder ui, SceneObject pill, string name, int side, Vector4 colour, TextAlign align)
    {
        // Puts the label's centre half a width from the split at x 28. With a width of 110, the
        // left label is centred at -27 and the right one at 83, so they meet at 28; right and left
        // alignment then keep the digits against that point however many there are.
        var offset = L.TargetSplitOffset + new Vector2(side * L.TargetNumberWidth / 2, 0);
        var label = Text(ui, pill, name, "0", offset, L.TargetNumberSize, colour, L.NumberOutline);
        label.Align = align;
        label.Size = label.Size with { X = L.TargetNumberWidth };
        return label;
    }
}
