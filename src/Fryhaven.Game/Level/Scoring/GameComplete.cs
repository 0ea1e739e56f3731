using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>
/// The result screens. A won level's gems, progress and key are paid and stored by <see cref="StoreLevelWin"/>, which the
/// level calls inside the batch that stores the whole of the level's end; the complete screen then only shows them and
/// counts the rewards up. Failing costs one energy (never going below none), backs the store up and shows what was
/// reached. Every other result screen from the third on shows an interstitial, and the result goes to the event lines
/// ("result won 2-1 40", "result failed 2-1"). Its buttons lead back to the level map.
/// </summary>
public sealed partial class GameComplete : Component
{
    /// <summary>The gems a won sub-level pays, by sub-level index.</summary>
    public static readonly int[] gemsBySubLevel = [2, 3, 5];

    /// <summary>The highest sub-level progress stored: the third sub-level.</summary>
    public const int lastSubLevel = 3;

    public const float screenPopSeconds = 0.3f;

    public Table? table;
    public SceneObject? levelCompleteDialogue;
    public SceneObject? levelFailDialogue;

    /// <summary>Reward pieces of the complete screen: 0 coins, 1 gems, 2 key, 3 combo.</summary>
    public SceneObject[] combinationOfReward = [];

    /// <summary>The buttons shown after the count; entry 1 is the double-coins offer.</summary>
    public SceneObject[] nextButtons = [];

    public int randomGemsToAdd;
    public Picture? targetImageOnLevelFail;
    public Sprite?[] targetImageSprite = [];
    public Sprite?[] sideTargetSprite = [];
    public Picture? sideTarget;

    /// <summary>The level caption on the complete (0) and the fail (1) screen.</summary>
    public TextLabel[] levelText = [];

    /// <summary>The amount reached (0) and "/" with the target (1) on the fail screen.</summary>
    public TextLabel[] targetTextForLevelFail = [];

    public TextLabel? keyText;
    public TextLabel? gemsText;
    public TextLabel? totalCoinsText;
    public TextLabel? comboText;
    public SceneObject[] starsParticles = [];
    public SceneObject? nextButtonPos;

    private Table Level => table ?? throw new InvalidOperationException($"The result screens '{Owner.Path}' have no level.");

    private ILevelHud? Hud => table?.uiManager;

    public static string Caption(int levelNumber, int subLevelNumber) => "Level " + levelNumber + " - " + (subLevelNumber + 1);

    /// <summary>The level and its sub-level counted from 1, as "100-1".</summary>
    private static string LevelKey(Table level) => level.levelNumber + "-" + (level.subLevelNumber + 1);

    /// <summary>
    /// Pays the won sub-level's gems, raises the highest level completed, stores the sub-level to play next, asks the map
    /// for its coins-and-gems animation and, after the first sub-level, stores the level's key.
    /// </summary>
    public void StoreLevelWin()
    {
        var level = Level;
        var economy = this.Economy();
        randomGemsToAdd = level.subLevelNumber >= 0 && level.subLevelNumber < gemsBySubLevel.Length ? gemsBySubLevel[level.subLevelNumber] : 0;
        economy.SET_GET_TOTAL_GEMS_OF_GAME = randomGemsToAdd;
        if (economy.getPreffrenceValue(C.levelNumber) < level.levelNumber)
        {
            economy.setPreffrenceValue(C.levelNumber, level.levelNumber);
        }

        StoreSubLevelProgress(level);
        economy.setPreffrenceValue(C.readyCoinsAndGemsAnimationPlay, 1);
        if (level.subLevelNumber == 0)
        {
            economy.setPreffrenceValue(C.GotKeyKey(level.levelNumber), 1);
        }
    }

    /// <summary>Shows the complete screen with what <see cref="StoreLevelWin"/> paid, and counts the rewards up.</summary>
    public void levelCompleted()
    {
        var level = Level;
        ShowTotals();
        var sound = this.Sound();
        sound?.stopMusic();
        sound?.levelCompleteSound(1);
        SetText(levelText, 0, Caption(level.levelNumber, level.subLevelNumber));
        Pop(levelCompleteDialogue, null);
        StartRoutine(CountRewards());
        foreach (var stars in starsParticles)
        {
            stars.SetActive(true);
        }

        callAd2();
        Services.Events.Write($"result won {LevelKey(level)} {level.currentCoins}");
    }

