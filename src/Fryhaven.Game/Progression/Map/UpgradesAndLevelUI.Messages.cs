using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Map;

/// <summary>The information dialog's messages: keys short, energy short, a place not open yet; and the gift boxes' keys.</summary>
public sealed partial class UpgradesAndLevelUI
{
    public const string notOpenYet = "This place is not open yet. Come back soon!";

    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel)
    {
        var keys = Services.Settings.GetInt(C.keyValueOfResturent);
        var what = isLevel ? "play this level" : "open new World";
        Inform("You need " + requiredKeys + " keys to " + what + ", You've " + keys + " keys, Play the previous levels to find the remaining keys!!!");
    }

    public void ShowWhyLevelCantOpenAssetBundle() => Inform("Asset Downloading Required");

    public void showEnergyLowMsg()
    {
        Inform("You don't have enough energy to play this level, Get some energy!!!");
        getEnergyButton?.SetActive(true);
    }

    /// <summary>A scene this build does not have: said, and nothing loads.</summary>
    public void showNotOpenYet() => Inform(notOpenYet);

    /// <summary>The information dialog's get-energy button: the energy dialog takes over.</summary>
    public void clickOnGetEnergyButton()
    {
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        getEnergyButton?.SetActive(false);
        infoDialogue?.Close(() => levelAndUpgradeManager?.energyHandler?.clickOnBuyEnergyDialogue());
    }

    public void giftInformationsShow(int requiredKeys)
    {
        var keys = Services.Settings.GetInt(C.keyValueOfResturent);
        requiredKeysTextForGiftInfo?.Text = (requiredKeys - keys).ToString();
        totalKeysForGiftInfol?.Text = "YOU HAVE: " + keys;
        if (giftInformationDialogue is not null)
        {
            showDialogue(giftInformationDialogue);
        }
    }

    /// <summary>Says something in the information dialog.</summary>
    public override void Inform(string message)
    {
        infoDialogueText?.Text = message;
        getEnergyButton?.SetActive(false);
        if (infoDialogue is not null)
        {
            showDialogue(infoDialogue);
        }
    }
}
