using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Map;

/// <summary>The chosen level's target screen: its title and sub-level counter, its targets in words, the boosts and the play button.</summary>
public sealed partial class UpgradesAndLevelUI
{
    public const float counterFillPerSubLevel = 0.5f;

    public const string upgradePromptText = "Tap on Upgrade Button";
    public const int upgradePromptFromLevel = 3;
    public const int upgradePromptUntilLevel = 5;

    public SceneObject? playButton;

    /// <summary>Where Play stands beside the upgrade button, and where it stands alone.</summary>
    public System.Numerics.Vector2 placeOfPlayButton;
    public System.Numerics.Vector2 placeOfPlayButtonAlone;

    /// <summary>The map's tutorial: the chef who points at the upgrade button (its object number 0).</summary>
    public Fryhaven.Game.Level.Tutorial.Tutorial? tutorial;

    public ExclaimationAnimationHandler? exclaimation;
    public SceneObject? upgradeButton;

    /// <summary>The help the target screen's "?" opens: its own panel in front of the target screen.</summary>
    public Dialog? captionForShowTarget;
    public Picture? targetImage;
    public TextLabel? targetText;
    public SceneObject? timer;
    public TextLabel? timerText;
    public Picture? sideTarget;
    public Sprite?[] targetedIcons = [];
    public Sprite?[] sideTargetImages = [];

    /// <summary>The three sub-level stars, each lit by its child picture.</summary>
    public SceneObject[] levelCounterStars = [];

    /// <summary>The key picture of each sub-level; only the sub-level that gives the key shows it.</summary>
    public SceneObject[] keysOnLevelTarget = [];

    public Picture? fillerOfLevelCounter;
    public TextLabel? textForLevelNumber;
    public TextLabel? notificationText;

    /// <summary>The level the target screen shows: the one chosen last, as the economy set it up.</summary>
    public LevelSetup? shownLevel;

    public int levelNumber => shownLevel?.Level ?? 0;
    public int subLevelNumber => shownLevel?.SubLevel ?? 0;
    public int targetLTime => shownLevel?.Time ?? 0;
    public int targetLDishes => shownLevel?.Dishes ?? 0;
    public int targetLThumbsUp => shownLevel?.ThumbsUp ?? 0;
    public int targetLCoins => shownLevel?.Coins ?? 0;
    public int sideTargetNumber => shownLevel?.SideTarget ?? 0;
    public int gamePlayNumber => shownLevel?.Table ?? 0;

    public override void showTargetScreen()
    {
        commonDataOfTargetScreen();
        if (targetScreen is not null)
        {
            targetScreen.Show();
        }
    }

    public override void hideTargetScreen()
    {
        tutorial?.offTutorial();
        captionForShowTarget?.Close();
        targetScreen?.Close();
    }

    /// <summary>The target screen's play button: off to the level's scene (or told it is not open yet).</summary>
    public void clickOnPlayButtonOfTargetScreen()
    {
        Sound?.buttonSound(1);
        levelAndUpgradeManager?.loadScene(sceneNameToLoad);
    }

    /// <summary>The "?" of the target screen: opens its help, or closes it when it is open.</summary>
    public void clickOnShowTargetContent()
    {
        Sound?.buttonSound(1);
        if (captionForShowTarget is not { } help)
        {
            return;
        }

        if (help.IsOpen)
        {
            help.Close();
        }
        else
        {
            help.Show();
        }
    }

