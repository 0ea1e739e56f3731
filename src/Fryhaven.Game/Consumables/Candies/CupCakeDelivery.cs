using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>
/// The map screen's cupcake operations, which the screen forwards here: the maker's upgrade dialog (three more cupcakes
/// a batch for gems, fifteen times at most, its bar filling a cell each time), the dialog that has the baking batch
/// ready at once for gems, and the word on when a locked maker opens. Each gem action acts once per showing of its
/// dialog and never spends gems the player does not have: short of them, the shop's gems page opens instead.
/// </summary>
public sealed partial class CupCakeDelivery : Component
{
    public const string unlockMessage = "Unlocks at Level 12!";

    public CupCakeHandler? cupCakeHandler;

    /// <summary>The screen, for its gem bar, its dialogs' sounds and its shop.</summary>
    public UI? ui;

    /// <summary>The screen's own information dialog, when it has one; otherwise <see cref="infoDialogue"/> tells.</summary>
    public Action<string>? showInformation;

    public Dialog? increaseDeliveryCupCake;
    public Dialog? deliverCupCake;

    public Dialog? infoDialogue;
    public TextLabel? infoDialogueText;

    private RoutineHandle? closing;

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
}
