using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Game.Data;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>The buy dialog (a boost for gems, or the free first one) and the information dialog of a locked boost.</summary>
public sealed partial class BoostsManager
{
    public const string needGems = "Need ";

    /// <summary>The part of the dialog that eases back when a player short of gems is sent to the shop.</summary>
    public const float shortOfGemsSettleSeconds = 0.4f;

    public Dialog? bootsDialogue;

    /// <summary>The picture of the boost on offer, copied from its button.</summary>
    public Picture? boostPictureOnDialogue;
    public SceneObject? dialogueInformationPart;
    public SceneObject? moreGemsRequiredObject;

    /// <summary>The three confirm buttons: each acts once per showing and leads to <see cref="clickOnOkButton"/>.</summary>
    public Button? buyGemsButton;
    public Button? buyBoostButton;
    public Button? getFreeButton;

    public TextLabel? priceText;
    public TextLabel? textForStatment;
    public TextLabel? textOfInformation;
    public Dialog? dialogueInformation;
    public TextLabel? informationOfunlockItem;

    /// <summary>The button whose buy dialog is open, and its buy number.</summary>
    public Boosts? boostedItem;
    public int boostNumberSelected;

    /// <summary>The gems the pending buy costs (0 for the free one), and how many the player is short of.</summary>
    public int boostsReqCoins;
    public int moreGemsRequired;

    /// <summary>1 when the open dialog can be confirmed, 2 when gems are missing.</summary>
    public int okStatus;

    /// <summary>Closing the dialog brings the target screen back.</summary>
    public bool shouldTargetScreenShow;

    /// <summary>Opens the buy dialog for a boost with none left: free the first time, else for gems, or the way to more gems.</summary>
    public void clickOnBoosts(Boosts boostItem, bool isFirstTry)
    {
        ui?.hideTargetScreen();
        boostedItem = boostItem;
        boostNumberSelected = boostItem.boostNumber;
        if (isFirstTry)
        {
            getFreeButton?.Owner.SetActive(true);
            buyBoostButton?.Owner.SetActive(false);
            buyGemsButton?.Owner.SetActive(false);
            moreGemsRequiredObject?.SetActive(false);
            priceText?.Owner.SetActive(false);
            textOfInformation?.Text = "";
            if (getFreeButton is not null)
            {
                tutorialHand?.MoveHandOnPositionAndClick(getFreeButton.Owner);
            }

            boostsReqCoins = 0;
            okStatus = 1;
        }
        else
        {
            boostsReqCoins = boostItem.priceOfBoost;
            priceText?.Text = boostsReqCoins.ToString();
            priceText?.Owner.SetActive(true);
            var gems = this.Economy().SET_GET_TOTAL_GEMS_OF_GAME;
            var short_ = gems < boostsReqCoins;
            if (short_)
            {
                moreGemsRequired = boostsReqCoins - gems;
                textOfInformation?.Text = needGems + moreGemsRequired;
                okStatus = 2;
            }
            else
            {
                textOfInformation?.Text = "";
                okStatus = 1;
            }

            moreGemsRequiredObject?.SetActive(short_);
            buyGemsButton?.Owner.SetActive(short_);
            buyBoostButton?.Owner.SetActive(!short_);
            getFreeButton?.Owner.SetActive(false);
        }

        if (boostItem.boostPicture?.Sprite is { } sprite)
        {
            boostPictureOnDialogue?.SetSprite(sprite, naturalSize: false);
        }

        dialogueInformationPart?.SetActive(true);
        textForStatment?.Text = boostItem.textForStatemt;
        bootsDialogue?.Show();
    }

    /// <summary>
    /// The confirm: the boost for its price (nothing for the free one), added and chosen; or, short of gems, the shop's
    /// gems page. Acts once per showing: a second tap while the dialog closes does nothing.
    /// </summary>
    public void clickOnOkButton()
    {
        World.Clock.TimeScale = 1;
        tutorialHand?.offTutorial();
        if (bootsDialogue is not { IsOpen: true } dialog || boostedItem is not { } boost)
        {
            return;
        }

        clickOnCrossButtn(dialog);
        var economy = this.Economy();
        if (economy.SET_GET_TOTAL_GEMS_OF_GAME < boostsReqCoins)
        {
            dialogueInformationPart?.DoScale(1, shortOfGemsSettleSeconds).SetUnscaled().OnComplete(() =>
            {
                dialog.Backdrop?.SetActive(false);
                ui?.openShopDialogue(null);
                ui?.shop?.clickOnEnableMode(Shop.gemsPage);
            });
            return;
        }

        economy.SUBTRACT_TOTAL_GEMS_OF_GAME(boostsReqCoins);
        AddOne(economy, boostNumberSelected);
        ui?.showGems();
        Sound?.powerUpActiveSound(1);
        boost.boostItem();
    }

    /// <summary>The buy dialog's close: the target screen always comes back.</summary>
    public void clickOnCrossButtonOfBoost()
    {
        World.Clock.TimeScale = 1;
        shouldTargetScreenShow = true;
        if (bootsDialogue is not null)
        {
            clickOnCrossButtn(bootsDialogue);
        }
    }

    /// <summary>Closes a dialog of the bar with its pop; the target screen comes back after a confirm or a cancel.</summary>
    public void clickOnCrossButtn(Dialog dialogue)
    {
        World.Clock.TimeScale = 1;
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        dialogue.Close(() =>
        {
            getFreeButton?.Owner.SetActive(false);
            priceText?.Owner.SetActive(false);
            if (okStatus == 1 || shouldTargetScreenShow)
            {
                shouldTargetScreenShow = false;
                ui?.showTargetScreen();
            }
        });
    }

    /// <summary>Explains a locked boost.</summary>
    public void showInformation(string unlockReqString)
    {
        okStatus = 1;
        ui?.hideTargetScreen();
        informationOfunlockItem?.Text = unlockReqString;
        dialogueInformation?.Show();
    }

    /// <summary>One boost of a buy number: 1 instant cook, 2 no burning, 3 no angry customers, 4 double coins, 5 auto serve.</summary>
    private static void AddOne(GameEconomy economy, int buyNumber)
    {
        switch (buyNumber)
        {
            case 1:
                economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1;
                break;
            case 2:
                economy.SET_GET_TOTAL_BOOST_NO_BURN = 1;
                break;
            case 3:
                economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = 1;
                break;
            case 4:
                economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = 1;
                break;
            case 5:
                economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = 1;
                break;
        }
    }
}
