using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Energy;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Level.Hud;

/// <summary>
/// Leaving a level under way, for energy: a restart costs one energy and needs it; going back to the map costs one
/// when the player has any, and is open to a player with none. Both come after a rewarded video when one is ready.
/// A restart without energy opens the low-energy dialog, which sells the missing energy as the map's energy dialog
/// does, or grants one unit for a rewarded video.
/// </summary>
public sealed partial class UiMAnager
{
    /// <summary>Asks whether to leave for the map; the pause dialog's map button opens it.</summary>
    public Dialog? leaveDialogue;

    /// <summary>What leaving costs, written each time the leave dialog opens.</summary>
    public TextLabel? leaveText;
    public string leaveCostText = "";
    public string leaveFreeText = "";

    /// <summary>Why a restart needs energy, and the offer of the missing units under it.</summary>
    public TextLabel? lowEnergyText;
    public string lowEnergyReason = "";

    /// <summary>The price on the low-energy dialog's buy button.</summary>
    public TextLabel? lowEnergyPrice;

    /// <summary>The energy the refill fills to (the map's), and the gems each missing unit costs there.</summary>
    public int maxEnergy;
    public int gemsPerEnergy;

    private EnergySale Sale => new(this.Economy(), Services.Settings, maxEnergy, gemsPerEnergy);

    /// <summary>The pause dialog's map button: the pause dialog gives way to the leave dialog.</summary>
    public void clickOnMapButton()
    {
        Sound?.buttonSound(1);
        World.Clock.TimeScale = 1;
        lastDialogueOpened = null;
        pauseDialogue?.Close(() =>
        {
            if (leaveDialogue is not null)
            {
                isBackKeyHeld = true;
                showDialogue(leaveDialogue);
            }
        });
    }

    /// <summary>The leave dialog's confirm: back to the map, for one energy when the player has any.</summary>
    public void clickOnLeaveButton()
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        LeaveFor(SceneNames.LevelsUpgrades);
    }

    /// <summary>The leave dialog's play on: it closes, and the back key works again.</summary>
    public void clickOnStayButton()
    {
        isBackKeyHeld = false;
        if (leaveDialogue is not null)
        {
            clickOnCrossOfDialogues(leaveDialogue);
        }
    }

    /// <summary>Restarts the level for one energy; without energy the low-energy dialog opens instead, and nothing is spent.</summary>
    public void clickOnYesEnergyButton()
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        if (this.Economy().SET_GET_TOTAL_ENERGY_OF_GAME < 1)
        {
            exitDialogue?.Close(() =>
            {
                if (lowEnergyDialogue is not null)
                {
                    showDialogue(lowEnergyDialogue);
                }
            });
            return;
        }

        LeaveFor(Level.levelSceneName);
    }

    /// <summary>The low-energy dialog's close button: back to the level.</summary>
    public void clickOnCrossOfLowEnergyDialogue()
    {
        isBackKeyHeld = false;
        if (lowEnergyDialogue is not null)
        {
            clickOnCrossOfDialogues(lowEnergyDialogue);
        }
    }

    /// <summary>
    /// Buys the missing energy and asks again whether to restart; a player short of gems goes to the shop's gems page,
    /// which brings this dialog back when it closes.
    /// </summary>
    public void clickOnBuyEnergyButton()
    {
        if (lowEnergyDialogue is not { IsOpen: true } dialog)
        {
            return;
        }

        var sale = Sale;
        var affordable = sale.IsAffordable;
        if (affordable)
        {
            sale.Buy();
            showGems();
            Sound?.sparckleSound(1);
        }

        World.Clock.TimeScale = 1;
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        dialog.Close(() =>
        {
            if (affordable)
            {
                AskToRestartAgain();
                return;
            }

            openShopDialogue(dialog);
            shop?.clickOnEnableMode(gemsPage);
        });
    }

    /// <summary>One energy for a rewarded video, then the restart question again; without a video the notice says so.</summary>
    public void clickOnEnergyVideoButton()
    {
        if (lowEnergyDialogue is not { IsOpen: true } dialog)
        {
            return;
        }

        Sound?.buttonSound(1);
        AdOffers.ShowRewarded(Services.Ads, rewardIsMandatory: true, granted =>
        {
            if (!granted)
            {
                Inform(GameConstants.noVideoAvailable);
                return;
            }

            this.Economy().SET_GET_TOTAL_ENERGY_OF_GAME = 1;
            World.Clock.TimeScale = 1;
            dialog.Close(AskToRestartAgain);
        });
    }

    /// <summary>What the leave and low-energy dialogs say each time they open.</summary>
    private void WireEnergyDialogues()
    {
        leaveDialogue?.Opened += () => leaveText?.Text = this.Economy().SET_GET_TOTAL_ENERGY_OF_GAME > 0 ? leaveCostText : leaveFreeText;
        lowEnergyDialogue?.Opened += () =>
        {
            var sale = Sale;
            lowEnergyText?.Text = lowEnergyReason + "\n" + sale.Offer;
            lowEnergyPrice?.Text = sale.PriceLabel;
        };
    }

    /// <summary>Leaves for a scene after a rewarded video when one is ready (the reward does not matter), for one energy if there is any.</summary>
    private void LeaveFor(string sceneName) => AdOffers.ShowRewarded(Services.Ads, rewardIsMandatory: false, _ =>
    {
        gamePlayUI?.SetActive(true);
        this.Economy().SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        World.Clock.TimeScale = 1;
        loadScene(sceneName);
    });

    private void AskToRestartAgain()
    {
        if (exitDialogue is not null)
        {
            showDialogue(exitDialogue);
        }
    }
}