    public void levelFailed()
    {
        var level = Level;
        var economy = this.Economy();
        if (economy.SET_GET_TOTAL_ENERGY_OF_GAME > 0)
        {
            economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        }

        if (sideTarget is not null)
        {
            var shown = level.sideTarget > 0;
            sideTarget.Owner.SetActive(shown);
            if (shown)
            {
                sideTarget.SetSprite(level.sideTarget < sideTargetSprite.Length ? sideTargetSprite[level.sideTarget] : null, naturalSize: false);
            }
        }

        var sound = this.Sound();
        sound?.stopMusic();
        sound?.levelFailSound(1);
        SetText(levelText, 1, Caption(level.levelNumber, level.subLevelNumber));
        targetImageOnLevelFail?.SetSprite(level.currentTask >= 0 && level.currentTask < targetImageSprite.Length ? targetImageSprite[level.currentTask] : null, naturalSize: false);
        var (amount, target) = level.AmountAndTarget() ?? (0, 0);
        SetText(targetTextForLevelFail, 0, amount.ToString());
        SetText(targetTextForLevelFail, 1, "/" + target);
        Pop(levelFailDialogue, () => World.Clock.TimeScale = 0);
        ShowTotals();
        callAd();
        Services.Settings.Backup();
        Services.Events.Write($"result failed {LevelKey(level)}");
    }

    /// <summary>The interstitial pacing of a failed level.</summary>
    public void callAd() => PaceInterstitial(AdOffers.interstitialUnit2);

    /// <summary>The interstitial pacing of a completed level.</summary>
    public void callAd2() => PaceInterstitial(AdOffers.interstitialUnit3);

    /// <summary>Replay: the map opens this level's target screen again.</summary>
    public void clickOnReplay()
    {
        LeaveResult();
        var economy = this.Economy();
        economy.setPreffrenceValue(C.shouldTargetScreenOn, 1);
        economy.setPreffrenceValue(C.selectedLevelNumber, Level.levelNumber);
        Hud?.loadScene(SceneNames.LevelsUpgrades);
    }

    public void clickOnHome()
    {
        LeaveResult();
        Hud?.loadScene(SceneNames.LevelsUpgrades);
    }

    public void clickOnNext()
    {
        LeaveResult();
        Hud?.loadScene(SceneNames.LevelsUpgrades);
    }

    /// <summary>Stores the sub-level to play next: the one after the sub-level won, up to the third, never going back.</summary>
    private void StoreSubLevelProgress(Table level)
    {
        var key = C.SubLevelProgressKey(level.levelNumber);
        var next = Math.Min(level.subLevelNumber + 2, lastSubLevel);
        if (next > Services.Settings.GetInt(key, 1))
        {
            Services.Settings.SetInt(key, next);
        }
    }

    private void PaceInterstitial(string unitId)
    {
        var economy = this.Economy();
        var count = economy.getPreffrenceValue(C.adsCounterGameComplete);
        if (count == 2)
        {
            AdOffers.ShowInterstitial(Services.Ads, unitId);
            count = 0;
        }

        economy.setPreffrenceValue(C.adsCounterGameComplete, count + 1);
    }

    private void LeaveResult()
    {
        World.Clock.TimeScale = 1;
        this.Sound()?.buttonSound(1);
    }

    private void ShowTotals()
    {
        Hud?.showGems();
        Hud?.showCoins();
    }

    private static void Pop(SceneObject? screen, Action? onShown)
    {
        if (screen is null)
        {
            onShown?.Invoke();
            return;
        }

        screen.SetActive(true);
        screen.DoScale(1.2f, screenPopSeconds).SetUnscaled().OnComplete(() =>
        {
            var back = screen.DoScale(1, screenPopSeconds).SetUnscaled();
            if (onShown is not null)
            {
                back.OnComplete(onShown);
            }
        });
    }

    private static void SetText(TextLabel[] labels, int index, string text)
    {
        if (index < labels.Length)
        {
            labels[index].Text = text;
        }
    }
}
