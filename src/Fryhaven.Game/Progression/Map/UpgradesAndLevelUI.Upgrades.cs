using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// The upgrade windows and the dialogs that buy a step: the upgrade dialog with its price, count and advantage rows,
/// and the out-of-currency dialog that pays the rest in gems. Each buy acts once per showing of its dialog and only
/// for a step still open, so a double tap never charges twice.
/// </summary>
public sealed partial class UpgradesAndLevelUI
{
    public const string upgradeAchievement = "Let me Upgrade You!!!";

    /// <summary>What the upgrade dialog's rows are called, by what a step changes, and the unit of a time.</summary>
    public const string countCaption = "Count";
    public const string priceCaption = "Sells for";
    public const string cookingCaption = "Cooking time";
    public const string makingCaption = "Making time";
    public const string secondsUnit = "s";

    public static readonly Vector4 affordableColour = new(0, 0, 0, 1);
    public static readonly Vector4 shortColour = new(1, 0, 0, 1);

    public Dialog? upgradeItemDialogue;
    public Dialog? outOfCurrencyDialogue;

    /// <summary>The upgrade windows by table number 0 to 3; each one's child 0 is its content.</summary>
    public Dialog?[] upgradeWindows = [];

    public SceneObject? dialogueInformationPart;
    public SceneObject? quatityInformationPart;
    public SceneObject? advantageInformationPart;
    public TextLabel? nameOfUpgrade;

    /// <summary>
    /// 0 the price (black when affordable, red when not), 1 coins owned, 2 gems needed, 3 the price, 4 "/" and the
    /// price (after the coins owned, it reads as the coins owned of the price), 5 coins owned, 6 gems needed. Labels
    /// that say the same may be one label in one place.
    /// </summary>
    public TextLabel?[] textOfInformation = [];

    public Picture?[] quantityImageOfDialogue = [];
    public Picture?[] advatageImageOfDialogue = [];
    public TextLabel?[] textQuantityOfDialogue = [];
    public TextLabel?[] textAdvantageOfDialogue = [];

    /// <summary>The words before the count and the advantage rows, and the item's picture beside them.</summary>
    public TextLabel? quantityCaptionOfDialogue;
    public TextLabel? advantageCaptionOfDialogue;
    public Picture? itemImageOfDialogue;

    /// <summary>The coins owned when the upgrade dialog opened, and the item's price then.</summary>
    public int totalCoins;
    public int upgradeReqCoins;
    public UpgradeItems? upgradeItemForRequest;

    /// <summary>1 when the coins pay for the step, 2 when they do not.</summary>
    public int okStatus;

    /// <summary>Closing the dialog also hides its backdrop.</summary>
    public bool shouldParentOff;

    /// <summary>Opens the upgrade dialog of a tapped item, or says when a locked one unlocks.</summary>
    public void clickOnItemForUpgrade(SceneObject item)
    {
        if (item.GetComponent<UpgradeItems>() is not { } upgrade)
        {
            return;
        }

        upgradeItemForRequest = upgrade;
        nameOfUpgrade?.Text = upgrade.nameOfItem;
        if (!upgrade.isUnlocked)
        {
            Inform(upgrade.unlockNotice);
            return;
        }

        var economy = this.Economy();
        totalCoins = economy.SET_GET_TOTAL_COINS_OF_GAME;
        upgradeReqCoins = upgrade.priceOfUpgrade;
        commonInformationForUpgradedItem(upgrade);
        var affordable = totalCoins >= upgradeReqCoins;
        SetInformation(0, upgradeReqCoins.ToString(), affordable ? affordableColour : shortColour);
        if (affordable)
        {
            dialogueInformationPart?.SetActive(false);
            okStatus = 1;
        }
        else
        {
            SetInformation(1, totalCoins.ToString());
            SetInformation(2, upgrade.requiredGems.ToString());
            SetInformation(3, upgradeReqCoins.ToString());
            SetInformation(4, "/" + upgradeReqCoins);
            SetInformation(5, totalCoins.ToString());
            SetInformation(6, upgrade.requiredGems.ToString());
            dialogueInformationPart?.SetActive(true);
            okStatus = 2;
        }

        if (upgradeItemDialogue is not null)
        {
            showDialogue(upgradeItemDialogue);
        }
    }

    /// <summary>The upgrade dialog's buy: the coins for the step, or the dialog that pays the rest in gems.</summary>
    public void clickOnBuyUpgradeButton()
    {
        if (upgradeItemDialogue is not { IsOpen: true } dialog || upgradeItemForRequest is not { } item)
        {
            return;
        }

        if (okStatus == 1 && item.isNextStepOpen())
        {
            shouldParentOff = true;
            Sound?.upgradeItemSound(1);
            var economy = this.Economy();
            economy.SUBTRACT_TOTAL_COINS_OF_GAME(upgradeReqCoins);
            AchievementCounters.Add(Services.Settings, upgradeAchievement, upgradeReqCoins);
            showCoins();
            ApplyUpgrade(item);
            CloseUpgradeDialog(dialog);
        }
        else if (okStatus == 2)
        {
            CloseUpgradeDialog(dialog, () =>
            {
                if (outOfCurrencyDialogue is not null)
                {
                    showDialogue(outOfCurrencyDialogue);
                }
            });
        }
        else
        {
            CloseUpgradeDialog(dialog);
        }
    }

