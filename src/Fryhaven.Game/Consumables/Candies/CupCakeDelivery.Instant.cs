using System.Globalization;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>The instant-delivery dialog: the baking batch ready at once for gems.</summary>
public sealed partial class CupCakeDelivery
{
    /// <summary>The instant-delivery dialog's buy button.</summary>
    public Button? instantDeliveryButton;

    public TextLabel? instantPriceText;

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

    private void FillDeliveryDialog()
    {
        instantDeliveryButton?.Owner.SetActive(cupCakeHandler is { IsBaking: true });
        instantPriceText?.Text = (cupCakeHandler?.getPriceOfInstantDelivery() ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
