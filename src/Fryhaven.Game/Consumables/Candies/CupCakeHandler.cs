using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>
/// The cupcake maker of the level map: from level 12 of progress on it bakes a batch of cupcakes on a real-time timer
/// that keeps running while the game is closed, and the player collects the ready batch with a tap, which starts the
/// next one. Until then it stands locked.
/// <para>
/// The bookkeeping: while a batch bakes, the store holds the moment the countdown was last written and the seconds it
/// had left then, and both are written together whenever a batch starts, the countdown is computed again, the screen
/// goes or the game is paused. Time away is the wall clock's difference from that moment, in 64 bits; a clock that went
/// back counts as no time away, so it can only ever make a batch later. The handler's files: the maker and its
/// bookkeeping here, the countdown, the collecting.
/// </para>
/// </summary>
public sealed partial class CupCakeHandler : Component
{
    public const string waitingForEconomy = "CupCakeHandler: the economy is not loaded, so the cupcake maker waits.";

    /// <summary>The maker works once the highest completed level is above this.</summary>
    public const int unlockedAfterLevel = 10;

    /// <summary>The cupcakes given when the maker is first set going.</summary>
    public const int firstCupCakes = 10;

    /// <summary>The upgrades that fill the upgrade bar; no more can be bought.</summary>
    public const int mostUpgrades = 15;

    /// <summary>The cupcakes an upgrade adds to every batch.</summary>
    public const int cupCakesPerUpgrade = 3;

    /// <summary>Minutes a batch bakes.</summary>
    public int timer;

    /// <summary>Gems for one upgrade of the maker.</summary>
    public int priceOfUpgradeMaker;

    /// <summary>Gems to have the baking batch ready at once.</summary>
    public int priceOfInstantDelivery;

    /// <summary>The clock at the last catch-up and the clock the countdown was stored at, in milliseconds.</summary>
    public long currentMiliSeconds;
    public long storedMiliSeconds;

    /// <summary>The countdown under the maker, shown while a batch bakes.</summary>
    public SceneObject? timerPart;

    /// <summary>Every label that shows the countdown (the maker's and the instant-delivery dialog's).</summary>
    public TextLabel[] textForMakerTimer = [];

    /// <summary>The maker's upgrade button on the map, hidden once every upgrade is bought.</summary>
    public SceneObject? upgradeButton;

    /// <summary>The ready batch, tapped to collect it.</summary>
    public SceneObject? cupCakeAppear;

    /// <summary>The cupcake copied for each one that flies to the stock.</summary>
    public SceneObject? cupCakeForCloning;

    /// <summary>Where collected cupcakes fly: the stock's icon, which pulses as each lands.</summary>
    public SceneObject? cupCakeForCollection;

    public TextLabel? cupCakeText;

    /// <summary>The maker's image; while locked it shows <see cref="makerSprite"/> and its button tells when it unlocks.</summary>
    public Picture? maker;

    public Sprite? makerSprite;

    private ISettingsStore store = null!;
    private IWallClock clock = null!;
    private ILog log = null!;

    /// <summary>Set once the countdown has been read from the store, so that nothing unread is ever written back over it.</summary>
    private bool countdownLoaded;

    /// <summary>The highest completed level lets the maker work.</summary>
    public bool IsUnlocked => store.GetInt(C.levelNumber, 0) > unlockedAfterLevel;

    /// <summary>A batch is in the oven.</summary>
    public bool IsBaking => countdownLoaded && store.GetInt(C.isTimerRunningForCupCakeMaker, 0) == 1;

    /// <summary>A batch waits to be collected.</summary>
    public bool IsReady => countdownLoaded && store.GetInt(C.isTimerRunningForCupCakeMaker, 0) == 0 && store.GetInt(C.isCupCakeMakerStartMAking, 0) == 1;

    /// <summary>The maker upgrades bought, out of <see cref="mostUpgrades"/>.</summary>
    public int Upgrades => Economy?.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE ?? 0;

    public bool IsFullyUpgraded => Upgrades >= mostUpgrades;

    private SoundManager? Sound => this.Sound();

    private GameEconomy? Economy => World.Shared.Get<GameEconomy>();

    public int getPriceOfUpgradeCupCakeMaker() => priceOfUpgradeMaker;

    public int getPriceOfInstantDelivery() => priceOfInstantDelivery;

