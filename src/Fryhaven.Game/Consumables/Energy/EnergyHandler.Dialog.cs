using Fryhaven.Game.Data;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Consumables.Energy;

/// <summary>The dialog that sells the missing energy for gems, and the unit a rewarded video grants.</summary>
public sealed partial class EnergyHandler
{
    public const float buyDialogPeak = 1.1f;
    public const float buyDialogHalf = 0.3f;

    public Dialog? energyBuyDialogue;
    public TextLabel? fullEnergyText;
    public TextLabel? energyBuyInfo;

    /// <summary>Buys the missing units; acts once per showing of its dialog.</summary>
    public Button? buyButtonOfBuyEnergy;

    /// <summary>Grants one unit for a rewarded video; a scene may leave it out.</summary>
    public Button? watchVideoButton;

    /// <summary>The price the dialog showed last.</summary>
    public int priceOfEnerygies;

    public void clickOnBuyEnergyDialogue()
    {
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        energyBuyDialogue?.Show(peak: buyDialogPeak, half: buyDialogHalf);
    }

    /// <summary>Pays for every missing unit, or sends a player short of gems to the shop, which brings this dialog back.</summary>
    public void clickOnBuyEnergyButton()
    {
        if (Economy is not { } economy)
        {
            return;
        }

        if (economy.SET_GET_TOTAL_GEMS_OF_GAME < priceOfEnerygies)
        {
            ui?.openShopDialogue(energyBuyDialogue);
        }
        else
        {
            Sale(economy).Buy();
            ui?.showGems();
            refillTimerText?.Text = noCountdown;
            setFullEnergy();
        }

        if (energyBuyDialogue is not null)
        {
            clickOnCrossOfDialogues(energyBuyDialogue);
        }
    }

    public void clickOnCrossOfDialogues(Dialog dialog)
    {
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        dialog.Close();
    }

    /// <summary>Asks for a rewarded video; a granted one adds a unit. With no video the screen says so, and the button can be tapped again.</summary>
    public void clickOnWatchVideo()
    {
        Sound?.buttonSound(1);
        AdOffers.ShowRewarded(Services.Ads, rewardIsMandatory: true, granted =>
        {
            if (granted)
            {
                rewardOnRewardedVideo();
                return;
            }

            watchVideoButton?.Interactable = true;
            ui?.Inform(GameConstants.noVideoAvailable);
        });
    }

    /// <summary>One unit for a rewarded video; a countdown still needed is computed again for the new count.</summary>
    public void rewardOnRewardedVideo()
    {
        if (Economy is { } economy)
        {
            economy.SET_GET_TOTAL_ENERGY_OF_GAME = 1;
            showEnergy();
        }
    }

    /// <summary>What the dialog says each time it opens: the price of the missing units, or that energy is full.</summary>
    private void FillBuyDialog()
    {
        if (Economy is { } economy && Sale(economy) is { MissingUnits: > 0 } sale)
        {
            priceOfEnerygies = sale.Price;
            energyBuyInfo?.Text = sale.PriceLabel;
            buyButtonOfBuyEnergy?.Owner.SetActive(true);
            watchVideoButton?.Owner.SetActive(true);
            fullEnergyText?.Text = sale.Offer;
        }
        else
        {
            refillTimerText?.Text = noCountdown;
            fullEnergyText?.Text = fullEnergyMessage;
            buyButtonOfBuyEnergy?.Owner.SetActive(false);
            watchVideoButton?.Owner.SetActive(false);
        }
    }

    private EnergySale Sale(GameEconomy economy) => new(economy, store, MAX, gemsPerEnergy);
}
