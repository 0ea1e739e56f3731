using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Progression.Worlds;

/// <summary>
/// What the town's screens share: the map music, the coin and gem bars, a message dialog, the way home and the move
/// to another scene behind the loading screen with its tips. A scene this build does not have is never loaded: the
/// message says so and the screen stays as it was.
/// </summary>
public abstract class WorldScreen : UI
{
    public SceneObject? loading;
    public Picture? fillLoadingImage;
    public TextLabel? loadingProgessNumber;

    public Dialog? messageDialogue;
    public TextLabel? messageTitle;
    public TextLabel? messageText;
    public Picture? messageIcon;

    /// <summary>The title, text and icon of the message for a place not in this build; {0} is the place.</summary>
    public string missingSceneTitle = "";
    public string missingSceneMessage = "{0}";
    public Sprite? missingSceneIcon;

    /// <summary>The level map, and the words the messages use for it and for the main menu.</summary>
    public string levelMapScene = SceneNames.LevelsUpgrades;
    public string levelMapPlace = "";
    public string homeScene = SceneNames.MainMenu;
    public string homePlace = "";

    /// <summary>The last level of the game; a saved progress beyond it (or below none) is shown within range.</summary>
    public int lastLevel = LevelRules.LevelCount;

    public bool IsLoading { get; private set; }

    public override void clickOnHomeButton()
    {
        if (CanLoad(homeScene, homePlace))
        {
            base.clickOnHomeButton();
            StartLoading(homeScene);
        }
    }

    public void clickOnMessageOk()
    {
        if (messageDialogue is not null)
        {
            clickOnCrossOfDialogues(messageDialogue);
        }
    }

    /// <summary>The back key closes the open message first; while loading it does nothing.</summary>
    public override bool OnBackKey()
    {
        if (IsLoading)
        {
            return true;
        }

        if (messageDialogue is { IsOpen: true } message)
        {
            clickOnCrossOfDialogues(message);
            return true;
        }

        return base.OnBackKey();
    }

    protected override void Start()
    {
        showCoins();
        showGems();
        Sound?.changeTrack(SoundManager.levelSelectionMusic);
    }

    /// <summary>The highest level completed, kept within the game's levels (a bad saved value is logged, not changed).</summary>
    protected int HighestCompleted() => Math.Min(StoredProgress.LevelsDone(Services), lastLevel);

    /// <summary>Opens the level map scrolled to a level, unless the map is not in this build.</summary>
    protected void OpenLevelMap(int level)
    {
        if (CanLoad(levelMapScene, levelMapPlace))
        {
            Sound?.buttonSound(1);
            World.Shared.Require<MapArrival>().scrollToLevel = level;
            StartLoading(levelMapScene);
        }
    }

    protected void ShowMessage(string title, string text, Sprite? icon)
    {
        messageTitle?.Text = title;
        messageText?.Text = text;
        if (messageIcon is not null)
        {
            messageIcon.SetSprite(icon, naturalSize: false);
            messageIcon.Owner.SetActive(icon is not null);
        }

        if (messageDialogue is not null)
        {
            showDialogue(messageDialogue);
        }
    }

    /// <summary>Whether that scene can be loaded now; when it is not in this build, the message says so.</summary>
    private bool CanLoad(string sceneName, string placeName)
    {
        if (IsLoading)
        {
            return false;
        }

        if (World.Scenes.IsRegistered(sceneName))
        {
            return true;
        }

        Services.Log.Info($"There is no scene \"{sceneName}\" in this build yet; the town stays open.");
        ShowMessage(missingSceneTitle, string.Format(missingSceneMessage, placeName), missingSceneIcon);
        return false;
    }

    private void StartLoading(string sceneName)
    {
        IsLoading = true;
        loading?.SetActive(true);
        World.Tweens.KillAll();
        var tips = StartRoutine(ShowTips());
        StartRoutine(LoadShowingProgress(sceneName, tips, loadingProgessNumber, fillLoadingImage));
    }
}