    protected override void Start()
    {
        store = Services.Settings;
        clock = Services.WallClock;
        log = Services.Log;
        World.Clock.HostPauseChanged += OnHostPause;
        if (Economy is not { } economy)
        {
            log.Warn(waitingForEconomy);
            return;
        }

        if (!IsUnlocked)
        {
            ShowLocked();
            return;
        }

        ShowUnlocked();
        calculateTimer();
        if (store.GetInt(C.isCupCakeMakerStartMAking, 0) == 0)
        {
            store.SetInt(C.isCupCakeMakerStartMAking, 1);
            economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = firstCupCakes;
            showCupCakes();
            startCupCakeMaking();
        }
    }

    protected override void OnRemoved()
    {
        if (HasStarted)
        {
            World.Clock.HostPauseChanged -= OnHostPause;
            cupCakeMakerValuesOnApllicationQuit();
        }
    }

    /// <summary>Hiding the maker stops its countdown: it is stored, and read again when the maker shows.</summary>
    protected override void OnHidden()
    {
        if (HasStarted)
        {
            cupCakeMakerValuesOnApllicationQuit();
        }
    }

    protected override void OnShown()
    {
        if (HasStarted && countdownLoaded)
        {
            calculateTimer();
        }
    }

    /// <summary>
    /// Catches up with the time since the countdown was last stored: the batch bakes on with what is left (stored again
    /// at once), or is ready within a second when the time ran out; a batch that was ready is shown again.
    /// </summary>
    public void calculateTimer()
    {
        if (!IsUnlocked)
        {
            return;
        }

        countdownLoaded = true;
        timerPart?.SetActive(true);
        upgradeButton?.SetActive(!IsFullyUpgraded);
        showCupCakes();
        if (store.GetInt(C.isTimerRunningForCupCakeMaker, 0) == 1)
        {
            var now = StoredClock.Now(clock);
            currentMiliSeconds = now;
            storedMiliSeconds = StoredClock.Read(store, log, C.cupCakeMakerTimeInMiliSecondsToStore, now);
            var away = Math.Max(0, now - storedMiliSeconds) / StoredClock.MillisecondsPerSecond;
            var left = store.GetInt(C.cupCakeMakerTimeToStore, 0) - away;
            secondsLeft = (int)Math.Clamp(left, 0, BatchSeconds);
            SaveCountdown(now);
            RestartCountdown();
        }
        else if (store.GetInt(C.isCupCakeMakerStartMAking, 0) == 1)
        {
            makeAppearCupCakes();
        }
    }

    /// <summary>Stores the moment and the seconds left while a batch bakes, so that the time until the next catch-up counts.</summary>
    public void cupCakeMakerValuesOnApllicationQuit()
    {
        if (IsBaking)
        {
            SaveCountdown(StoredClock.Now(clock));
        }
    }

    /// <summary>Shows the cupcakes owned.</summary>
    public void showCupCakes()
    {
        cupCakeText?.Owner.SetActive(true);
        cupCakeText?.Text = (Economy?.SET_GET_TOTAL_CUPCAKE_OF_GAME ?? 0).ToString();
    }

    /// <summary>After an upgrade: the maker's upgrade button goes once every upgrade is bought.</summary>
    public void showUpgradeButton() => upgradeButton?.SetActive(IsUnlocked && !IsFullyUpgraded);

    private void ShowLocked()
    {
        if (makerSprite is not null)
        {
            maker?.SetSprite(makerSprite);
        }

        maker?.Owner.GetComponent<Button>()?.Interactable = true;
        timerPart?.SetActive(false);
        upgradeButton?.SetActive(false);
        cupCakeAppear?.SetActive(false);
        showCupCakes();
    }

    private void ShowUnlocked() => maker?.Owner.GetComponent<Button>()?.Interactable = false;

    private void OnHostPause(bool paused)
    {
        if (paused)
        {
            cupCakeMakerValuesOnApllicationQuit();
        }
        else if (countdownLoaded)
        {
            calculateTimer();
        }
    }

    private void SaveCountdown(long now)
    {
        store.SetString(C.cupCakeMakerTimeInMiliSecondsToStore, StoredClock.Format(now));
        store.SetInt(C.cupCakeMakerTimeToStore, secondsLeft);
    }
}