    /// <summary>Fills the target screen from the level the economy has set up.</summary>
    public void commonDataOfTargetScreen()
    {
        levelAndUpgradeManager?.updateBoosts();
        var economy = this.Economy();
        shownLevel = economy.ChosenLevel;
        levelAndUpgradeManager?.showRecomendBoost(BoostRecommendations.KeyOf(levelNumber, subLevelNumber + 1));

        for (var i = 0; i < levelCounterStars.Length; i++)
        {
            var stars = levelCounterStars[i].Children;
            if (stars.Count > 0)
            {
                stars[0].SetActive(i <= subLevelNumber);
            }
        }

        for (var i = 0; i < keysOnLevelTarget.Length; i++)
        {
            keysOnLevelTarget[i].SetActive(i == (shownLevel?.KeyNumber ?? 0));
        }

        fillerOfLevelCounter?.FillAmount = subLevelNumber * counterFillPerSubLevel;
        textForLevelNumber?.Text = "LEVEL " + levelNumber + " - " + (subLevelNumber + 1);

        var side = sideTargetNumber > 0 && sideTargetNumber < C.sideTargetText.Length ? sideTargetNumber : 0;
        sideTarget?.Owner.Parent?.SetActive(side > 0);
        if (side > 0)
        {
            sideTarget?.SetSprite(At(sideTargetImages, side), naturalSize: false);
        }

        var main = MainTarget();
        if (main is { } target)
        {
            targetImage?.SetSprite(At(targetedIcons, target.Icon), naturalSize: false);
            targetText?.Text = target.Amount.ToString();
        }

        timer?.Parent?.SetActive(targetLTime > 0);
        if (targetLTime > 0)
        {
            timerText?.Text = targetLTime.ToString();
        }

        UpgradePrompt();
        notificationText?.Text = (main?.Words ?? "") + TimePart(targetLTime, C.sideTargetText[side]);
    }

    /// <summary>
    /// What follows the main target: the time and the side target, the sentence closed by a full stop where no side
    /// target ends it ("in 90 seconds, No Item should BURN!", "in 100 seconds.", ". Don't DISPOSE any item!", ".").
    /// </summary>
    private static string TimePart(int seconds, string sideTarget)
    {
        if (seconds <= 0)
        {
            return sideTarget.Length == 0 ? "." : ". " + sideTarget;
        }

        var time = " in " + seconds + " seconds";
        return sideTarget.Length == 0 ? time + "." : time + ", " + sideTarget;
    }

    /// <summary>
    /// From level 3 on, while the level's restaurant has upgrades left, the upgrade button shows beside Play. The chef
    /// points at it on every target screen until an upgrade window has been opened once, and then once per level up to
    /// level 5.
    /// </summary>
    private void UpgradePrompt()
    {
        var manager = levelAndUpgradeManager?.upgradeItemsManager;
        var store = Services.Settings;
        if (manager is null || levelNumber <= upgradePromptFromLevel - 1 || manager.checkIsAllItemsUpgraded())
        {
            upgradeButton?.SetActive(false);
            playButton?.LocalPosition = placeOfPlayButtonAlone;
            return;
        }

        var key = C.isThisLEvelUpgradeClicked + levelNumber;
        if (store.GetInt(C.isUpgradeClickedTutorialPlayed) == 0 || (levelNumber <= upgradePromptUntilLevel && store.GetInt(key) == 0))
        {
            store.SetInt(key, 1);
            tutorial?.typeWordOnDialogueOfCharacter(upgradePromptText, 0);
        }

        playButton?.LocalPosition = placeOfPlayButton;
        upgradeButton?.SetActive(true);
        exclaimation?.shouldUpgradeButtonAnimate();
    }

    /// <summary>Whether an upgrade is worth buying now (the upgrade button's marker).</summary>
    public bool isAnyRecommendationAvailable() => levelAndUpgradeManager?.upgradeItemsManager?.isAnyRecomendationAvailabe() ?? false;

    private (string Words, int Icon, int Amount)? MainTarget() =>
        targetLCoins > 0 ? ("Earn " + targetLCoins + " coins", 0, targetLCoins)
        : targetLDishes > 0 ? ("Serve " + targetLDishes + " dishes", 1, targetLDishes)
        : targetLThumbsUp > 0 ? ("Get " + targetLThumbsUp + " thumbs up", 2, targetLThumbsUp)
        : null;

    private static Sprite? At(Sprite?[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;
}
