using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level;

/// <summary>The start of a level: its set-up, its targets, its first customers and the boosts chosen before it (switched on through the HUD).</summary>
public partial class Table
{
    /// <summary>Runs once when the level scene starts.</summary>
    public void playGame()
    {
        isAllCustomerGone = false;
        isGameCompleted = false;
        if (gpNumber >= 0 && gpNumber < SoundManager.gamePlayMusic.Length)
        {
            this.Sound()?.changeTrack(SoundManager.gamePlayMusic[gpNumber]);
        }

        orderImagesHandler?.LoadOrderImages();
        UnlockItems();
        Customers.setTotalTimeOfCustomer(targetLCustomerTime);
        ShowTargets();
        isUnlockItemTutorial = unlockItemTutorialLevels.Contains(levelNumber);
        LockTutorialTaps();
        StartCustomers();
        Hud.activeAnyPowerUpAvailable();
        UpgradeAllItems();
    }

    protected override void Start() => playGame();

    /// <summary>Switches a boost on for this level: 0 no angry customer, 1 no burn, 2 instant cook, 3 double coins, 4 auto serve.</summary>
    public void activePowerUp(int number)
    {
        switch (number)
        {
            case 0:
                Customers.activeHappyCustomerPowerUp();
                break;
            case 1:
                stoveManager?.noBurntPowerUp();
                break;
            case 2:
                stoveManager?.activeInstantCooking();
                itemManager?.instantCookPowerUp();
                itemManager?.activeInstantCooking();
                makerManager?.activeInstantMaking();
                break;
            case 3:
                doubleCoinsOn = true;
                break;
            case 4:
                autoServePowerUpisActive();
                break;
        }
    }

    private void UnlockItems()
    {
        var economy = this.Economy();
        foreach (var position in unlockItemNumber)
        {
            if (position >= 0 && position < unlockItemsbyLevel.Count)
            {
                var item = unlockItemsbyLevel[position];
                economy.setPreffrenceValue(C.UnlockItemKey(item.Name), 1);
                item.SetActive(true);
            }
        }
    }

    /// <summary>The main target is the first of coins, dishes and thumbs-up above 0; the limit is a clock when the level has a time.</summary>
    private void ShowTargets()
    {
        (currentTask, var total) = targetLCoins > 0 ? (0, targetLCoins)
            : targetLDishes > 0 ? (1, targetLDishes)
            : targetLThumbsUp > 0 ? (2, targetLThumbsUp)
            : (0, 0);
        if (total > 0)
        {
            Hud.setTotalTarget(currentTask, total, sideTarget);
        }

        warningNumber = targetLTime > 0 ? 0 : 1;
        Hud.setTargetIconAndTextForCustomerOrTime(warningNumber, warningNumber == 0 ? targetLTime : totalCustomersOfLevel);
    }

    /// <summary>The first time a tutorial level is played, the objects the tutorial points at ignore taps until it lets them.</summary>
    private void LockTutorialTaps()
    {
        var economy = this.Economy();
        var key = C.tutorialLevel1Status + levelNumber;
        var isTutorialStart = isUnlockItemTutorial || (subLevelNumber == 0 && C.levelNumberForTutorial.Contains(levelNumber));
        if (isTutorialStart && economy.getPreffrenceValue(key) == 0)
        {
            economy.setPreffrenceValue(key, 1);
            tutorial?.setTutorialObjectsTakeTaps(false);
        }
    }

    private void StartCustomers()
    {
        if (isUnlockItemTutorial)
        {
            StartGuidedCustomers();
        }
        else if (levelNumber != tutorialLevel || subLevelNumber != 0)
        {
            isAllCustomerGone = false;
            startSendCustomers();
        }
        else
        {
            isFirstLevelTutorial = true;
            StartGuidedCustomers();
        }
    }
}
