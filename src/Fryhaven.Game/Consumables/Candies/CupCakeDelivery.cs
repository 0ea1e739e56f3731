using System.Globalization;
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Consumables;

/// <summary>
/// The map screen's cupcake operations, which the screen forwards here: the maker's upgrade dialog (three more cupcakes
/// a batch for gems, fifteen times at most, its bar filling a cell each time), the dialog that has the baking batch
/// ready at once for gems, and the word on when a locked maker opens. Each gem action acts once per showing of its
/// dialog and never spends gems the player does not have: short of them, the shop's gems page opens instead.
/// </summary>
public sealed class CupCakeDelivery : Component
{
    public const string unlockMessage = "Unlocks at Level 12!";
    public const string deliveryLog = "number of Cup Cake Delivery";
    public const string batchFormat = "Every upgrade bakes {0} more cupcakes in a batch.\nNow: {1} a batch";
    public const string upgradeCountFormat = "{0}/{1}";
    public const string maxedCaption = "Max";

    /// <summary>The tint of the upgrade button once every upgrade is bought.</summary>
    public static readonly Vector4 maxedTint = new(0.6f, 0.6f, 0.6f, 1);

    /// <summary>After an upgrade the dialog stays this long, showing its bar one cell fuller, before it closes.</summary>
    public const float upgradeShownSeconds = 0.6f;

    public CupCakeHandler? cupCakeHandler;

    /// <summary>The screen, for its gem bar, its dialogs' sounds and its shop.</summary>
    public UI? ui;

    /// <summary>The screen's own information dialog, when it has one; otherwise <see cref="infoDialogue"/> tells.</summary>
    public Action<string>? showInformation;

    public Dialog? increaseDeliveryCupCake;
    public Dialog? deliverCupCake;

    /// <summary>The upgrade dialog's buy button; no longer interactable once every upgrade is bought.</summary>
    public Button? increaseDeliveryOFCupCakeButton;

    public Picture? fillerOfCupCakeDelivery;

    /// <summary>The instant-delivery dialog's buy button.</summary>
    public Button? instantDeliveryButton;

    public Dialog? infoDialogue;
    public TextLabel? infoDialogueText;

    /// <summary>The upgrade dialog's words: what an upgrade gives and the batch now, the upgrades bought, the price.</summary>
    public TextLabel? batchText;
    public TextLabel? upgradeCountText;
    public TextLabel? upgradePriceText;

    /// <summary>The gem beside the upgrade's price, gone once there is nothing left to buy.</summary>
    public SceneObject? upgradeGem;

    public TextLabel? instantPriceText;

    private RoutineHandle? closing;

    /// <summary>An upgrade was bought in this showing of its dialog; the next one needs the dialog shown again.</summary>
    private bool upgradedThisShowing;

    /// <summary>The upgrades bought as the bar shows them, from 0 to 1.</summary>
    public float UpgradeFill => Math.Min(1f, (cupCakeHandler?.Upgrades ?? 0) / (float)CupCakeHandler.mostUpgrades);

    private SoundManager? Sound => this.Sound();

    private GameEconomy? Economy => World.Shared.Get<GameEconomy>();

    protected override void Awake()
    {
        if (increaseDeliveryCupCake is not null)
        {
            increaseDeliveryCupCake.Opened += FillUpgradeDialog;
        }

        if (deliverCupCake is not null)
        {
            deliverCupCake.Opened += FillDeliveryDialog;
        }
    }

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

    /// <summary>The maker's timer: the dialog that has the baking batch ready at once.</summary>
    public void clickOnCupCakeTimer()
    {
        if (cupCakeHandler is { IsBaking: true })
        {
            Open(deliverCupCake);
        }
    }

    /// <summary>The instant-delivery dialog's buy button: the batch is ready now for its price, or the shop opens when short of gems.</summary>
    public void clickOnInstantCupCakeDelivery()
    {
        if (deliverCupCake is not { IsOpen: true } dialog)
        {
            return;
        }

        if (Economy is { } economy && cupCakeHandler is { IsBaking: true } handler)
        {
            var price = handler.getPriceOfInstantDelivery();
            if (CanPay(economy, price))
            {
                economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
                ui?.showGems();
                Sound?.upgradeItemSound(1);
                handler.makeAppearCupCakes();
            }
            else
            {
                OpenGemsShop(dialog);
            }
        }

        Close(dialog);
    }

    /// <summary>The locked maker's tap: when it unlocks.</summary>
    public void clickOnCupCakeMaker()
    {
        Sound?.buttonSound(1);
        if (cupCakeHandler is { IsUnlocked: true })
        {
            return;
        }

        if (showInformation is not null)
        {
            showInformation(unlockMessage);
            return;
        }

        infoDialogueText?.Text = unlockMessage;
        Sound?.popUpSound(1);
        infoDialogue?.Show();
    }

    /// <summary>Closes one of the maker's dialogs with the screen's sounds.</summary>
    public void clickOnCrossOfDialogue(Dialog dialog)
    {
        if (ui is not null)
        {
            ui.clickOnCrossOfDialogues(dialog);
        }
        else
        {
            dialog.Close();
        }
    }

    /// <summary>Enough gems for a price that is one: a negative price is a mistake of the scene and sells nothing.</summary>
    private bool CanPay(GameEconomy economy, int price)
    {
        if (price < 0)
        {
            Services.Log.Warn($"The cupcake maker's price of {price} gems is not a price; nothing is sold.");
            return false;
        }

        return economy.SET_GET_TOTAL_GEMS_OF_GAME >= price;
    }

    private void OpenGemsShop(Dialog comeBackTo)
    {
        if (ui is null)
        {
            Services.Log.Warn("The cupcake maker has no screen with a shop to send a player short of gems to.");
            return;
        }

        ui.openShopDialogue(comeBackTo);
        ui.shop?.clickOnEnableMode(Shop.gemsPage);
    }

    private void Open(Dialog? dialog)
    {
        if (dialog is null)
        {
            return;
        }

        StopClosing();
        if (ui is not null)
        {
            ui.showDialogue(dialog);
        }
        else
        {
            dialog.Show();
        }
    }

    private void Close(Dialog dialog)
    {
        StopClosing();
        clickOnCrossOfDialogue(dialog);
    }

    private void CloseSoon(Dialog dialog)
    {
        StopClosing();
        closing = StartRoutine(ClosingSoon(dialog));
    }

    private IEnumerable<Wait> ClosingSoon(Dialog dialog)
    {
        yield return Wait.ForSecondsUnscaled(upgradeShownSeconds);
        closing = null;
        clickOnCrossOfDialogue(dialog);
    }

    private void StopClosing()
    {
        if (closing is { } routine)
        {
            StopRoutine(routine);
            closing = null;
        }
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

    private void FillDeliveryDialog()
    {
        instantDeliveryButton?.Owner.SetActive(cupCakeHandler is { IsBaking: true });
        instantPriceText?.Text = (cupCakeHandler?.getPriceOfInstantDelivery() ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
