using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>
/// One button of the boost bar: the boost's picture, its count badge and selected mark, a lock until the player reaches
/// its level, and the recommended marker. Tapping selects the boost for the next level (the stock is used when the
/// level starts), deselects it, explains a lock, or opens the buy dialog when none is left. The very first time an
/// unlocked boost's button is shown, one is on offer for free. Each boost supplies its keys, stock, price and
/// recommendations; the virtual operations stay in this order.
/// </summary>
public abstract class Boosts : Component
{
    /// <summary>A boost not reached yet is drawn greyed out.</summary>
    public static readonly Vector4 LockedTint = new(0.55f, 0.55f, 0.55f, 0.7f);

    public BoostsManager? boostsManager;
    public SceneObject? Recomended;
    public TextLabel? textForNumberOfBoosts;

    /// <summary>The button's parts: the boost picture, the selected mark and the count badge, then the lock.</summary>
    public Picture? boostPicture;
    public SceneObject? selectedMark;
    public SceneObject? countBadge;
    public SceneObject? lockMark;
    public Button? button;

    public int priceOfBoost;

    /// <summary>The buy number: 1 instant cook, 2 no burning, 3 no angry customers, 4 double coins, 5 auto serve.</summary>
    public int boostNumber;

    public int numberOfBoostsAvailable;
    public bool unlocked;

    /// <summary>Chosen for the next level.</summary>
    public bool isBuy;

    /// <summary>The one free boost is on offer.</summary>
    public bool isFirstTry;

    /// <summary>Switched on in this level: the button no longer reacts.</summary>
    public bool isUnderUse;

    public string textForStatemt = "";
    public string unlockReqString = "";
    public int unlockLevelNumber;
    public string[] recomendedLevels = [];

    /// <summary>The switch that holds 1 while the boost is chosen.</summary>
    public abstract string SelectedKey { get; }

    /// <summary>Set once the free first boost has been offered.</summary>
    public abstract string FirstUseKey { get; }

    protected GameEconomy Economy => this.Economy();

    protected SoundManager? Sound => this.Sound();

    protected override void Start()
    {
        numberOfBoostsAvailable = StockOf(Economy);
        updateBooster();
    }

    public virtual void clickOnBoost()
    {
        Sound?.buttonSound(1);
        boostsManager?.tutorialHand?.offTutorial();
        updateBoosts();
        if (isBuy)
        {
            unBoostItem();
        }
        else if (!unlocked)
        {
            boostsManager?.showInformation(unlockReqString);
        }
        else if (numberOfBoostsAvailable <= 0)
        {
            boostsManager?.clickOnBoosts(this, isFirstTry);
        }
        else
        {
            boostItem();
        }
    }

    /// <summary>Shows the count ("+" when there is none), then unlocks the boost once its level is reached.</summary>
    public virtual void updateBooster()
    {
        textForNumberOfBoosts?.Text = numberOfBoostsAvailable == 0 ? "+" : numberOfBoostsAvailable.ToString();
        if (Economy.getPreffrenceValue(C.levelNumber) < unlockLevelNumber)
        {
            unlocked = false;
            return;
        }

        giveFreeBoost();
        boostPicture?.Color = Vector4.One;
        lockMark?.SetActive(false);
        countBadge?.SetActive(true);
        unlocked = true;
        if (isUnderUse || Economy.getPreffrenceValue(SelectedKey) == 1)
        {
            ShowSelected();
        }
    }

    /// <summary>Offers the free boost the first time only: the key is set at once, taken or not.</summary>
    public virtual void giveFreeBoost()
    {
        if (Economy.getPreffrenceValue(FirstUseKey) == 1)
        {
            isFirstTry = false;
        }
        else
        {
            Economy.setPreffrenceValue(FirstUseKey, 1);
            boostsManager?.tutorialHand?.MoveHandOnPositionAndClick(Owner);
            isFirstTry = true;
        }

        priceOfBoost = PriceOf(Economy);
    }

    /// <summary>Chooses the boost for the next level; the stock is not touched until the level starts.</summary>
    public virtual void boostItem()
    {
        Economy.setPreffrenceValue(SelectedKey, 1);
        boostItemCommon();
    }

    public virtual void unBoostItem()
    {
        numberOfBoostsAvailable = StockOf(Economy);
        Economy.setPreffrenceValue(SelectedKey, 0);
        unBoostItemCommon();
    }

    /// <summary>Reads the stock again and shows it as a number.</summary>
    public virtual void updateBoosts()
    {
        numberOfBoostsAvailable = StockOf(Economy);
        textForNumberOfBoosts?.Text = numberOfBoostsAvailable.ToString();
    }

    /// <summary>The boost is on in this level: shown as chosen, and the button no longer reacts.</summary>
    public virtual void boostItemUnderUse()
    {
        isUnderUse = true;
        button?.Interactable = false;
        ShowSelected();
    }

    public virtual void assignRecommendation() => recomendedLevels = Recommendations();

    /// <summary>Shows the recommended marker when the level key is one of this boost's.</summary>
    public void showRecomendIfNeeded(string levelNumber)
    {
        Recomended?.SetActive(false);
        if (recomendedLevels.Length == 0)
        {
            assignRecommendation();
        }

        if (recomendedLevels.Contains(levelNumber))
        {
            Recomended?.SetActive(true);
        }
    }

    public void boostItemCommon() => ShowSelected();

    public void unBoostItemCommon()
    {
        isBuy = false;
        textForNumberOfBoosts?.Text = numberOfBoostsAvailable.ToString();
        selectedMark?.SetActive(false);
        countBadge?.SetActive(true);
    }

    /// <summary>How many of this boost the player owns.</summary>
    protected abstract int StockOf(GameEconomy economy);

    protected abstract int PriceOf(GameEconomy economy);

    protected abstract string[] Recommendations();

    private void ShowSelected()
    {
        isBuy = true;
        selectedMark?.SetActive(true);
        countBadge?.SetActive(false);
    }
}
