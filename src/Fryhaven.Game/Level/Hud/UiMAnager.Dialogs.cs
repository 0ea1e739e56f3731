using Fryhaven.Game.Data;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Hud;

/// <summary>The buttons of the level's dialogs: pause, exit, rate-us, the two offers and the candy purchase.</summary>
public sealed partial class UiMAnager
{
    /// <summary>The offers' answers close with a softer pop than the other dialogs.</summary>
    public const float offerClosePeak = 1.1f;
    public const float offerCloseHalf = 0.3f;
    public const float rateCloseScale = 0.5f;
    public const float rateCloseSeconds = 0.3f;

    /// <summary>The gems page of the shop, where a player short of gems is sent.</summary>
    public const int gemsPage = 2;

    public void clickOnPauseButton()
    {
        if (HasEndBegun || pauseDialogue is null || pauseDialogue.IsOpen)
        {
            return;
        }

        isBackKeyHeld = true;
        levelNumberOnPauseDialogue?.Text = "LEVEL " + Level.levelNumber + "-" + (Level.subLevelNumber + 1);
        lastDialogueOpened = pauseDialogue;
        showDialogue(pauseDialogue);
    }

    public void clickOnContineuButton(Dialog dialog)
    {
        gamePlayUI?.SetActive(true);
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        isBackKeyHeld = false;
        World.Clock.TimeScale = 1;
        lastDialogueOpened = null;
        dialog.Close(() =>
        {
            activeAnyPowerUpAvailable();
            resumeClock();
        });
    }

    /// <summary>The pause dialog's exit: the pause dialog gives way to the exit dialog, which restarts or plays on.</summary>
    public void clickOnExitButton()
    {
        Sound?.buttonSound(1);
        World.Clock.TimeScale = 1;
        lastDialogueOpened = null;
        pauseDialogue?.Close(() =>
        {
            if (exitDialogue is not null)
            {
                isBackKeyHeld = true;
                showDialogue(exitDialogue);
            }
        });
    }

    /// <summary>Play on: the exit dialog closes, and the back key works again at once.</summary>
    public override void clickOnPlayOn()
    {
        isBackKeyHeld = false;
        base.clickOnPlayOn();
    }

    /// <summary>Like: the game's store page from the config file opens (or the notice says there is none), and the results follow.</summary>
    public void clickOnLikeButton()
    {
        this.Economy().setPreffrenceValue(C.callRateDialogue, 1);
        OpenConfiguredPage(Services.Config.StorePageAddress, C.storePageNotSet);
        CloseRateDialogue();
    }

    public void clickOnDontLikeButton()
    {
        this.Economy().setPreffrenceValue(C.callRateDialogue, 1);
        CloseRateDialogue();
    }

    public void clickOnNotNow() => CloseRateDialogue();

    public void clickOnNoButtonOfWarningDialogues(Dialog dialog) => AnswerOffer(dialog, () => Level.declineOffer());

    public void clickOnBuyButtonOfWarningDialogue()
    {
        if (isWarningDialogueClicked || warningDialogue is null)
        {
            return;
        }

        isWarningDialogueClicked = true;
        AnswerOffer(warningDialogue, () => Level.acceptWarningOffer());
    }

    public void clickOnBuyButtonOfSecondChanceDialogue()
    {
        if (secondChanceDialogue is not null)
        {
            AnswerOffer(secondChanceDialogue, () => Level.acceptSecondChance());
        }
    }

    /// <summary>The candy dialog's buy: ten candies for the price in gems, or the shop's gems page when gems are short.</summary>
    public void buyDazzler(int price)
    {
        var economy = this.Economy();
        var affordable = economy.SET_GET_TOTAL_GEMS_OF_GAME >= price;
        if (affordable)
        {
            economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
            showGems();
            economy.SET_GET_TOTAL_CANDIES_OF_GAME = candiesPerPurchase;
            Sound?.sparckleSound(1);
            coolCandiesManager?.updateCandies();
        }

        World.Clock.TimeScale = 1;
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        buyDazllerDialogue?.Close(() =>
        {
            if (affordable)
            {
                gamePlayUI?.SetActive(true);
                resumeClock();
                return;
            }

            openShopDialogue(buyDazllerDialogue);
            shop?.clickOnEnableMode(gemsPage);
        });
    }

    /// <summary>The candy dialog's close button.</summary>
    public void clickOnCrossOfCandyDialogue()
    {
        if (buyDazllerDialogue is not null)
        {
            clickOnCrossOfDialogues(buyDazllerDialogue);
        }
    }

    private void AnswerOffer(Dialog dialog, Action answer)
    {
        World.Clock.TimeScale = 1;
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        dialog.Close(answer, offerClosePeak, offerCloseHalf);
    }

    private void CloseRateDialogue()
    {
        World.Clock.TimeScale = 1;
        Sound?.buttonSound(1);
        rateDialogue?.ShrinkAway(rateCloseScale, rateCloseSeconds, completeLevel);
    }
}
