using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// The map's levels in level order (level N at index N − 1), the scroll bar that moves the map, and the coins and gems
/// that fly to the top bar after a won level.
/// </summary>
public sealed class LevelManager : Component
{
    public const float flightStartWait = 1;
    public const float flightMin = 0.3f;
    public const float flightMax = 0.6f;

    /// <summary>The animated scroll's step and its wait.</summary>
    public const float scrollStep = 0.1f;
    public const float scrollStepSeconds = 0.1f;

    public LevelAndUpgradeManager? levelAndUpgradeManager;
    public Level[] level = [];
    public ScrollBar? scrollValueBar;
    public SceneObject? coinsForAnimation;
    public SceneObject? gemsForAnimation;
    public SceneObject? coinsForAnimationPos;
    public SceneObject? gemsForAnimationPos;

    /// <summary>The top bar's coin and gem icons, where the flying pictures land.</summary>
    public SceneObject? coinIcon;
    public SceneObject? gemIcon;

    /// <summary>The highest completed level, as the map was last laid out.</summary>
    public int levelsDone;

    private RoutineHandle? scrolling;

    private UpgradesAndLevelUI? Screen => levelAndUpgradeManager?.upgradesAndLevelUI;

    /// <summary>Lays out every level, then plays the flight of a won level's coins and reopens a target screen asked for.</summary>
    public void playAnimationsOfLevel()
    {
        var store = Services.Settings;
        levelsDone = StoredProgress.LevelsDone(Services);
        foreach (var l in level)
        {
            l.playAnimations(levelsDone);
        }

        if (store.GetInt(C.readyCoinsAndGemsAnimationPlay) == 1)
        {
            store.SetInt(C.readyCoinsAndGemsAnimationPlay, 0);
            var index = store.GetInt(C.selectedLevelNumber) - 1;
            if (index >= 0 && index < level.Length)
            {
                changeScrollValue(level[index]);
                StartRoutine(setPosAnimationOfCoinsAndGems(level[index].Owner));
            }
        }

        ReopenTargetScreen(store);
    }

    public void changeScrollValue(Level levelNum) => scrollValueBar?.Value = levelNum.valueOfScroll;

    /// <summary>Scrolls toward a value: up a step every tenth of a second, or there at once when it is not further on.</summary>
    public void levelScroll(float value)
    {
        if (scrolling is { } running)
        {
            StopRoutine(running);
        }

        scrolling = StartRoutine(Scroll(value));
    }

    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel) => Screen?.ShowWhyLevelCantOpen(requiredKeys, isLevel);

    public void ShowWhyLevelCantOpenAssetBundle() => Screen?.ShowWhyLevelCantOpenAssetBundle();

    public void showTargetScreen() => Screen?.showTargetScreen();

    public void showEnergyLowMsg() => Screen?.showEnergyLowMsg();

    public void showCoins() => Screen?.showCoins();

    public void showGems() => Screen?.showGems();

    public void addCoins(int coins)
    {
        this.Sound()?.coinsSubtractSound(1);
        this.Economy().SET_GET_TOTAL_COINS_OF_GAME = coins;
        showCoins();
    }

    public void playButtonclickSound() => this.Sound()?.buttonSound(1);

    /// <summary>A level was chosen: its scene is the one the target screen's play button loads.</summary>
    public void chooseLevel(string sceneName)
    {
        if (Screen is { } screen)
        {
            screen.sceneNameToLoad = sceneName;
            screen.showTargetScreen();
        }
    }

    /// <summary>
    /// Replay asked for this level's target screen again. It opens only with energy to play (else the request waits), and
    /// only for a level it can set up again from the level last chosen and its stored sub-level; a request with no such
    /// level is dropped.
    /// </summary>
    private void ReopenTargetScreen(Engine.Services.ISettingsStore store)
    {
        if (store.GetInt(C.shouldTargetScreenOn) != 1)
        {
            return;
        }

        var economy = this.Economy();
        var chosen = store.GetInt(C.selectedLevelNumber);
        if (chosen < 1 || chosen > level.Length || economy.orderData is not { } data || chosen > data.LevelCount)
        {
            store.SetInt(C.shouldTargetScreenOn, 0);
            Services.Log.Warn($"The map was asked to reopen level {chosen}, which it cannot set up; nothing is opened.");
            return;
        }

        if (economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            return;
        }

        var sub = StoredProgress.SubLevel(Services, chosen, data);
        economy.initializeData(chosen, sub);
        store.SetInt(C.shouldTargetScreenOn, 0);
        var sceneName = store.GetString(C.activeSceneName, "");
        if (Screen is { } screen)
        {
            screen.sceneNameToLoad = sceneName;
        }

        changeScrollValue(level[chosen - 1]);
        showTargetScreen();
    }

    private IEnumerable<Wait> Scroll(float target)
    {
        if (scrollValueBar is not { } bar)
        {
            yield break;
        }

        var running = bar.Value;
        while (true)
        {
            bar.Value = running;
            if (target <= running)
            {
                bar.Value = target;
                yield break;
            }

            running += scrollStep;
            yield return Wait.ForSeconds(scrollStepSeconds);
        }
    }

    private IEnumerable<Wait> setPosAnimationOfCoinsAndGems(SceneObject cleared)
    {
        if (coinsForAnimation is null || gemsForAnimation is null || coinsForAnimationPos is null || gemsForAnimationPos is null)
        {
            yield break;
        }

        foreach (var group in new[] { coinsForAnimation, gemsForAnimation })
        {
            group.SetParent(cleared);
            group.LocalScale = System.Numerics.Vector2.One;
        }

        yield return Wait.ForSeconds(flightStartWait);
        foreach (var (flying, markers) in new[] { (coinsForAnimation, coinsForAnimationPos), (gemsForAnimation, gemsForAnimationPos) })
        {
            markers.Position = cleared.Position;
            flying.Position = markers.Position;
            var marks = markers.Children.ToList();
            var pictures = flying.Children.ToList();
            for (var i = 0; i < pictures.Count && i < marks.Count; i++)
            {
                pictures[i].Position = marks[i].Position;
                pictures[i].SetActive(true);
            }
        }

        StartRoutine(Fly(coinsForAnimation, coinIcon));
        StartRoutine(Fly(gemsForAnimation, gemIcon));
    }

    private IEnumerable<Wait> Fly(SceneObject group, SceneObject? icon)
    {
        foreach (var picture in group.Children.ToList())
        {
            var seconds = Random.Range(flightMin, flightMax);
            if (icon is not null)
            {
                picture.DoMove(icon.Position, seconds).OnComplete(() =>
                {
                    icon.GetComponent<Engine.Animation.Animator>()?.PlayIfPresent(Ui.UI.barIconClip);
                    picture.SetActive(false);
                });
            }

            yield return Wait.ForSeconds(seconds);
        }
    }
}
