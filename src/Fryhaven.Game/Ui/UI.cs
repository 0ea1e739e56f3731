using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Ui;

/// <summary>
/// The base of every screen controller (the level HUD, the main menu, the map): the coin and gem bars, dialogs that
/// pop in and out, the shop that can open over another dialog and bring it back when it closes, and the exit dialog
/// on the back key. The virtual operations stay in this order; screens override what they do differently.
/// </summary>
public class UI : Component, IBackKeyHandler
{
    /// <summary>The short animation of a bar's icon when its number changes.</summary>
    public const string barIconClip = "BarIcon";

    /// <summary>Seconds each loading tip stays.</summary>
    public const float secondsPerTip = 2;

    /// <summary>From this progress on a loading screen's tips stop changing, so the last one can be read.</summary>
    public const float tipsStopAt = 0.95f;

    public Dialog? exitDialogue;
    public Dialog? shopDialogue;

    /// <summary>The shop on <see cref="shopDialogue"/>, which the screen turns to a page before showing it.</summary>
    public IShopPages? shop;

    /// <summary>The dialog to show again when the shop closes, or none.</summary>
    public Dialog? lastDialogueOpened;

    public List<string> Tips = [];
    public TextLabel? tipsText;
    public Animator[] coinsForShowOnBar = [];
    public Animator[] gemsForShowOnBar = [];
    public TextLabel[] textForCoins = [];
    public TextLabel[] textForGems = [];

    /// <summary>The screen's boost bar, which the target screen (or the level's pause dialog) shows.</summary>
    public BoostsManager? boostManager;

    /// <summary>The back key has opened the exit dialog.</summary>
    public bool isEscapPressed;

    /// <summary>Runs when the stocks the boost buttons show may have changed (the shop opened or sold something).</summary>
    public event Action? BoosterTextsChanged;

    protected SoundManager? Sound => this.Sound();

    public virtual void clickOnGetFreeCoins() => Sound?.buttonSound(1);

    public virtual void perFormActionAgainstLoadAssetBundle(int actionNumber)
    {
    }

    public virtual void clickOnPlayOn()
    {
        isEscapPressed = false;
        if (exitDialogue is not null)
        {
            clickOnCrossOfDialogues(exitDialogue);
        }
    }

    public virtual void clickOnCrossOfDialogues(Dialog dialog)
    {
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        dialog.Close();
    }

    public virtual void clickOnHomeButton()
    {
        Sound?.changeTrack(SoundManager.mainMenuMusic);
        Sound?.buttonSound(1);
    }

    public virtual void openShopDialogue(Dialog? lastOpenDialogue)
    {
        if (lastOpenDialogue is not null)
        {
            lastDialogueOpened = lastOpenDialogue;
        }

        if (shopDialogue is not null)
        {
            showDialogue(shopDialogue);
        }
    }

    public virtual void clickOnCrossButtonOfShop()
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        shopDialogue?.Close(() =>
        {
            var covered = lastDialogueOpened;
            lastDialogueOpened = null;
            if (covered is not null)
            {
                showDialogue(covered);
            }
        });
    }

    public virtual void activePowerUp(int powerUpNumber)
    {
    }

    public virtual void showDialogue(Dialog dialog)
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        dialog.Show();
    }

    public virtual void hideTargetScreen()
    {
    }

    public virtual void showTargetScreen()
    {
    }

    public void clickOnPrivacyButton() => Sound?.buttonSound(1);

    public void updateBoosterText()
    {
        boostManager?.updateBoosterText();
        BoosterTextsChanged?.Invoke();
    }

    public void showCoins() => ShowOnBar(coinsForShowOnBar, textForCoins, this.Economy().SET_GET_TOTAL_COINS_OF_GAME);

    public void showGems() => ShowOnBar(gemsForShowOnBar, textForGems, this.Economy().SET_GET_TOTAL_GEMS_OF_GAME);

    /// <summary>A link button: opens the page the config file names, or says why nothing opened.</summary>
    public void clickOnLinkButtons(string? link, string whenNotSet)
    {
        Sound?.buttonSound(1);
        OpenConfiguredPage(link, whenNotSet);
    }

    /// <summary>Says something to the player in the screen's information dialog; a screen that has none only logs it.</summary>
    public virtual void Inform(string message) => Services.Log.Info(message);

    public void clickOnQuitButton()
    {
        Sound?.buttonSound(1);
        Services.Quit.Quit();
    }

    public void clickOnShopButton() => openShopDialogue(null);

    /// <summary>Switches on the boosts chosen for this level, through the screen's boost bar.</summary>
    public void activeAnyPowerUpAvailable()
    {
        if (boostManager is not null)
        {
            boostManager.activeAnyPowerUpAvailable();
        }
        else
        {
            ChosenBoosts.UseUp(this.Economy(), activePowerUp);
        }
    }

    /// <summary>Menus and the map: the back key opens the exit dialog once, until play-on dismisses it.</summary>
    public virtual bool OnBackKey()
    {
        if (isEscapPressed || exitDialogue is null)
        {
            return isEscapPressed;
        }

        isEscapPressed = true;
        showDialogue(exitDialogue);
        return true;
    }

    /// <summary>Gives a bar's icon the little pop it plays when its number changes.</summary>
    public static Animator AddBarIconAnimation(SceneObject icon, float peakScale = 1.25f) => icon.AddComponent<Animator>().AddClip(new AnimationClip(
        barIconClip,
        false,
        new AnimationKey(0, default, 0, 1),
        new AnimationKey(0.12f, default, 0, peakScale),
        new AnimationKey(0.3f, default, 0, 1)));

    /// <summary>The loading screen's tips taking turns on <see cref="tipsText"/>, a random one every two seconds, until stopped.</summary>
    public IEnumerable<Wait> ShowTips()
    {
        while (Tips.Count > 0)
        {
            tipsText?.Text = Tips[Random.Range(0, Tips.Count)];
            yield return Wait.ForSecondsUnscaled(secondsPerTip);
        }
    }

    /// <summary>A loading screen's progress as every loader of the game writes it: whole percent, like "70%".</summary>
    public static string ProgressText(float progress) => (int)(progress * 100) + "%";

    /// <summary>
    /// Loads a scene behind a loading screen: every frame its progress shows in percent (<see cref="ProgressText"/>) and
    /// on the fill, and the tips stop changing near the end.
    /// </summary>
    public IEnumerable<Wait> LoadShowingProgress(string sceneName, RoutineHandle tips, TextLabel? percent, Picture? fill)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            percent?.Text = ProgressText(load.Progress);
            fill?.FillAmount = load.Progress;
            if (load.Progress >= tipsStopAt)
            {
                StopRoutine(tips);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Opens a page from the config file; when none is set, or the computer cannot open it, the screen says so plainly.</summary>
    protected void OpenConfiguredPage(string? address, string whenNotSet)
    {
        if (address is null)
        {
            Inform(whenNotSet);
        }
        else if (!Services.Links.Open(address))
        {
            Inform(GameConstants.pageNotOpened);
        }
    }

    private static void ShowOnBar(Animator[] icons, TextLabel[] texts, int amount)
    {
        foreach (var icon in icons)
        {
            icon.PlayIfPresent(barIconClip);
        }

        foreach (var text in texts)
        {
            text.Text = amount.ToString();
        }
    }
}
