using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>
/// One kitchen upgrade item of the upgrade windows, on its scene object with a button and an image. Every item
/// follows its row of <see cref="UpgradeTable"/>: what it costs, what a step changes and when it unlocks. Child 0 of the
/// object is the item picture, the last child of child 1 the recommendation marker. A step is bought once: the
/// screen takes the price, then calls <see cref="upgradeClickedItem"/>, which stores the step and applies its effect.
/// </summary>
public abstract partial class UpgradeItems : Component
{
    public const string unlocksAtLevel = "Unlocks at Level ";

    /// <summary>Coins a gem stands for: the gem price is the coin price / 15, truncated.</summary>
    public const int coinsPerGem = 15;

    /// <summary>The clip child 0 plays when the item is shown.</summary>
    public const string pictureClip = "Upgraded";

    public UpgradeItemsManager? upgradeItemsManager;
    public Sprite?[] upgradeImages = [];

    /// <summary>The pictures beside the upgrade dialog's price-or-time row (a coin, a clock), and beside its count row (the item now and after the step).</summary>
    public Sprite?[] advantageImage = [];
    public Sprite?[] quantityImage = [];

    /// <summary>The price tag's background: [0] locked, [1] normal, [2] affordable.</summary>
    public Sprite?[] differentButtons = [];
    public Picture? finishUpgradeImage;
    public SceneObject? priceInfo;
    public TextLabel? coinsInfoText;
    public Picture? boxImage;
    public int[] levelNumbersForUpgrade = [UpgradeRow.never, UpgradeRow.never];
    public int priceOfUpgrade;
    public int requiredGems;
    public int tableNumber;
    public int unlockedNumber;
    public int quantityFrom;
    public int quantityTo;
    public int advantageFrom;
    public int advantageTo;
    public int effectFactor;
    public int unlockLevelNumber;
    public bool isUpgradedComplete;
    public bool isUnlocked;
    public bool isRecommendationAvailable;
    public string nameOfItem = "";

    private UpgradeRow? row;

    /// <summary>This item's row of the upgrade table.</summary>
    public UpgradeRow upgradeRow => row ??= UpgradeTable.Of(rowName);

    /// <summary>The stored upgrade state, read as the kitchen reads it: the nearest of 0, 1 and 2.</summary>
    public int upgradeState => Economy is { } economy ? UpgradeState.read(economy, upgradeRow.Key) : 0;

    /// <summary>The notice of a locked item.</summary>
    public string unlockNotice => unlocksAtLevel + unlockLevelNumber;

    /// <summary>Whether the confirm dialog has a count row: equipment that comes one more with a step.</summary>
    public bool showsQuantity => upgradeRow.Counts.Distinct().Count() > 1;

    /// <summary>Whether the confirm dialog has a price-or-time row: every item but the plates.</summary>
    public bool showsAdvantage => upgradeRow.Effect.Kind != UpgradeKind.Plates;

    protected abstract string rowName { get; }

    private GameEconomy? Economy => IsAttached && Owner.Scene is not null ? World.Shared.Get<GameEconomy>() : null;

    private int LevelsDone => Economy?.getPreffrenceValue(C.levelNumber) ?? 0;

    private Picture? ItemPicture => Owner.Children.ElementAtOrDefault(0)?.GetComponent<Picture>();

    private SceneObject? RecommendationMarker => Owner.Children.ElementAtOrDefault(1) is { Children: [.., var last] } ? last : null;

    /// <summary>Whether the next step can be bought now; when not, <paramref name="why"/> says why.</summary>
    public bool isNextStepOpen(out string why)
    {
        var state = upgradeState;
        why = Economy is null ? "there is no economy in this scene"
            : !isUnlocked ? unlockNotice
            : isUpgradedComplete || state == UpgradeState.highest ? "it is complete"
            : unlockedNumber is < 1 or > UpgradeState.highest ? "it shows no step to buy"
            : state != unlockedNumber - 1 ? $"step {unlockedNumber} is already bought"
            : "";
        return why.Length == 0;
    }

    public bool isNextStepOpen() => isNextStepOpen(out _);

