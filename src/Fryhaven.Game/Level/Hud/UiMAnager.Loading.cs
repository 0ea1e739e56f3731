using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Hud;

/// <summary>Leaving the level: the back key, and the move to another scene behind the loading screen with its tips.</summary>
public sealed partial class UiMAnager
{
    /// <summary>Every load from the fourth on, every third one shows an interstitial.</summary>
    public const int loadsBetweenInterstitials = 2;

    private bool isLoading;

    /// <summary>While playing, the back key opens the exit dialog once; it does nothing once the end has begun or while paused.</summary>
    public override bool OnBackKey()
    {
        if (HasEndBegun || isBackKeyHeld || isLoading || exitDialogue is null)
        {
            return true;
        }

        isBackKeyHeld = true;
        showDialogue(exitDialogue);
        return true;
    }

    public void loadScene(string sceneName)
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        var target = World.Scenes.IsRegistered(sceneName) || fallbackSceneName.Length == 0 ? sceneName : fallbackSceneName;
        if (target != sceneName)
        {
            Services.Log.Info($"There is no scene \"{sceneName}\" in this build yet; going to \"{target}\" instead.");
        }

        loading?.SetActive(true);
        World.Tweens.KillAll();
        PaceInterstitial();
        var tips = StartRoutine(ShowTips());
        StartRoutine(LoadShowingProgress(target, tips, loadingProgessNumber, fillLoadingImage));
    }

    private void PaceInterstitial()
    {
        var economy = this.Economy();
        var count = economy.getPreffrenceValue(C.adsCounter);
        if (count > loadsBetweenInterstitials)
        {
            AdOffers.ShowInterstitial(Services.Ads, AdOffers.interstitialUnit2);
            count = 0;
        }

        economy.setPreffrenceValue(C.adsCounter, count + 1);
    }
}
