using Fryhaven.Engine.Routines;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Hud;

/// <summary>Leaving the level: the back key, and the move to another scene behind the loading screen with its tips.</summary>
public sealed partial class UiMAnager
{

    /// <summary>From this progress on the tips stop changing, so the last one can be read.</summary>
    public const float tipsStopAt = 0.95f;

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
        StartRoutine(Load(target, tips));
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


    private IEnumerable<Wait> Load(string sceneName, RoutineHandle tips)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            if (load.Progress >= tipsStopAt)
            {
                StopRoutine(tips);
            }

            yield return Wait.NextFrame;
        }
    }

    private void ShowProgress(float progress)
    {
        loadingProgessNumber?.Text = (int)(progress * 100) + " %";
        fillLoadingImage?.FillAmount = progress;
    }
}
