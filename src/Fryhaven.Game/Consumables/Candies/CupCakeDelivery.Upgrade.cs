using System.Globalization;
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>The upgrade dialog: three more cupcakes a batch for gems, fifteen times at most, its bar filling a cell each time.</summary>
public sealed partial class CupCakeDelivery
{
    public const string deliveryLog = "number of Cup Cake Delivery";
    public const string batchFormat = "Every upgrade bakes {0} more cupcakes in a batch.\nNow: {1} a batch";
    public const string upgradeCountFormat = "{0}/{1}";
    public const string maxedCaption = "Max";

    /// <summary>The tint of the upgrade button once every upgrade is bought.</summary>
    public static readonly Vector4 maxedTint = new(0.6f, 0.6f, 0.6f, 1);

    /// <summary>After an upgrade the dialog stays this long, showing its bar one cell fuller, before it closes.</summary>
    public const float upgradeShownSeconds = 0.6f;

    /// <summary>The upgrade dialog's buy button; no longer interactable once every upgrade is bought.</summary>
    public Button? increaseDeliveryOFCupCakeButton;

    public Picture? fillerOfCupCakeDelivery;

    /// <summary>The upgrade dialog's words: what an upgrade gives and the batch now, the upgrades bought, the price.</summary>
    public TextLabel? batchText;
    public TextLabel? upgradeCountText;
    public TextLabel? upgradePriceText;

    /// <summary>The gem beside the upgrade's price, gone once there is nothing left to buy.</summary>
    public SceneObject? upgradeGem;

    /// <summary>An upgrade was bought in this showing of its dialog; the next one needs the dialog shown again.</summary>
    private bool upgradedThisShowing;

    /// <summary>The upgrades bought as the bar shows them, from 0 to 1.</summary>
    public float UpgradeFill => Math.Min(1f, (cupCakeHandler?.Upgrades ?? 0) / (float)CupCakeHandler.mostUpgrades);

    /// <summary>The maker's upgrade button: the upgrade dialog with its bar.</summary>
    public void clickOnUpgradeCupCakeMaker()
    {
        if (cupCakeHandler is not { IsUnlocked: true })
        {
            clickOnCupCakeMaker();
            return;
        }

        fillerOfCupCakeDelivery?.FillAmount = UpgradeFill;
        Open(increaseDeliveryCupCake);
    }

    /// <summary>The upgrade dialog's buy button: three more cupcakes a batch for the maker's price, or the shop when short of gems.</summary>
    public void clickOnIncreaseDeliveryCupCake()
    {
        if (Economy is not { } economy
            || cupCakeHandler is not { IsUnlocked: true } handler
            || increaseDeliveryCupCake is not { IsOpen: true } dialog
            || upgradedThisShowing)
        {
            return;
        }

        if (handler.IsFullyUpgraded)
        {
            increaseDeliveryOFCupCakeButton?.Interactable = false;
            return;
        }

        var price = handler.getPriceOfUpgradeCupCakeMaker();
        if (!CanPay(economy, price))
        {
            Close(dialog);
            OpenGemsShop(dialog);
            return;
        }

        upgradedThisShowing = true;
        economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
        ui?.showGems();
        Sound?.upgradeItemSound(1);
        economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = CupCakeHandler.cupCakesPerUpgrade;
        economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE = 1;
        var fill = UpgradeFill;
        Services.Log.Info(deliveryLog + " " + fill.ToString(CultureInfo.InvariantCulture));
        fillerOfCupCakeDelivery?.FillAmount = fill;
        if (fill >= 1)
        {
            increaseDeliveryOFCupCakeButton?.Interactable = false;
        }

        ShowUpgrades();
        handler.showUpgradeButton();
        CloseSoon(dialog);
    }

    /// <summary>Each showing of the upgrade dialog: a new upgrade may be bought, unless every one is.</summary>
    private void FillUpgradeDialog()
    {
        upgradedThisShowing = false;
        increaseDeliveryOFCupCakeButton?.Interactable = cupCakeHandler is { IsFullyUpgraded: false };
        ShowUpgrades();
    }

    /// <summary>The bar, the count, the batch and the price as they stand; the button takes the maxed look once every upgrade is bought.</summary>
    private void ShowUpgrades()
    {
        var full = cupCakeHandler is { IsFullyUpgraded: true };
        fillerOfCupCakeDelivery?.FillAmount = UpgradeFill;
        upgradeCountText?.Text = string.Format(CultureInfo.InvariantCulture, upgradeCountFormat, cupCakeHandler?.Upgrades ?? 0, CupCakeHandler.mostUpgrades);
        var batch = Economy?.SET_GET_DELIVERY_CUPCAKE_OF_GAME ?? 0;
        batchText?.Text = string.Format(CultureInfo.InvariantCulture, batchFormat, CupCakeHandler.cupCakesPerUpgrade, batch);
        upgradePriceText?.Text = full ? maxedCaption : (cupCakeHandler?.getPriceOfUpgradeCupCakeMaker() ?? 0).ToString(CultureInfo.InvariantCulture);
        upgradeGem?.SetActive(!full);
        increaseDeliveryOFCupCakeButton?.Owner.GetComponent<Picture>()?.Color = full ? maxedTint : Vector4.One;
    }
}
