using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Consumables.Energy;
using Fryhaven.Game.Consumables.Gifts;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// The hub of the level map: it starts the map (music, top bar, levels, gift boxes, a level asked for by the scene
/// before), passes requests between the map's parts and its screen, and leaves for other scenes behind the loading
/// screen, counting the loads toward an interstitial every third load from the fourth on.
/// </summary>
public sealed class LevelAndUpgradeManager : Component
{
    public const float tipsStopAt = 0.95f;
    public const int loadsBetweenInterstitials = 2;

    public UpgradesAndLevelUI? upgradesAndLevelUI;
    public LevelManager? levelManager;
    public GiftManager? giftManager;
    public BoostsManager? BoostsManager;
    public EnergyHandler? energyHandler;
    public CupCakeHandler? cupCakeHandler;
    public UpgradeItemsManager? upgradeItemsManager;
    public SceneObject? loadingScreen;
    public Picture? fillLoadingImage;
    public TextLabel? LoadingText;

    private bool isLoading;

    protected override void Start()
    {
        if (World.Shared.Get<GameEconomy>() is null)
        {
            return;
        }

        this.Sound()?.changeTrack(SoundManager.levelSelectionMusic);
        upgradesAndLevelUI?.showCoins();
        upgradesAndLevelUI?.showGems();
        loadLevels();
        ScrollToArrival();
    }

    public void enableLevels() => loadLevels();

    /// <summary>Lays out the stones and the gifts; what that writes (keys counted, gifts opened) is saved in one transaction.</summary>
    public void loadLevels() => Services.Settings.Batch(() =>
    {
        levelManager?.playAnimationsOfLevel();
        giftManager?.updateGiftStatus();
    });

    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel) => upgradesAndLevelUI?.ShowWhyLevelCantOpen(requiredKeys, isLevel);

    public void ShowWhyLevelCantOpenAssetBundle() => upgradesAndLevelUI?.ShowWhyLevelCantOpenAssetBundle();

    public void showTargetScreen() => upgradesAndLevelUI?.showTargetScreen();

    public void hideTargetScreen() => upgradesAndLevelUI?.hideTargetScreen();

    public void showEnergyLowMsg() => upgradesAndLevelUI?.showEnergyLowMsg();

    public void showCoins() => upgradesAndLevelUI?.showCoins();

    public void showGems() => upgradesAndLevelUI?.showGems();

    public void updateBoosts() => BoostsManager?.updateBoosts();

    public int getPriceOfUpgradeCupCakeMaker() => cupCakeHandler?.priceOfUpgradeMaker ?? 0;

    public int getPriceOfInstantDeliveryCupCake() => cupCakeHandler?.priceOfInstantDelivery ?? 0;

    public void makeAppearCupCakes() => cupCakeHandler?.makeAppearCupCakes();

    public void showRecomendBoost(string levelNumber) => BoostsManager?.showRecomendBoost(levelNumber);

    /// <summary>Leaves for a scene behind the loading screen; a scene this build does not have is explained and nothing loads.</summary>
    public void loadScene(string sceneName)
    {
        if (isLoading)
        {
            return;
        }

        if (sceneName.Length == 0 || !World.Scenes.IsRegistered(sceneName))
        {
            Services.Log.Info($"There is no scene \"{sceneName}\" in this build; the map stays.");
            upgradesAndLevelUI?.showNotOpenYet();
            return;
        }

        isLoading = true;
        loadingScreen?.SetActive(true);
        PaceInterstitial();
        var tips = StartRoutine(upgradesAndLevelUI?.ShowTips() ?? []);
        StartRoutine(Load(sceneName, tips));
    }

    /// <summary>A scene that opened the map for a level (the world map) has it scrolled into view.</summary>
    private void ScrollToArrival()
    {
        var asked = World.Shared.Get<MapArrival>()?.Take() ?? 0;
        if (levelManager is { } manager && asked >= 1 && asked <= manager.level.Length)
        {
            manager.changeScrollValue(manager.level[asked - 1]);
        }
    }

    private void PaceInterstitial()
    {
        var store = Services.Settings;
        var count = store.GetInt(C.adsCounter);
        if (count > loadsBetweenInterstitials)
        {
            AdOffers.ShowInterstitial(Services.Ads, AdOffers.interstitialUnit2);
            Services.Events.Write("interstitial");
            count = 0;
        }

        store.SetInt(C.adsCounter, count + 1);
    }


    private IEnumerable<Wait> Load(string sceneName, RoutineHandle tips)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        var frame = 0;
        while (!load.IsDone)
        {
            if (frame++ % 2 == 0)
            {
                LoadingText?.Text = UI.ProgressText(load.Progress);
                fillLoadingImage?.FillAmount = load.Progress;
            }

            if (load.Progress >= tipsStopAt)
            {
                StopRoutine(tips);
            }

            yield return Wait.NextFrame;
        }
    }
}
