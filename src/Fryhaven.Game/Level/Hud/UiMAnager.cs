using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Level.Hud;

/// <summary>
/// The HUD of a level scene: the top bar (coin and gem bars, target bar, clock or customer counter, combo, pause
/// button) and the level's dialogs, and the go-between through which the level controller reaches its widgets and
/// result screens. A level dialog holds the game (time scale 0) once it has popped up; every button that leaves one
/// sets the time scale back to 1 before its closing pop starts. The UiMAnager files split it by concern: the
/// controller's requests here, the dialogs' buttons, leaving the level for energy, and the move to another scene.
/// </summary>
public sealed partial class UiMAnager : UI, ILevelHud
{
    public Table? table;
    public Dialog? pauseDialogue;
    public Dialog? rateDialogue;
    public Dialog? warningDialogue;
    public Dialog? secondChanceDialogue;
    public Dialog? buyDazllerDialogue;

    /// <summary>Tells the player a restart needs energy they do not have, and sells it.</summary>
    public Dialog? lowEnergyDialogue;

    public SceneObject? loading;
    public SceneObject? gamePlayUI;
    public TargetedScript? targetedScript;
    public TimerOrCustomer? timerOrCustomer;
    public GameComplete? gameComplete;
    public Combo? combo;
    public CoolCandiesManager? coolCandiesManager;
    public Picture? fillLoadingImage;
    public TextLabel? loadingProgessNumber;
    public int warningDialogueCounter;
    public TextLabel? warningdialogueText;
    public TextLabel? warningHeading;
    public TextLabel? levelNumberOnPauseDialogue;
    public TextLabel? secondChanceText;
    public TextLabel? totalNumberOfSecondChance;
    public TextLabel? totalNumberOfAvailableExtraCustomerOrSeconds;
    public TextLabel? totalNumberOfCandies;
    public Picture? imageOfAlertDialogue;

    /// <summary>The warning icon: 0 clock, 1 customers.</summary>
    public Sprite?[] iconOfAlertDialogue = [];

    public Picture? imageOfSecondChanceIcon;

    /// <summary>The second-chance icon by side target 1 to 3.</summary>
    public Sprite?[] iconOfSecondChanceDialogue = [];

    public Button? pauseButton;

    /// <summary>The accept buttons of the two offers, which act once per showing.</summary>
    public Button? warningAcceptButton;
    public Button? secondChanceAcceptButton;

    public bool isWarningDialogueClicked;

    /// <summary>The back key has opened the exit dialog, or the pause dialog is open: the back key does nothing.</summary>
    public bool isBackKeyHeld;

    /// <summary>Where to go when a scene asked for is not in this build.</summary>
    public string fallbackSceneName = "";

    /// <summary>The notice dialog over every other part of the level, where the HUD tells the player things.</summary>
    public StartupNotice? notices;

    /// <summary>The candies one purchase in the candy dialog adds.</summary>
    public const int candiesPerPurchase = 10;

    /// <summary>The offer dialog being answered; the shop opened from it shows it again when it closes.</summary>
    private Dialog? offerOnShow;

    private Table Level => table ?? throw new InvalidOperationException($"The HUD '{Owner.Path}' has no level.");

    /// <summary>The end of the level has begun: the clock ran out, the last customer left, or it was scored or failed.</summary>
    private bool HasEndBegun => table is { } t && (t.isGameCompleted || t.isTimeOut || t.isAllCustomerGone || t.isLevelFailed);

    protected override void Start()
    {
        WireEnergyDialogues();
        showGemsAndCoins();
    }

    void ILevelHud.showCoins() => showCoins();

    void ILevelHud.showGems() => showGems();

    /// <summary>The level says things in its notice dialog, above the results and every other dialog.</summary>
    public override void Inform(string message) => notices?.Tell(message);

    public void showGemsAndCoins()
    {
        showGems();
        showCoins();
    }

