using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Menu;

/// <summary>
/// The main menu's start-up: the privacy notice on the very first start, then the menu music and the play button a
/// second later; and the way out of the menu, behind its loading screen. The MainMenu files split it: start-up and
/// consent here, leaving in the loading part.
/// </summary>
public sealed partial class MainMenu : Component
{
    public const string keysLogLine = "Keys : ";
    public const float secondsToPlayButton = 1;

    /// <summary>The privacy notice and the support chat grow to 1.1 over 0.3 s, slower than the other dialogs' pop.</summary>
    public const float popScale = 1.1f;
    public const float popSeconds = 0.3f;

    /// <summary>The level the development shortcut marks as reached, with as many keys.</summary>
    public const int developmentLevel = 40;

    public MainMenuUI? maineMenuUI;

    /// <summary>The privacy notice, inside its backdrop.</summary>
    public SceneObject? consentDialogue;

    public SceneObject? loadingScreen;
    public Dialog? settingDialogue;
    public Dialog? contactSupport;
    public SceneObject? playButton;
    public Picture? fillLoadingImage;

    /// <summary>Tells the player that a place asked for is not in the game yet, or that a page is not set up.</summary>
    public Dialog? notOpenDialogue;
    public TextLabel? notOpenText;

    private SoundManager? Sound => this.Sound();

    private SceneObject? ConsentBackdrop => consentDialogue?.Parent;

    protected override void Start()
    {
        Services.Log.Info(keysLogLine + Services.Settings.GetInt(C.keyValueOfResturent));
        StartRoutine(StartUp());
    }

    /// <summary>The notice's accept button: the answer is kept, the notice pops away and the menu gets going.</summary>
    public void clickOnAcceptButton()
    {
        Services.Settings.SetInt(C.hasAgreedWithPrivacy, 1);
        Sound?.popUpSound(1);
        if (consentDialogue is not { } notice)
        {
            initializeThings();
            return;
        }

        Tweens.Kill(notice);
        notice.DoScale(popScale, popSeconds).SetUnscaled().OnComplete(() =>
            notice.DoScale(popScale, popSeconds).SetUnscaled().OnComplete(() =>
            {
                notice.SetActive(false);
                ConsentBackdrop?.SetActive(false);
                Services.Events.Write("dialog close " + notice.Name);
                initializeThings();
            }));
    }

    public void clickOnPlayButton()
    {
        Sound?.buttonSound(1);
        loadScene(SceneNames.LevelsUpgrades);
    }

    /// <summary>From the settings dialog to the support chat: one pops away, then the other pops in.</summary>
    public void clickOnConstactSupport()
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        settingDialogue?.Close(() => contactSupport?.Show(peak: popScale, half: popSeconds), popScale, popSeconds);
    }

    /// <summary>Development shortcut: the map then shows the first 40 levels completed.</summary>
    public void Level40()
    {
        Services.Settings.SetInt(C.levelNumber, developmentLevel);
        Services.Settings.SetInt(C.keyValueOfResturent, developmentLevel);
        Services.Log.Info($"Development: levels 1 to {developmentLevel} marked completed, with {developmentLevel} keys.");
    }

    /// <summary>The menu music, and the play button a second later.</summary>
    public void initializeThings()
    {
        World.Tweens.KillAll();
        Sound?.changeTrack(SoundManager.mainMenuMusic);
        StartRoutine(ShowPlayButton());
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        if (Services.Settings.GetInt(C.hasAgreedWithPrivacy) != 0)
        {
            initializeThings();
            yield break;
        }

        ShowConsent();
    }

    private void ShowConsent()
    {
        if (consentDialogue is not { } notice)
        {
            return;
        }

        ConsentBackdrop?.SetActive(true);
        notice.SetActive(true);
        Services.Events.Write("dialog open " + notice.Name);
        Sound?.popUpSound(1);
        notice.DoScale(popScale, popSeconds).SetUnscaled().OnComplete(() => notice.DoScale(popScale, popSeconds).SetUnscaled());
    }

    private IEnumerable<Wait> ShowPlayButton()
    {
        yield return Wait.ForSecondsUnscaled(secondsToPlayButton);
        playButton?.SetActive(true);
    }
}
