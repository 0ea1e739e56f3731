using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// The screen of the level map: the top bar, the target screen of the chosen level, the information and gift
/// dialogs, the notices of levels 40 and 80, and the buttons that leave the map. Its files: the screen and its ways
/// out here, the target screen, the messages.
/// </summary>
public sealed partial class UpgradesAndLevelUI : UI
{
    public const int comingUpLevel = 80;
    public const int boardLevel = 40;
    public const int lastLevel = 120;
    public const int devKeys = 10;

    public LevelAndUpgradeManager? levelAndUpgradeManager;
    public Dialog? infoDialogue;
    public Dialog? targetScreen;
    public Dialog? giftInformationDialogue;
    public Dialog? comingUpDialogue;
    public TextLabel? infoDialogueText;
    public SceneObject? getEnergyButton;
    public SceneObject? nextWorldButton;
    public TextLabel? cupCakeText;
    public TextLabel? totalKeysForGiftInfol;
    public TextLabel? requiredKeysTextForGiftInfo;

    /// <summary>The labels that show the keys owned.</summary>
    public TextLabel[] newEateryText = [];

    /// <summary>The button that adds ten keys, shown only when the game runs with its development tools.</summary>
    public SceneObject? giveKeysButton;

    /// <summary>The level scene the target screen's play button loads.</summary>
    public string sceneNameToLoad = "";

    protected override void Start()
    {
        var economy = World.Shared.Get<GameEconomy>();
        if (economy is null)
        {
            return;
        }

        var store = Services.Settings;
        var done = store.GetInt(C.levelNumber);
        if (done == comingUpLevel && store.GetInt(C.isComingDialogueShown80) == 0)
        {
            store.SetInt(C.isComingDialogueShown80, 1);
            if (comingUpDialogue is not null)
            {
                showDialogue(comingUpDialogue);
            }
        }

        nextWorldButton?.SetActive(done >= lastLevel);
        cupCakeText?.Text = economy.SET_GET_TOTAL_CUPCAKE_OF_GAME.ToString();
        updateKeys();
    }

    public override void showDialogue(Dialog dialog)
    {
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        dialog.Show();
    }

    /// <summary>Closes a dialog with its pop, then hides it with its backdrop.</summary>
    public void clickOnCrossButtonOfDialogue(Dialog dialog)
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        dialog.Close();
    }

    public void updateKeys()
    {
        var keys = Services.Settings.GetInt(C.keyValueOfResturent).ToString();
        foreach (var label in newEateryText)
        {
            label.Text = keys;
        }
    }

    /// <summary>The level-40 board: only while exactly forty levels are done.</summary>
    public void clickOnComingUpBoard()
    {
        if (Services.Settings.GetInt(C.levelNumber) == boardLevel && comingUpDialogue is not null)
        {
            showDialogue(comingUpDialogue);
        }
    }

    public void goToMainMenu()
    {
        Sound?.buttonSound(1);
        levelAndUpgradeManager?.loadScene(SceneNames.MainMenu);
    }

    public void moveToLevelScene(string SceneName)
    {
        Sound?.buttonSound(1);
        levelAndUpgradeManager?.loadScene(SceneName);
    }

    public void clickOnBacktToLevelMap()
    {
        Sound?.buttonSound(1);
        levelAndUpgradeManager?.loadScene(Services.Settings.GetInt(C.levelNumber) > lastLevel ? SceneNames.WorldsToCome : SceneNames.WorldMap);
    }

    public override void perFormActionAgainstLoadAssetBundle(int actionNumber)
    {
        switch (actionNumber)
        {
            case 1:
                levelAndUpgradeManager?.loadScene(SceneNames.WorldsToCome);
                break;
            case 2 or 3:
                showTargetScreen();
                break;
        }
    }

    /// <summary>A development shortcut: ten more keys.</summary>
    public void give10KEys()
    {
        var store = Services.Settings;
        store.SetInt(C.keyValueOfResturent, store.GetInt(C.keyValueOfResturent) + devKeys);
        updateKeys();
        levelAndUpgradeManager?.loadLevels();
    }
}