    public void enableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI?.SetActive(true);
    }

    public void disableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI?.SetActive(false);
    }

    public void setTotalTarget(int currentTask, int targetTotal, int sideTarget) => targetedScript?.setTargetIconAndText(currentTask, targetTotal, sideTarget);

    public void updateTargetedBar(int amount) => targetedScript?.addToTarget(amount);

    public void setTargetIconAndTextForCustomerOrTime(int iconNumber, int totalTarget) => timerOrCustomer?.setTargetIconAndText(iconNumber, totalTarget);

    public void runClock()
    {
        timerOrCustomer?.runClock();
        enablePauseButton();
    }

    public void stopTimer() => timerOrCustomer?.stopTime();

    public void resumeClock() => timerOrCustomer?.resumeClockTime();

    public void descreaseCustomerCounter() => timerOrCustomer?.subtractCustomer();

    public void addSecondsTime() => timerOrCustomer?.addSecondsTime();

    public void decreaseCustomer(int customers) => timerOrCustomer?.decreaseCustomer(customers);

    public void enablePauseButton() => pauseButton?.Interactable = true;

    public int adComboCoins(int coins) => combo?.doComboOn(coins) ?? 0;

    public int getComboCoins() => combo?.getComboCoins() ?? 0;

    public void allowWarningDialogueButton()
    {
        isWarningDialogueClicked = false;
        warningAcceptButton?.Interactable = true;
    }

    public void showWarningDialogue()
    {
        if (warningDialogue is null)
        {
            return;
        }

        warningDialogueCounter++;
        var offer = WarningOffer.For(Level, this.Economy());
        warningHeading?.Text = offer.Heading;
        warningdialogueText?.Text = offer.Question;
        totalNumberOfAvailableExtraCustomerOrSeconds?.Text = offer.Owned.ToString();
        imageOfAlertDialogue?.SetSprite(At(iconOfAlertDialogue, offer.IconNumber), naturalSize: false);
        offerOnShow = warningDialogue;
        showDialogue(warningDialogue);
    }

    public void showSecondChanceDialogue(int targetNumber)
    {
        if (secondChanceDialogue is null)
        {
            return;
        }

        var offer = SecondChanceOffer.For(targetNumber, this.Economy());
        secondChanceText?.Text = offer.Reason;
        totalNumberOfSecondChance?.Text = offer.Owned.ToString();
        imageOfSecondChanceIcon?.SetSprite(At(iconOfSecondChanceDialogue, offer.IconNumber), naturalSize: false);
        offerOnShow = secondChanceDialogue;
        showDialogue(secondChanceDialogue);
    }

    /// <summary>The level found no stock for the offer just accepted: the shop opens over that offer.</summary>
    public void openShopDialogue() => openShopDialogue(offerOnShow);

    public void failLevel() => gameComplete?.levelFailed();

    public void StoreLevelWin() => gameComplete?.StoreLevelWin();

    public void completeLevel() => gameComplete?.levelCompleted();

    public void callRateDialogue()
    {
        if (rateDialogue is not null)
        {
            showDialogue(rateDialogue);
        }
    }

    public void buyCandies()
    {
        if (buyDazllerDialogue is not null)
        {
            totalNumberOfCandies?.Text = this.Economy().SET_GET_TOTAL_CANDIES_OF_GAME.ToString();
            showDialogue(buyDazllerDialogue);
        }
    }

    public void timeEndOfLevel() => table?.timeEndOfLevel();

    public override void activePowerUp(int powerUpNumber) => table?.activePowerUp(powerUpNumber);

    /// <summary>Refreshes the numbers the dialogs show: second chances, candies, boosts, and extra time or customers.</summary>
    public void updateTextsOfDialogues()
    {
        var economy = this.Economy();
        totalNumberOfSecondChance?.Text = economy.SET_GET_TOTAL_SECOND_CHANCE.ToString();
        totalNumberOfCandies?.Text = economy.SET_GET_TOTAL_CANDIES_OF_GAME.ToString();
        coolCandiesManager?.updateCandies();
        updateBoosterText();
        if (table is not null)
        {
            totalNumberOfAvailableExtraCustomerOrSeconds?.Text = WarningOffer.For(table, economy).Owned.ToString();
        }
    }

    public override void showDialogue(Dialog dialog)
    {
        if (dialog == warningDialogue)
        {
            isWarningDialogueClicked = false;
        }

        gamePlayUI?.SetActive(false);
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        dialog.Show(() => World.Clock.TimeScale = 0);
    }

    /// <summary>
    /// Back to play: the top bar shows again, the game runs, and once the dialog has closed the level clock runs on
    /// (it stops whenever the top bar it sits on is hidden).
    /// </summary>
    public override void clickOnCrossOfDialogues(Dialog dialog)
    {
        gamePlayUI?.SetActive(true);
        World.Clock.TimeScale = 1;
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        dialog.Close(resumeClock);
    }

    /// <summary>The boost bar's dialogs open over the pause dialog: it pops away and the level stays held.</summary>
    public override void hideTargetScreen()
    {
        World.Clock.TimeScale = 1;
        pauseDialogue?.Close(() => World.Clock.TimeScale = 0);
    }

    public override void showTargetScreen()
    {
        World.Clock.TimeScale = 1;
        if (pauseDialogue is not null)
        {
            showDialogue(pauseDialogue);
        }
    }

    public override void openShopDialogue(Dialog? lastOpenDialogue)
    {
        shop?.clickOnEnableMode(3);
        base.openShopDialogue(lastOpenDialogue);
    }

    public override void clickOnCrossButtonOfShop()
    {
        updateTextsOfDialogues();
        World.Clock.TimeScale = 1;
        if (lastDialogueOpened is null)
        {
            gamePlayUI?.SetActive(true);
            resumeClock();
        }

        base.clickOnCrossButtonOfShop();
    }

    private static Sprite? At(Sprite?[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;
}
