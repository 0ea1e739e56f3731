using Fryhaven.Engine.Core;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Level.Tutorial;

namespace Fryhaven.Game.Level;

/// <summary>
/// The controller of one level: it plays the level set-up it is handed, sends the customers, books what they pay, watches the
/// side target, decides when the level is over and whether it was won, and is the hub through which the kitchen, the
/// customers and the HUD reach each other. The per-table subclasses change it through the virtual operations below,
/// which stay in this order; the rest is spread over the other Table files.
/// </summary>
public partial class Table : Component
{
    public PlateManager? plateManager;
    public StoveManager? stoveManager;
    public CustomerManager? customerManager;
    public ItemManager? itemManager;
    public ReadyToServeItemHolderManager? readyToServeItemHolderManager;
    public ILevelHud? uiManager;
    public MakerManager? makerManager;
    public CoolCandiesManager? coolCandiesManager;
    public Dustbin? dustbin;
    public OrderImagesHandler? orderImagesHandler;
    public ILevelTutorial? tutorial;

    public List<SceneObject> unlockItemsbyLevel = [];
    public string levelSceneName = "";
    public int tutorialLevel;
    public int[] unlockItemTutorialLevels = [];

    /// <summary>The level being played, handed over by the level scene as it is built.</summary>
    public LevelSetup? setup;

    // The set-up's values, under the names the rest of the level reads them by.
    public int levelNumber => Setup.Level;
    public int subLevelNumber => Setup.SubLevel;
    public int targetLTime => Setup.Time;
    public int targetLDishes => Setup.Dishes;
    public int targetLThumbsUp => Setup.ThumbsUp;
    public int targetLCoins => Setup.Coins;
    public int targetLKeys => Setup.Keys;
    public int targetLCustomerTime => Setup.CustomerTime;
    public int totalCustomersOfLevel => Setup.CustomerCount;
    public int sideTarget => Setup.SideTarget;
    public int gpNumber => Setup.Table;
    public IReadOnlyList<int> unlockItemNumber => Setup.UnlockItems;

    public int currentCoins;
    public int serveDishes;
    public int thumbsUp;
    public int customerCounter;
    public int customersInOut;
    public int unlockItemCounter;
    public int currentTask;
    public int warningNumber;
    public int warningDialogueCounter;

    public bool isTimeOut;
    public bool isGameCompleted;
    public bool isAllCustomerGone;
    public bool isUnlockItemTutorial;
    public bool isFirstLevelTutorial;
    public bool isFourCustomersSent;
    public bool isSucceeded;
    public bool doubleCoinsOn;
    public bool sideTargetStatus;
    public bool isSecondChanceAvail;

    /// <summary>A side-target report is being acted on: its 2-second wait runs, or its second chance is on offer.</summary>
    public bool isSideTargetPending;

    /// <summary>The level has failed; it fails once, whatever reports it.</summary>
    public bool isLevelFailed;

    /// <summary>The order of the customer being sent: the level's, read only.</summary>
    public IReadOnlyList<string> idsOfOrders = [];

    public LevelSetup Setup => setup ?? throw new InvalidOperationException($"The level '{Owner.Path}' was given no level set-up.");

    private CustomerManager Customers => customerManager ?? throw new InvalidOperationException($"The level '{Owner.Path}' has no customer manager.");

    private ILevelHud Hud => uiManager ?? throw new InvalidOperationException($"The level '{Owner.Path}' has no HUD.");

    /// <summary>Asks every kitchen manager to apply the stored upgrades.</summary>
    public virtual void UpgradeAllItems()
    {
        stoveManager?.upgradeStoves();
        plateManager?.upgradePlates();
        readyToServeItemHolderManager?.upgradeHolders();
        makerManager?.upgradeMakers();
        coolCandiesManager?.upgradeCandies();
        itemManager?.upgradeItems();
    }

    public virtual void sendReadyToServeItemOnPosition(SceneObject readyToServeItem) =>
        readyToServeItemHolderManager?.sendReadyToServeItemOnPosition(readyToServeItem);

    public virtual void assignMeatToStove(SceneObject item) => stoveManager?.placeItemOnStove(item);

    public virtual void placeMeatInPLate(SceneObject item) => plateManager?.placeCookingItemInPlate(item);

    public virtual bool isAnyCustomerWaiting() => Customers.isAnyCustomerWaiting();

