/*
 * Builds a level-complete panel and a level-failed panel under one overlay root and hands their
 * pieces to a GameComplete component. The objects come first because the component's fields take
 * them; the buttons are connected afterwards because their listeners are methods of that
 * component. The returned component has no table yet: the caller has to set it, as
 * TestKitchenScene does once its table exists.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Level.Scoring;
using L = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>The test kitchen's result screens: level complete with its four reward pieces, and level failed.</summary>
internal static class TestKitchenResults
{
    /// <summary>
    /// The order matters: Build puts name i at RewardOffsets[i] and hangs the coins, gems, key and
    /// combo texts on pieces 0 to 3, so moving a name here gives it another place and another text.
    /// </summary>
    private static readonly string[] Pieces = ["RewardCoins", "RewardGems", "RewardKey", "RewardCombo"];

    public static GameComplete Build(KitchenParts parts)
    {
        var root = parts.Root("Results", Layers.Overlay);

        var complete = parts.Box("LevelComplete", root, L.ScreenCentre, L.ScreenSize, L.PanelColour, takesTaps: true);
        // ToArray runs the factory once, so the objects stored in the component are the same ones
        // that get the labels below. RewardOffsets needs an entry for every name, or the index
        // throws.
        var pieces = Pieces.Select((name, i) => parts.Box(name, complete, L.RewardOffsets[i], L.IconSize * 2, Rgba.Of(Palette.WoodLight), shown: false)).ToArray();
        var next = parts.Button("Next", complete, L.NextButtonOffsets[0], "Next", shown: false);
        var doubleCoins = parts.Button("DoubleCoins", complete, L.NextButtonOffsets[1], "x2", shown: false);
        var stars = L.StarOffsets.Select((offset, i) => parts.Box($"Stars{i + 1}", complete, offset, L.IconSize, Rgba.Of(Palette.Coin), shown: false)).ToArray();

        var fail = parts.Box("LevelFail", root, L.ScreenCentre, L.ScreenSize, L.PanelColour, takesTaps: true);
        var replay = parts.Button("Replay", fail, L.YesOffset, "Replay");
        var home = parts.Button("Home", fail, L.NoOffset, "Home");

        var results = root.AddComponent(new GameComplete
        {
            levelCompleteDialogue = complete,
            levelFailDialogue = fail,
            combinationOfReward = pieces,
            nextButtons = [next.Owner, doubleCoins.Owner],
            levelText = [parts.Label("CompleteCaption", complete, L.HeadingOffset), parts.Label("FailCaption", fail, L.HeadingOffset)],
            targetImageOnLevelFail = parts.Picture("FailTargetIcon", fail, L.FailTargetIconOffset, L.IconSize),
            targetImageSprite = [null, null, null],
            targetTextForLevelFail = [parts.Label("FailReached", fail, L.FailReachedOffset), parts.Label("FailTarget", fail, L.FailTargetOffset)],
            sideTarget = parts.Picture("FailSideTarget", fail, L.FailSideTargetOffset, L.IconSize),
            sideTargetSprite = [null, null, null, null],
            totalCoinsText = parts.Label("RewardCoinsText", pieces[0], Vector2.Zero),
            gemsText = parts.Label("RewardGemsText", pieces[1], Vector2.Zero),
            keyText = parts.Label("RewardKeyText", pieces[2], Vector2.Zero),
            comboText = parts.Label("RewardComboText", pieces[3], Vector2.Zero),
            starsParticles = stars,
            nextButtonPos = parts.Marker("NextButtonPlace", complete, L.NextButtonPlaceOffset),
        });
        next.AddListener(results.clickOnNext);
        doubleCoins.AddListener(results.askForDoubleCoins);
        replay.AddListener(results.clickOnReplay);
        home.AddListener(results.clickOnHome);
        // Both panels are screen-sized and take taps, so they are hidden until a result is due.
        complete.SetActive(false);
        fail.SetActive(false);
        return results;
    }
}
