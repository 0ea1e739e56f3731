using Fryhaven.Engine.Routines;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Scoring;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level;

/// <summary>
/// How a level ends: completed, failed, or given more time, more customers or a second chance. The HUD shows the
/// offers; its buttons answer them through <see cref="acceptWarningOffer"/>, <see cref="acceptSecondChance"/> and
/// <see cref="declineOffer"/> once their dialog has closed.
/// </summary>
public partial class Table
{
    /// <summary>The warning dialog is offered at most this many times in a level; the next ending short of the target fails it.</summary>
    public const int warningOffersPerLevel = 2;

    public const double secondsBeforeSideTargetOffer = 2;

    /// <summary>The customers one use of extra customers brings: the level's last three come again, or all when it has fewer.</summary>
    public int extraCustomersComing => Math.Min(TimerOrCustomer.extraCustomers, totalCustomersOfLevel);

    /// <summary>The amount reached toward the main target and the target, or null when the task is none of the three.</summary>
    public (int Amount, int Target)? AmountAndTarget() => currentTask switch
    {
        0 => (currentCoins, targetLCoins),
        1 => (serveDishes, targetLDishes),
        2 => (thumbsUp, targetLThumbsUp),
        _ => null,
    };

    /// <summary>
    /// The warning dialog's accept, after it closed: spends one extra time (clock) or one extra customers (customer
    /// counter) and plays on. False, with the shop opened over the offer, when the player owns none.
    /// </summary>
    public bool acceptWarningOffer()
    {
        var economy = this.Economy();
        if (warningNumber == 0)
        {
            if (economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS <= 0)
            {
                Hud.openShopDialogue();
                return false;
            }

            economy.SUBTRACT_TOTAL_EXTRA_TIME_SECONDS(1);
            AchievementCounters.Add(Services.Settings, C.timerGoro, 1);
            Hud.enableTopUI();
            isTimeOut = false;
            Hud.addSecondsTime();
            customersInOut = 0;
            customerCounter = 0;
        }
        else
        {
            if (economy.SET_GET_TOTAL_EXTRA_CUSTOMER <= 0)
            {
                Hud.openShopDialogue();
                return false;
            }

            economy.SUBTRACT_TOTAL_EXTRA_CUSTOMER(1);
            AchievementCounters.Add(Services.Settings, C.beaucoupCustomers, 1);
            Hud.enableTopUI();
            customerCounter = totalCustomersOfLevel - extraCustomersComing;
            customersInOut = customerCounter;
            Hud.decreaseCustomer(extraCustomersComing);
        }

        startSendCustomers();
        isGameCompleted = false;
        return true;
    }

    /// <summary>
    /// The second-chance dialog's accept, after it closed: spends one second chance and plays on. False, with the shop
    /// opened over the offer, when the player owns none.
    /// </summary>
    public bool acceptSecondChance()
    {
        var economy = this.Economy();
        if (economy.SET_GET_TOTAL_SECOND_CHANCE <= 0)
        {
            Hud.openShopDialogue();
            return false;
        }

        if (sideTarget == 1)
        {
            giveFullTimeToAllCustomer();
        }

        Hud.enableTopUI();
        isSecondChanceAvail = true;
        isSideTargetPending = false;
        Hud.resumeClock();
        economy.SUBTRACT_TOTAL_SECOND_CHANCE(1);
        return true;
    }

    /// <summary>The decline of the warning or the second-chance dialog: the level fails.</summary>
    public void declineOffer() => failLevel();

    private void offerMoreTimeOrCustomers()
    {
        if (warningDialogueCounter >= warningOffersPerLevel)
        {
            failLevel();
            return;
        }

        warningDialogueCounter++;
        Hud.showWarningDialogue();
    }

    /// <summary>
    /// Stores everything the win gives (the coins and combo bonus, their achievements, the rate-us count, and what the
    /// result screen pays and stores) as one batch, so that a kill at any moment keeps all of it or none; only then
    /// shows the rate-us dialog or the complete screen, and backs the store up.
    /// </summary>
    private void levelCompleted()
    {
        isSucceeded = true;
        var economy = this.Economy();
        var comboBonus = getComboCoins();
        var askToRate = false;
        Services.Settings.Batch(() =>
        {
            economy.SET_GET_TOTAL_COINS_OF_GAME = currentCoins + comboBonus;
            AchievementCounters.Add(Services.Settings, C.customersSatisfaction, comboBonus);
            AchievementCounters.Add(Services.Settings, C.rewardedChef, comboBonus);
            var completed = economy.getPreffrenceValue(C.dialogueCounter);
            askToRate = completed == 5 && economy.getPreffrenceValue(C.callRateDialogue) == 0;
            economy.setPreffrenceValue(C.dialogueCounter, askToRate ? 1 : completed + 1);
            Hud.StoreLevelWin();
        });
        if (askToRate)
        {
            Hud.callRateDialogue();
        }
        else
        {
            Hud.completeLevel();
        }

        Services.Settings.Backup();
    }

    private void failLevel()
    {
        if (isLevelFailed)
        {
            return;
        }

        isLevelFailed = true;
        Hud.failLevel();
    }

    private IEnumerable<Wait> ActOnBrokenSideTarget()
    {
        yield return Wait.ForSeconds(secondsBeforeSideTargetOffer);
        Hud.disableTopUI();
        if (isSecondChanceAvail)
        {
            failLevel();
        }
        else
        {
            Hud.showSecondChanceDialogue(sideTarget);
        }
    }
}
