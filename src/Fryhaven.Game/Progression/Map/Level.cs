using System.Globalization;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// One level's stone on the map, named with its number: locked, next to play (with the player's marker) or completed
/// (with three stars and its key). Laying it out counts the key a completed level has earned, once in the life of the
/// game; choosing it sets the level up and opens its target screen.
/// </summary>
public class Level : Component
{
    public const float popScale = 1.2f;
    public const float popHalf = 0.3f;
    public const float keyWait = 1;
    public const float keyFadeSeconds = 1;
    public const float keyFlightSeconds = 5;

    public LevelManager? levelManager;
    public SceneObject? starParent;
    public SceneObject? profilePic;
    public SceneObject? circle;
    public SceneObject? particles;

    /// <summary>The object whose label shows the level's number.</summary>
    public SceneObject? text;

    public SceneObject? keyObject;

    /// <summary>[0] where a newly earned key flies to, [1] where it is put back.</summary>
    public SceneObject?[] keyMovePosition = [];

    public int levelNumber;

    /// <summary>The sub-level to start, counted from 1.</summary>
    public int subLevelNumbers;

    public int requiredKeys;
    public int slotKeys;
    public string sceneName = "";
    public float valueOfScroll;
    public bool isOpen;
    public bool isAutoKeyAdded;
    public bool isGiftOpened;
    public Sprite? completeLevelStone;
    public Sprite? unlockLevelStone;
    public Sprite? lockImage;
    public Picture? selfImage;
    public Button? button;
    public TextLabel? keyStatus;

    protected override void Start()
    {
        button?.AddListener(selectLevel);
        particles?.SetActive(false);
    }

    /// <summary>Lays the level out for a number of completed levels: its stone, marker, stars, key and label.</summary>
    public virtual void playAnimations(int levelValue)
    {
        levelNumber = int.Parse(Owner.Name, CultureInfo.InvariantCulture);
        var n = levelNumber;
        selfImage?.SetSprite(lockImage, naturalSize: false);
        var store = Services.Settings;
        if (isGiftOpened)
        {
            Owner.SetActive(true);
            if (isAutoKeyAdded && store.GetInt(C.levelNumber) >= n)
            {
                store.SetInt(C.GotKeyKey(n), 1);
                store.Flush();
            }

            World.Tweens.Kill(Owner);
            Owner.DoScale(popScale, popHalf).OnComplete(() => Owner.DoScale(1, popHalf));
        }

        subLevelNumbers = StoredProgress.SubLevel(Services, n, World.Shared.Get<GameEconomy>()?.orderData);
        var keys = store.GetInt(C.keyValueOfResturent);
        store.SetInt(C.keyValueOfResturent, keys);
        store.Flush();
        isOpen = keys >= requiredKeys;

        if (n == levelValue + 1)
        {
            selfImage?.SetSprite(unlockLevelStone, naturalSize: false);
            profilePic?.SetActive(true);
            circle?.SetActive(true);
            particles?.SetActive(true);
            keyAndButtonStatus();
        }
        else if (n <= levelValue)
        {
            ShowStars();
            CountKey(store, n);
            selfImage?.SetSprite(completeLevelStone, naturalSize: false);
            profilePic?.SetActive(false);
            circle?.SetActive(false);
            particles?.SetActive(false);
            keyAndButtonStatus();
        }

        if (keyStatus is not null)
        {
            var owned = store.GetInt(C.keyValueOfResturent);
            keyStatus.Text = Math.Min(owned, slotKeys) + "/" + slotKeys;
        }

        if (text?.GetComponent<TextLabel>() is { } label)
        {
            label.Text = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The level's button: plays the level when the keys and the energy allow, else says why.</summary>
    public virtual void selectLevel()
    {
        this.Sound()?.buttonSound(1);
        var manager = levelManager;
        if (manager is null)
        {
            return;
        }

        if (!isOpen)
        {
            manager.ShowWhyLevelCantOpen(requiredKeys, true);
            return;
        }

        var economy = this.Economy();
        if (economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            manager.showEnergyLowMsg();
            return;
        }

        economy.initializeData(levelNumber, subLevelNumbers);
        economy.setPreffrenceValue(C.selectedLevelNumber, levelNumber);
        Services.Settings.SetString(C.activeSceneName, sceneName);
        manager.chooseLevel(sceneName);
    }

    /// <summary>The number, the scroll resting here, the button, and the key when it has been earned.</summary>
    public void keyAndButtonStatus()
    {
        text?.SetActive(true);
        levelManager?.changeScrollValue(this);
        button?.Interactable = true;
        keyObject?.SetActive(Services.Settings.GetInt(C.GotKeyKey(levelNumber)) == 1);
    }

    private void ShowStars()
    {
        if (starParent is null)
        {
            return;
        }

        foreach (var star in starParent.Children.Take(3))
        {
            star.SetActive(true);
        }
    }

    /// <summary>
    /// A completed level's key: counted (and flown to the top bar) the first time it is seen with no key, or put back
    /// into the count when the result screen already marked it and the count is short of it.
    /// </summary>
    private void CountKey(Engine.Services.ISettingsStore store, int n)
    {
        var flag = store.GetInt(C.GotKeyKey(n));
        var keys = store.GetInt(C.keyValueOfResturent);
        var log = Services.Log;
        log.Info("Antes de adicionar - keyGot[" + n + "]: " + flag);
        log.Info("Antes de adicionar - Total de chaves salvas: " + keys);
        if (flag != 0)
        {
            if (keys < n)
            {
                keys++;
                store.SetInt(C.keyValueOfResturent, keys);
                store.Flush();
                log.Info("Chave corrigida! Total de chaves agora: " + keys);
            }

            return;
        }

        store.SetInt(C.GotKeyKey(n), 1);
        keys++;
        store.SetInt(C.keyValueOfResturent, keys);
        store.Flush();
        log.Info("Chave adicionada! Total de chaves agora: " + keys);
        StartRoutine(keyAddAnimation());
    }

    private IEnumerable<Wait> keyAddAnimation()
    {
        yield return Wait.ForSeconds(keyWait);
        this.Sound()?.itemUnlockSound(1);
        if (keyObject is null)
        {
            yield break;
        }

        keyObject.GetComponent<Animator>()?.Stop();
        keyObject.SetActive(true);
        keyObject.GetComponent<Picture>()?.DoFade(0, keyFadeSeconds);
        Services.Events.Write("key earned " + levelNumber);
        var target = keyMovePosition.Length > 0 ? keyMovePosition[0] : null;
        var home = keyMovePosition.Length > 1 ? keyMovePosition[1] : null;
        if (target is null)
        {
            yield break;
        }

        keyObject.DoMove(target.Position, keyFlightSeconds).OnComplete(() =>
        {
            keyObject.SetActive(false);
            if (keyObject.GetComponent<Picture>() is { } picture)
            {
                picture.Color = picture.Color with { W = 1 };
            }

            if (home is not null)
            {
                keyObject.Position = home.Position;
            }
        });
    }
}
