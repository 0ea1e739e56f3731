namespace Fryhaven.Game.Level;

/// <summary>
/// What the level controller, its clock and the result screens ask of the level's HUD. Time-scale rule: a level
/// dialog sets the game's time scale to 0 once it has popped up, which holds customers, stoves, machines, the clock
/// and every timed wait; every button that leaves a dialog sets it back to 1 before its closing effect starts.
/// </summary>
public interface ILevelHud
{
    /// <summary>Shows the player's total coins on the coin bar.</summary>
    void showCoins();

    /// <summary>Shows the player's total gems on the gem bar.</summary>
    void showGems();

    /// <summary>Refreshes both bars and shows the top bar (target bar, clock or counter, combo).</summary>
    void enableTopUI();

    /// <summary>Refreshes both bars and hides the top bar.</summary>
    void disableTopUI();

    /// <summary>Shows the main target's icon and total and the side target on the target bar.</summary>
    void setTotalTarget(int currentTask, int targetTotal, int sideTarget);

    /// <summary>Shows the amount reached toward the main target.</summary>
    void updateTargetedBar(int amount);

    /// <summary>Shows the clock (icon 0, seconds) or the customer counter (icon 1, customers).</summary>
    void setTargetIconAndTextForCustomerOrTime(int iconNumber, int totalTarget);

    /// <summary>Starts the level clock (nothing in customer mode).</summary>
    void runClock();

    void stopTimer();

    /// <summary>Lets a started clock run on from where it stopped.</summary>
    void resumeClock();

    /// <summary>Counts one sent customer down (only while no clock has been started).</summary>
    void descreaseCustomerCounter();

    /// <summary>Adds the extra time to the clock.</summary>
    void addSecondsTime();

    /// <summary>Sets the customer counter to the extra customers coming.</summary>
    void decreaseCustomer(int customers);

    /// <summary>Makes the pause button usable.</summary>
    void enablePauseButton();

    /// <summary>Counts one serve toward the combo and returns the combo step.</summary>
    int adComboCoins(int coins);

    /// <summary>The combo bonus of the level so far.</summary>
    int getComboCoins();

    /// <summary>Lets the warning dialog's accept button be pressed again.</summary>
    void allowWarningDialogueButton();

    /// <summary>Offers extra time or extra customers (<see cref="Scoring.WarningOffer"/>).</summary>
    void showWarningDialogue();

    /// <summary>Offers the second chance for a broken side target (<see cref="Scoring.SecondChanceOffer"/>).</summary>
    void showSecondChanceDialogue(int targetNumber);

    /// <summary>Opens the shop over the offer on show, which shows again when the shop closes.</summary>
    void openShopDialogue();

    void failLevel();

    /// <summary>Pays and stores what the result screen gives for the won level (gems, progress, key), showing nothing.</summary>
    void StoreLevelWin();

    /// <summary>Shows the level-complete screen with what the won level was paid.</summary>
    void completeLevel();

    /// <summary>Shows the rate-us dialog, whose buttons lead on to the level-complete screen.</summary>
    void callRateDialogue();

    /// <summary>Shows the candy purchase dialog.</summary>
    void buyCandies();

    /// <summary>Moves to another scene behind the loading screen.</summary>
    void loadScene(string sceneName);

    /// <summary>Uses up the boosts chosen for this level and switches each on (through the level's activePowerUp).</summary>
    void activeAnyPowerUpAvailable();

    /// <summary>The clock has run out: tells the level controller.</summary>
    void timeEndOfLevel();

    /// <summary>Says something to the player in the level's notice dialog.</summary>
    void Inform(string message);
}
