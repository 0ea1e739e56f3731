using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Menu;

/// <summary>
/// The main menu's screen: the coin and gem bars, the shop, the exit dialog on the back key (all from <see cref="UI"/>),
/// the sound and music switches and the extra-content actions; the fan of settings buttons is in its own part.
/// </summary>
public sealed partial class MainMenuUI : UI
{
    public MainMenu? mainMenu;
    public Dialog? settingDialogue;

    /// <summary>The pictures of the two switches, each with its pictures [0] on and [1] off.</summary>
    public Picture? sound;
    public Picture? music;
    public Sprite?[] soundImages = [];
    public Sprite?[] musicImages = [];

    private bool SoundStatusOn => Services.Settings.GetInt(C.soundStatus, 1) == 1;

    private bool MusicStatusOn => Services.Settings.GetInt(C.musicStatus, 1) == 1;

    protected override void Start()
    {
        showCoins();
        showGems();
        Show(sound, soundImages, SoundStatusOn);
        Show(music, musicImages, MusicStatusOn);
        if (MusicStatusOn)
        {
            Sound?.playMusic();
        }
        else
        {
            Sound?.stopMusic();
        }
    }

    public void clickOnToggleSound()
    {
        var on = !SoundStatusOn;
        Show(sound, soundImages, on);
        Services.Settings.SetInt(C.soundStatus, on ? 1 : 0);
        Sound?.buttonSound(1);
    }

    public void clickOnToggleMusic()
    {
        Sound?.buttonSound(1);
        var on = !MusicStatusOn;
        Show(music, musicImages, on);
        Services.Settings.SetInt(C.musicStatus, on ? 1 : 0);
        if (on)
        {
            Sound?.playMusic();
        }
        else
        {
            Sound?.stopMusic();
        }
    }

    /// <summary>Opens the maker's page of other games from the config file, then folds the fan.</summary>
    public void clickOnMoreApp()
    {
        clickOnLinkButtons(Services.Config.MoreGamesAddress, C.moreGamesNotSet);
        moveButtonsBack();
    }

    /// <summary>The menu says things in its "not open yet" dialog.</summary>
    public override void Inform(string message)
    {
        if (mainMenu?.notOpenDialogue is { } dialog)
        {
            mainMenu.notOpenText?.Text = message;
            showDialogue(dialog);
        }
    }

    /// <summary>Shows a dialog from the fan with the usual pop, and folds the fan.</summary>
    public void showClickedDialogue(Dialog dialog)
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        dialog.Show();
        if (toggleSettings)
        {
            moveButtonsBack();
        }
    }

    /// <summary>The extra content: 0 the event, 1 the worlds to come, 2 and 3 the target screen (none on the menu).</summary>
    public override void perFormActionAgainstLoadAssetBundle(int actionNumber)
    {
        switch (actionNumber)
        {
            case 0:
                mainMenu?.loadScene(SceneNames.Event1);
                break;
            case 1:
                mainMenu?.loadScene(SceneNames.WorldsToCome);
                break;
            case 2:
            case 3:
                showTargetScreen();
                break;
        }
    }

    private static void Show(Picture? picture, Sprite?[] onAndOff, bool on)
    {
        if (picture is not null && onAndOff.Length == 2)
        {
            picture.SetSprite(onAndOff[on ? 0 : 1]);
        }
    }
}