    /// <summary>Whether the coins owned pay for the next step.</summary>
    public bool isAffordable(int coins) => coins >= priceOfUpgrade;

    protected override void Awake()
    {
        unlockLevelNumber = upgradeRow.UnlockLevel;
        tableNumber = upgradeRow.TableNumber;
        if (nameOfItem.Length == 0)
        {
            nameOfItem = upgradeRow.DisplayName;
        }
    }

    protected override void Start()
    {
        Owner.GetComponent<Button>()?.AddListener(clickOnUpgrade);
        if (upgradeImages.Length == 0)
        {
            upgradeImages = [.. upgradeRow.Pictures.Select(World.Sprites.Find)];
        }

        updateStatusOfUpgrade();
    }

    public void clickOnUpgrade()
    {
        this.Sound()?.buttonSound(1);
        upgradeItemsManager?.clickOnItemForUpgrade(Owner);
    }

    /// <summary>Recomputes the state, the price and the dialog's numbers from the settings store.</summary>
    public virtual void updateStatusOfUpgrade()
    {
        if (Economy is not { } economy)
        {
            return;
        }

        if (LevelsDone < upgradeRow.UnlockLevel - 1)
        {
            unlockLevelNumber = upgradeRow.UnlockLevel;
            lockUpgradeHandling();
            return;
        }

        isUnlocked = true;
        var state = UpgradeState.read(economy, upgradeRow.Key);
        if (state < UpgradeState.highest)
        {
            showStep(economy, state);
        }
        else
        {
            unlockedNumber = UpgradeState.highest + 1;
            pushProductPicture(state);
            changeStatusOfUpgradeItem(true);
        }
    }

    /// <summary>Fills <see cref="levelNumbersForUpgrade"/>; each table's base gives its own levels.</summary>
    public virtual void levelNumberForRecommendation()
    {
    }

    public virtual void lockUpgradeHandling()
    {
        setPriceTag(0);
        foreach (var part in priceInfo?.Children ?? [])
        {
            part.SetActive(false);
        }

        ItemPicture?.Enabled = false;
        isUnlocked = false;
    }

    /// <summary>
    /// Stores the step shown and applies its effect through the economy store, once: a step already stored, a complete
    /// or locked item, or an item that shows no step is refused with a message and changes nothing. A stored step
    /// is reported as "upgrade KEY STATE".
    /// </summary>
    public virtual void upgradeClickedItem()
    {
        if (!isNextStepOpen(out var why) || Economy is not { } economy)
        {
            Services.Log.Info($"\"{nameOfItem}\" was not upgraded: {why}.");
            updateStatusOfUpgrade();
            return;
        }

        recommendItem(false);
        var step = unlockedNumber - 1;
        var stored = Math.Clamp(unlockedNumber, 0, UpgradeState.highest);
        economy.setPreffrenceValue(upgradeRow.Key, stored);
        applyEffect(economy, step);
        Services.Events.Write($"upgrade {upgradeRow.Key} {stored}");
        this.Sound()?.upgradeItemSound(1);
        updateStatusOfUpgrade();
    }

    /// <summary>Pays the next step with coins and buys it; false, with a message and nothing spent, when it cannot.</summary>
    public bool tryBuyWithCoins()
    {
        if (!isNextStepOpen(out var why) || Economy is not { } economy)
        {
            Services.Log.Info($"\"{nameOfItem}\" cannot be bought: {why}.");
            return false;
        }

        var coins = economy.SET_GET_TOTAL_COINS_OF_GAME;
        if (!isAffordable(coins))
        {
            Services.Log.Info($"\"{nameOfItem}\" costs {priceOfUpgrade} coins; there are {coins}.");
            return false;
        }

        economy.SUBTRACT_TOTAL_COINS_OF_GAME(priceOfUpgrade);
        upgradeClickedItem();
        return true;
    }