    /// <summary>The out-of-currency dialog's buy: all the coins owned and the gems for the rest, or the shop when gems are short.</summary>
    public void clickOnBuyUpgradeFromOutOfCurrencyButton()
    {
        if (outOfCurrencyDialogue is not { IsOpen: true } dialog || upgradeItemForRequest is not { } item)
        {
            return;
        }

        shouldParentOff = true;
        var economy = this.Economy();
        if (economy.SET_GET_TOTAL_GEMS_OF_GAME < item.requiredGems)
        {
            CloseUpgradeDialog(dialog, () => openShopDialogue(null));
            shop?.clickOnEnableMode(Consumables.Shopping.Shop.gemsPage);
            return;
        }

        if (item.isNextStepOpen())
        {
            Sound?.upgradeItemSound(1);
            economy.SUBTRACT_TOTAL_COINS_OF_GAME(Math.Min(totalCoins, economy.SET_GET_TOTAL_COINS_OF_GAME));
            economy.SUBTRACT_TOTAL_GEMS_OF_GAME(item.requiredGems);
            showCoins();
            showGems();
            ApplyUpgrade(item);
        }

        CloseUpgradeDialog(dialog);
    }

    /// <summary>The reward of a rewarded video: the step without its coins.</summary>
    public void clickOnBuyUpgradeButtonAds()
    {
        if (upgradeItemForRequest is not { } item || !item.isNextStepOpen())
        {
            return;
        }

        shouldParentOff = true;
        Sound?.upgradeItemSound(1);
        AchievementCounters.Add(Services.Settings, upgradeAchievement, upgradeReqCoins);
        showCoins();
        ApplyUpgrade(item);
        if (upgradeItemDialogue is { IsOpen: true } dialog)
        {
            CloseUpgradeDialog(dialog);
        }
    }

    public void clickOnCrossButtonOfUpgradeDialogue()
    {
        shouldParentOff = true;
        if (upgradeItemDialogue is not null)
        {
            CloseUpgradeDialog(upgradeItemDialogue);
        }

        if (outOfCurrencyDialogue is not null)
        {
            CloseUpgradeDialog(outOfCurrencyDialogue);
        }
    }

    /// <summary>
    /// The count and advantage rows: what the step changes, from and to, each with its words and its pictures (the
    /// item's own for a count, a coin for a price, a clock for a time, in seconds).
    /// </summary>
    public void commonInformationForUpgradedItem(UpgradeItems item)
    {
        var picture = item.upgradeImages.ElementAtOrDefault(item.unlockedNumber - 1);
        itemImageOfDialogue?.SetSprite(picture, naturalSize: false);
        itemImageOfDialogue?.Owner.SetActive(picture is not null);
        quatityInformationPart?.SetActive(item.showsQuantity);
        quantityCaptionOfDialogue?.Text = countCaption;
        SetRow(quantityImageOfDialogue, textQuantityOfDialogue, item.quantityImage, item.quantityFrom.ToString(), item.quantityTo.ToString());
        advantageInformationPart?.SetActive(item.showsAdvantage);
        var kind = item.upgradeRow.Effect.Kind;
        var unit = kind is UpgradeKind.CookAndBurn or UpgradeKind.MachineTime ? secondsUnit : "";
        advantageCaptionOfDialogue?.Text = kind switch
        {
            UpgradeKind.CookAndBurn => cookingCaption,
            UpgradeKind.MachineTime => makingCaption,
            _ => priceCaption,
        };
        SetRow(advatageImageOfDialogue, textAdvantageOfDialogue, item.advantageImage, item.advantageFrom + unit, item.advantageTo + unit);
    }

    /// <summary>Opens the upgrade window of a table.</summary>
    public void clickOnUpgradeButton(int gpNumber)
    {
        tutorial?.offTutorial();
        levelAndUpgradeManager?.upgradeItemsManager?.updateAllUpgrades();
        if (gpNumber >= 0 && gpNumber < upgradeWindows.Length && upgradeWindows[gpNumber] is { } window)
        {
            Services.Settings.SetInt(GameConstants.isUpgradeClickedTutorialPlayed, 1);
            targetScreen?.Close();
            showDialogue(window);
        }
    }

    /// <summary>The target screen's upgrade button: the window of the chosen level's table.</summary>
    public void openUpgradeWindow() => clickOnUpgradeButton(gamePlayNumber);

    /// <summary>A row's from and to: each picture the item gives (none given, none shown) and each number.</summary>
    private static void SetRow(Picture?[] pictures, TextLabel?[] texts, Engine.Assets.Sprite?[] sprites, string from, string to)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            var sprite = sprites.ElementAtOrDefault(i);
            pictures[i]?.SetSprite(sprite, naturalSize: false);
            pictures[i]?.Owner.SetActive(sprite is not null);
        }

        if (texts.Length > 0)
        {
            texts[0]?.Text = from;
        }

        if (texts.Length > 1)
        {
            texts[1]?.Text = to;
        }
    }

    private void ApplyUpgrade(UpgradeItems item)
    {
        item.recommendItem(false);
        item.upgradeClickedItem();
        levelAndUpgradeManager?.upgradeItemsManager?.updateAllUpgrades();
    }

    private void CloseUpgradeDialog(Dialog dialog, Action? then = null)
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        dialog.Close(() =>
        {
            if (shouldParentOff)
            {
                shouldParentOff = false;
            }

            then?.Invoke();
        });
    }

    private void SetInformation(int index, string text, Vector4? colour = null)
    {
        if (index < textOfInformation.Length && textOfInformation[index] is { } label)
        {
            label.Text = text;
            if (colour is { } c)
            {
                label.Color = c;
            }
        }
    }
}