    /// <summary>Gives a thrown cupcake to the customer at that place of the counter's list; onMissed runs when nobody takes it.</summary>
    public virtual void giveCupCakeToCustomer(SceneObject cupCakeClone, int waitingCustomerNumber, Action? onMissed = null) =>
        Customers.giveCupCakeToCustomer(cupCakeClone, waitingCustomerNumber, onMissed);

    public virtual void trashItem(SceneObject item) => dustbin?.trashItem(item);

    /// <summary>A customer has left the counter: the next one may come.</summary>
    public virtual void sendNextCustomer()
    {
        if (isTimeOut || sideTargetStatus)
        {
            return;
        }

        customersInOut++;
        if (isFirstLevelTutorial || isUnlockItemTutorial)
        {
            liftTutorialLock();
        }

        commonThingsOnCustomerSend();
    }

    /// <summary>Scores the level once its end has come.</summary>
    public virtual void commonThingsOnGameComplete()
    {
        Hud.showGems();
        Hud.showCoins();
        Hud.disableTopUI();
        Hud.stopTimer();
        tutorial?.DropHints();
        Hud.allowWarningDialogueButton();
        if (isGameCompleted || isLevelFailed)
        {
            return;
        }

        if (AmountAndTarget() is (var amount, var target))
        {
            if (amount >= target)
            {
                levelCompleted();
            }
            else if (sideTargetStatus)
            {
                failLevel();
            }
            else
            {
                offerMoreTimeOrCustomers();
            }
        }

        isGameCompleted = true;
        Customers.resetCustomer();
    }

    public virtual void glassFilled()
    {
    }

    /// <summary>
    /// A rule of the side targets was broken (an item burnt or was thrown away, a customer got angry). Reports are
    /// latched: while one is being acted on, once the level has failed, or for another side target than the level's,
    /// a report changes nothing.
    /// </summary>
    public virtual void setSideTargetStatus(int sideTargetNumber)
    {
        if (isGameCompleted || isAllCustomerGone || isTimeOut || isLevelFailed || isSideTargetPending || sideTargetNumber != sideTarget)
        {
            return;
        }

        isSideTargetPending = true;
        Hud.stopTimer();
        if (isSecondChanceAvail)
        {
            sideTargetStatus = true;
            StopRoutine(schedule);
            Customers.resetCustomer();
        }

        StartRoutine(ActOnBrokenSideTarget());
    }

    /// <summary>Books a departing customer's bill, dishes and mood.</summary>
    public virtual void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery)
    {
        currentCoins += doubleCoinsOn ? rewardOfItems * 2 : rewardOfItems;
        showCoins();
        showGems();
        int amount;
        switch (currentTask)
        {
            case 2:
                if (!isAngery)
                {
                    thumbsUp++;
                }

                amount = thumbsUp;
                break;
            case 1:
                serveDishes += dishesServed;
                amount = serveDishes;
                break;
            case 0:
                amount = currentCoins;
                break;
            default:
                return;
        }

        Hud.updateTargetedBar(amount);
    }

    /// <summary>
    /// Asks the tutorial for the next step of a dish. A call that finds no step left to show, or that teaches a dish no
    /// customer at the counter has ordered, lets every tutorial object take taps again: a dish the level's guidance does
    /// not cover can always be made.
    /// </summary>
    public virtual void sendIDForTutorial(string id)
    {
        if (tutorial is not { } t)
        {
            return;
        }

        var shown = t.sendIDForTutorial(id);
        if (!shown || !Customers.customerOnTableList.Any(c => c.orderID.Contains(id)))
        {
            liftTutorialLock();
        }
    }

    /// <summary>Every object the tutorial points at takes taps again.</summary>
    public void liftTutorialLock() => tutorial?.setTutorialObjectsTakeTaps(true);

    public virtual void showCoins() => Hud.showCoins();

    public virtual void showGems() => Hud.showGems();

    public virtual int adComboCoins(int coins) => Hud.adComboCoins(coins);

    public virtual void autoServePowerUpisActive()
    {
        plateManager?.autoServePowerUpisActive();
        readyToServeItemHolderManager?.autoServePowerUpisActive();
        makerManager?.autoServePowerUpisActive();
        Customers.autoServePowerUpisActive();
        serveReadyItems();
    }

    public virtual void serveReadyItems()
    {
        plateManager?.serveReadyItems();
        readyToServeItemHolderManager?.serveItemsInHolder();
    }

    public virtual void UpgradeImageInCup(string colorName)
    {
    }

    public virtual bool isPlateForChickenFree() => false;
}
