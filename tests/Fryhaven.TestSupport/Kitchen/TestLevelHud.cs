/*
 * Stands between a level and its widgets: most calls from the level are forwarded to the widget
 * that does the work, and skipped or answered with 0 when that widget is not set. Dialogs go
 * through one pair of methods, Show to open and Leave to close, which also control the game's time
 * scale. Awake connects the dialog buttons, so the button fields must be filled before it runs.
 * When an offer is accepted but the level returns false, the dialog is remembered and shown again
 * after the shop closes.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Ui;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// A plain HUD for the test kitchen: the real widgets and result screens, and simple dialogs for the warning, the
/// second chance, rate-us and the shop. A dialog holds the game (time scale 0) once it has popped up; its buttons set
/// the time scale back to 1 before it closes, and answer the level once it has closed. It records what it was asked
/// to load and how often the shop opened.
/// </summary>
public sealed class TestLevelHud : Component, ILevelHud
{
    public Table? table;
    public TargetedScript? targetedScript;
    public TimerOrCustomer? timerOrCustomer;
    public Combo? combo;
    public GameComplete? gameComplete;
    public SceneObject? gamePlayUI;
    public TextLabel? coinsBar;
    public TextLabel? gemsBar;
    public Button? pauseButton;

    public Dialog? warningDialogue;
    public TextLabel? warningHeading;
    public TextLabel? warningQuestion;
    public TextLabel? warningStock;
    public Button? warningYes;
    public Button? warningNo;

    public Dialog? secondChanceDialogue;
    public TextLabel? secondChanceReason;
    public TextLabel? secondChanceStock;
    public Button? secondChanceYes;
    public Button? secondChanceNo;

    public Dialog? rateDialogue;
    public Button? rateNotNow;

    public Dialog? shopDialogue;
    public Button? shopClose;

    /// <summary>
    /// The offer dialog to bring back when the shop closes, or null when there is none. It is set
    /// only after the level has refused an accepted offer, and cleared as soon as the shop has
    /// closed.
    /// </summary>
    private Dialog? underTheShop;

    public List<string> ScenesLoaded { get; } = [];

    /// <summary>What the level told the player, oldest first.</summary>
    public List<string> Informed { get; } = [];

    public int ShopOpenings { get; private set; }

    public int CandyDialogs { get; private set; }

    /// <summary>
    /// For members that cannot work without a level: it fails with a clear message, while the plain
    /// field is used where a missing table may be ignored.
    /// </summary>
    private Table Level => table ?? throw new InvalidOperationException("The test HUD has no level.");

    public void showCoins() => coinsBar?.Text = this.Economy().SET_GET_TOTAL_COINS_OF_GAME.ToString();

    public void showGems() => gemsBar?.Text = this.Economy().SET_GET_TOTAL_GEMS_OF_GAME.ToString();

    public void enableTopUI()
    {
        showCoins();
        showGems();
        gamePlayUI?.SetActive(true);
    }

    public void disableTopUI()
    {
        showCoins();
        showGems();
        gamePlayUI?.SetActive(false);
    }

    public void setTotalTarget(int currentTask, int targetTotal, int sideTarget) => targetedScript?.setTargetIconAndText(currentTask, targetTotal, sideTarget);

    public void updateTargetedBar(int amount) => targetedScript?.addToTarget(amount);

    public void setTargetIconAndTextForCustomerOrTime(int iconNumber, int totalTarget) => timerOrCustomer?.setTargetIconAndText(iconNumber, totalTarget);

    public void runClock() => timerOrCustomer?.runClock();

    public void stopTimer() => timerOrCustomer?.stopTime();

    public void resumeClock() => timerOrCustomer?.resumeClockTime();

    public void descreaseCustomerCounter() => timerOrCustomer?.subtractCustomer();

    public void addSecondsTime() => timerOrCustomer?.addSecondsTime();

    public void decreaseCustomer(int customers) => timerOrCustomer?.decreaseCustomer(customers);

    public void enablePauseButton() => pauseButton?.Interactable = true;

    /// <summary>
    /// Without a combo widget the result is 0, not the coins passed in.
    /// </summary>
    public int adComboCoins(int coins) => combo?.doComboOn(coins) ?? 0;

    public int getComboCoins() => combo?.getComboCoins() ?? 0;

    public void allowWarningDialogueButton() => warningYes?.Interactable = true;

    /// <summary>
    /// The offer is worked out anew on each call, so when the dialog returns after the shop, the
    /// stock shown includes what was bought there.
    /// </summary>
    public void showWarningDialogue()
    {
        var offer = WarningOffer.For(Level, this.Economy());
        warningHeading?.Text = offer.Heading;
        warningQuestion?.Text = offer.Question;
        warningStock?.Text = offer.Owned.ToString();
        Show(warningDialogue);
    }

    public void showSecondChanceDialogue(int targetNumber)
    {
        var offer = SecondChanceOffer.For(targetNumber, this.Economy());
        secondChanceReason?.Text = offer.Reason;
        secondChanceStock?.Text = offer.Owned.ToString();
        Show(secondChanceDialogue);
    }

    public void openShopDialogue()
    {
        ShopOpenings++;
        Show(shopDialogue);
    }

    public void failLevel() => gameComplete?.levelFailed();

    public void StoreLevelWin() => gameComplete?.StoreLevelWin();

    public void completeLevel() => gameComplete?.levelCompleted();

    public void callRateDialogue() => Show(rateDialogue);

    public void buyCandies() => CandyDialogs++;

    public void loadScene(string sceneName) => ScenesLoaded.Add(sceneName);

    public void timeEndOfLevel() => table?.timeEndOfLevel();

    public void Inform(string message) => Informed.Add(message);

    public void activeAnyPowerUpAvailable() => ChosenBoosts.UseUp(this.Economy(), Level.activePowerUp);

    protected override void Awake()
    {
        // The answer runs after the dialog has closed. For example, a player who accepts without
        // enough stock gets false from the level, the warning is remembered, and closing the shop
        // shows it again with the new stock.
        warningYes?.AddListener(() => Leave(warningDialogue, () =>
        {
            if (!Level.acceptWarningOffer())
            {
                underTheShop = warningDialogue;
            }
        }));
        warningNo?.AddListener(() => Leave(warningDialogue, () => Level.declineOffer()));
        secondChanceYes?.AddListener(() => Leave(secondChanceDialogue, () =>
        {
            if (!Level.acceptSecondChance())
            {
                underTheShop = secondChanceDialogue;
            }
        }));
        secondChanceNo?.AddListener(() => Leave(secondChanceDialogue, () => Level.declineOffer()));
        // Rate-us interrupts the win, so declining it goes on to the level-complete screen.
        rateNotNow?.AddListener(() => Leave(rateDialogue, () => gameComplete?.levelCompleted()));
        shopClose?.AddListener(() => Leave(shopDialogue, ShowAgainWhatTheShopCovered));
    }

    private void ShowAgainWhatTheShopCovered()
    {
        var covered = underTheShop;
        // Cleared before the dialog is shown again, so a later visit to the shop does not bring
        // back an old offer.
        underTheShop = null;
        if (covered == warningDialogue)
        {
            showWarningDialogue();
        }
        else if (covered == secondChanceDialogue)
        {
            // The target number of the first showing is not kept, so the level's side target is
            // passed instead.
            showSecondChanceDialogue(Level.sideTarget);
        }
    }

    /// <summary>
    /// The gameplay UI is hidden at once, but time stops only in the callback, after the pop-up.
    /// Closing does not bring that UI back; enableTopUI does.
    /// </summary>
    private void Show(Dialog? dialog)
    {
        gamePlayUI?.SetActive(false);
        dialog?.Show(() => World.Clock.TimeScale = 0);
    }

    private void Leave(Dialog? dialog, Action then)
    {
        // Time is restored before the answer runs, so if the answer opens another dialog, the
        // pause that dialog sets is not undone here.
        World.Clock.TimeScale = 1;
        if (dialog is null)
        {
            // With no dialog to close, the answer still has to reach the level, so it runs
            // immediately.
            then();
            return;
        }

        dialog.Close(then);
    }
}
