using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>
/// A plate: it takes one cooked main item and up to two add-ons, each arrival adding its identifier and price and
/// naming the dish the plate now makes. A served plate stays on the counter, empty again, while a copy of it flies
/// to the customer; two unwanted taps within the double-tap window throw its contents away.
/// </summary>
public abstract partial class Plate : OrderServingScript
{
    public const float autoServeDelaySeconds = 0.5f;

    public PlateManager? plateManager;
    public Vector2 originalPosition;
    public Vector2 positionOfItems;
    public SceneObject? parentOfItems;
    public string nameOfItem = "";
    public bool isAdOn1Added;
    public bool isAdOn2Added;
    public bool isMainItemPlaced;
    public bool isLocked = true;
    public bool isUpgraded;
    public int unlockedNumber;

    /// <summary>The squash of the contents as something lands: scale and seconds of each step.</summary>
    private static readonly (Vector2 Scale, float Seconds)[] squash =
    [
        (new(1.3f, 0.8f), 0.1f), (Vector2.One, 0.1f), (new(1, 1.2f), 0.05f), (Vector2.One, 0.05f), (new(1, 1.1f), 0.02f), (Vector2.One, 0.02f),
    ];

    /// <summary>Whether the plate holds a dish some customer could order.</summary>
    public bool holdsDish => idOfProduct.Length > 0 && idOfProduct != GameConstants.garbage;

    /// <summary>At level start: opens the plate when its upgrade value and the level allow it, and names it.</summary>
    public virtual void upgradeItems()
    {
    }

    /// <summary>The cooked main item lands: its stove is free again and it lies on the plate in its on-plate look.</summary>
    public virtual void placeMainItemInPlate(SceneObject item)
    {
        this.Sound()?.itemTapSound(1);
        var cooking = item.GetComponent<CookingItem>();
        cooking?.doFreeStove();
        orderNames.Add(nameOfItem);
        isMainItemPlaced = true;
        layMainItem(item, cooking);
        scalePlate(item);
    }

    /// <summary>Counts an arrival: its identifier and price, the dish it now makes, a squash of the contents, and with auto-serve a serve shortly after.</summary>
    public virtual void scalePlate(SceneObject item)
    {
        this.Sound()?.placePlateSound(1);
        if (item.GetComponent<TappingItems>() is { } ingredient)
        {
            orderNames.Add(ingredient.nameOfItem);
            priceOfServingItem += ingredient.priceOfItem;
        }

        findId();
        squashContents();
        serveAutoITem();
    }

    public virtual bool canAdOn1Added() => isMainItemPlaced && !isAdOn1Added;

    public virtual bool canAdOn2Added() => isMainItemPlaced && !isAdOn2Added;

    public virtual void adAdOn1(SceneObject item)
    {
        isAdOn1Added = true;
        commonThings(item);
    }

    public virtual void adAdOn2(SceneObject item)
    {
        isAdOn2Added = true;
        commonThings(item);
    }

    /// <summary>An add-on lands on the plate at its natural size and is counted.</summary>
    public virtual void commonThings(SceneObject item)
    {
        this.Sound()?.itemTapSound(1);
        layOnPlate(item);
        scalePlate(item);
    }

    /// <summary>Opens the plate when the stored upgrade value has reached its number and the level allows it; names it in any case.</summary>
    protected void openWhenUnlocked(string unlockKey, string plateIdentifier, bool levelAllows = true)
    {
        if (levelAllows && this.UpgradeOf(unlockKey) >= unlockedNumber)
        {
            isLocked = false;
            Owner.Parent?.SetActive(true);
        }

        nameOfItem = plateIdentifier;
    }

    /// <summary>Puts a cooked item on the plate: it takes no taps, shows its on-plate look and sits second among the layers.</summary>
    protected void layMainItem(SceneObject item, CookingItem? cooking)
    {
        setTakesTaps(item, false);
        if (cooking?.cookedLayer is { } layer)
        {
            layer.SetSprite(cooking.itemInPlateImage);
            layer.Owner.LocalPosition = Vector2.Zero;
        }

        putUnderContents(item);
        item.SetSiblingIndex(1);
    }

    /// <summary>Puts something on the plate as a layer of its contents, at natural size, taking no taps.</summary>
    protected void layOnPlate(SceneObject item)
    {
        setTakesTaps(item, false);
        item.GetComponent<Picture>()?.SetNaturalSize();
        putUnderContents(item);
    }

    protected static void setTakesTaps(SceneObject o, bool takesTaps)
    {
        if (o.GetComponent<Picture>() is { } picture)
        {
            picture.TakesTaps = takesTaps;
        }
    }

    protected override void Awake() => originalPosition = Owner.LocalPosition;

    private void putUnderContents(SceneObject item)
    {
        item.SetParent(parentOfItems ?? Owner);
        item.LocalPosition = positionOfItems;
        item.LocalScale = Vector2.One;
    }

    private void squashContents()
    {
        if (parentOfItems is not { } contents)
        {
            return;
        }

        Tweens.Kill(contents);
        contents.LocalScale = Vector2.One;
        squashStep(contents, 0);
    }

    private static void squashStep(SceneObject contents, int step)
    {
        if (step < squash.Length)
        {
            contents.DoScale(squash[step].Scale, squash[step].Seconds).OnComplete(() => squashStep(contents, step + 1));
        }
    }
}