    public virtual void changeStatusOfUpgradeItem(bool status)
    {
        if (!isUnlocked)
        {
            return;
        }

        levelNumberForRecommendation();
        setPriceTag(1);
        boxImage?.Owner.SetActive(false);
        foreach (var part in priceInfo?.Children ?? [])
        {
            part.SetActive(true);
        }

        if (ItemPicture is { } picture)
        {
            picture.Enabled = true;
            picture.SetSprite(upgradeImages.ElementAtOrDefault(unlockedNumber - 1));
            Owner.Children[0].GetComponent<Animator>()?.PlayIfPresent(pictureClip);
        }

        if (status)
        {
            recommendItem(false);
            priceInfo?.SetActive(false);
            finishUpgradeImage?.Owner.SetActive(true);
            coinsInfoText?.Owner.SetActive(false);
            Owner.GetComponent<Button>()?.Interactable = false;
            isUpgradedComplete = true;
        }
        else
        {
            if (LevelsDone >= levelNumbersForUpgrade.ElementAtOrDefault(unlockedNumber - 1))
            {
                recommendItem(true);
            }

            priceInfo?.SetActive(true);
            finishUpgradeImage?.Owner.SetActive(false);
            coinsInfoText?.Owner.SetActive(true);
            coinsInfoText?.Text = priceOfUpgrade.ToString(System.Globalization.CultureInfo.InvariantCulture);
            isUpgradedComplete = false;
        }

        Owner.GetComponent<Picture>()?.SetNaturalSize();
        upgradeItemsManager?.recommendOption(this);
    }

    public void recommendItem(bool shouldShow)
    {
        isRecommendationAvailable = shouldShow;
        RecommendationMarker?.SetActive(shouldShow);
    }

    /// <summary>Sets the price tag's background to <see cref="differentButtons"/>[index], when there is one.</summary>
    public void setPriceTag(int index)
    {
        if (differentButtons.ElementAtOrDefault(index) is { } background)
        {
            priceInfo?.GetComponent<Picture>()?.SetSprite(background, naturalSize: false);
        }
    }

    /// <summary>A machine passes its product picture of that state to its coin item; other items have none.</summary>
    protected virtual void pushProductPicture(int state)
    {
    }

    /// <summary>Levels from which the two steps are recommended: the item's own, or else its table's.</summary>
    protected void recommendFrom(int step1Level, int step2Level) =>
        levelNumbersForUpgrade = upgradeRow.RecommendFrom is { } own ? [.. own] : [step1Level, step2Level];

    private void showStep(GameEconomy economy, int state)
    {
        unlockedNumber = state + 1;
        priceOfUpgrade = upgradeRow.StepCoins[state];
        if (state == 0 && upgradeRow.Lesson is { } lesson && LevelsDone == lesson.Level)
        {
            recommendItem(true);
            priceOfUpgrade = lesson.priceFor(economy.SET_GET_TOTAL_COINS_OF_GAME);
        }

        requiredGems = priceOfUpgrade / coinsPerGem;
        var effect = upgradeRow.Effect;
        effectFactor = effect.Steps[state];
        advantageFrom = effect.Value?.read(economy) ?? 0;
        advantageTo = effect.Kind switch
        {
            UpgradeKind.Price => advantageFrom + effectFactor,
            UpgradeKind.CookAndBurn or UpgradeKind.MachineTime => advantageFrom - effectFactor,
            _ => advantageFrom,
        };
        quantityFrom = upgradeRow.Counts[state];
        quantityTo = upgradeRow.Counts[state + 1];
        quantityImage = showsQuantity ? [upgradeImages.ElementAtOrDefault(state), upgradeImages.ElementAtOrDefault(state + 1)] : [];
        pushProductPicture(state);
        changeStatusOfUpgradeItem(false);
    }

    private void applyEffect(GameEconomy economy, int step)
    {
        var effect = upgradeRow.Effect;
        var e = effect.Steps[step];
        switch (effect.Kind)
        {
            case UpgradeKind.Price:
                effect.Value!.write(economy, effect.Value.read(economy) + e);
                break;
            case UpgradeKind.CookAndBurn:
                effect.Value!.write(economy, effect.Value.read(economy) - e);
                effect.Burning!.write(economy, effect.Burning.read(economy) + e + UpgradeEffect.extraBurning);
                break;
            case UpgradeKind.MachineTime:
                effect.Value!.write(economy, effect.Value.read(economy) - e);
                break;
        }
    }
}
