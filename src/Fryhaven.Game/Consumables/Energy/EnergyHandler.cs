using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Energy;

/// <summary>
/// Energy that comes back over real time, also while the game is closed: the bar with its count and countdown to full
/// energy, the catch-up when the screen starts or the game comes back from the background, and the dialog that sells
/// the missing units for gems or grants one for a rewarded video.
/// <para>
/// The bookkeeping: a countdown is counted from a stored start for the energy it was computed for ("EnergyDownStatus");
/// "LifeRestoreStatus_" holds the units credited since that start. Units come in at the start plus each whole refill
/// period, so a catch-up credits the periods passed less those already credited, and no mix of leaving, returning,
/// spending and buying earns more than the time that really passed. Energy spent or granted elsewhere shows up as a
/// count that differs from the one the countdown was for, and the countdown is then computed again, keeping the
/// progress into the unit under way. The handler's files: the bar and its bookkeeping here, the countdown, the dialog.
/// </para>
/// </summary>
public sealed partial class EnergyHandler : Component
{
    public const string waitingForEconomy = "EnergyHandler: Aguardando GameEconomy carregar...";

    /// <summary>A catch-up credits from 1 to this many units; any other number of periods passed credits nothing.</summary>
    public const int mostUnitsPerCatchUp = 5;

    /// <summary>The most energy, also the first launch's gift (MAX).</summary>
    public int energyBuyAndAdd;

    /// <summary>Minutes to regain one unit (R).</summary>
    public int energyRefillTimer;

    public int gemsPerEnergy;

    /// <summary>The screen, for its gem bar and its shop.</summary>
    public UI? ui;

    public Animator? energyBarAnimation;
    public TextLabel? energyText;
    public Button? energyPlusButton;
    public TextLabel? refillTimerText;

    /// <summary>The minutes since the countdown began, as the last catch-up counted them.</summary>
    public int minDiffForAddingEnergytime;

    public long currentMiliSeconds;
    public long storedMiliSeconds;
    public long diffMiliSecondsForAddingEnergy;

    private ISettingsStore store = null!;
    private IWallClock clock = null!;
    private ILog log = null!;

    private int MAX => energyBuyAndAdd;

    private long RefillMilliseconds => energyRefillTimer * StoredClock.MillisecondsPerMinute;

    private SoundManager? Sound => this.Sound();

    private GameEconomy? Economy => World.Shared.Get<GameEconomy>();

    protected override void Start()
    {
        store = Services.Settings;
        clock = Services.WallClock;
        log = Services.Log;
        World.Clock.HostPauseChanged += OnHostPause;
        if (energyBuyDialogue is not null)
        {
            energyBuyDialogue.Opened += FillBuyDialog;
        }

        if (Economy is { } economy && store.GetInt(C.firstTimeGiveAssets) == 0)
        {
            store.SetInt(C.firstTimeGiveAssets, 1);
            economy.SET_GET_TOTAL_ENERGY_OF_GAME = MAX;
        }

        energyPlusButton?.Interactable = true;
        energyText?.Owner.SetActive(true);
        calculateEnergy();
    }

    protected override void OnRemoved()
    {
        if (HasStarted)
        {
            World.Clock.HostPauseChanged -= OnHostPause;
            saveEnergyValuesOnApllicationQuit();
        }
    }

    /// <summary>Catches up with the time that passed since the countdown was last stored, then shows the energy.</summary>
    public void calculateEnergy()
    {
        if (Economy is { } economy && store.GetInt(C.isTimerRunningForEnergy) == 1)
        {
            CatchUp(economy);
        }

        showEnergy();
    }

    /// <summary>Full energy, or a countdown to it: the bar, the label and the countdown's routine are brought in line.</summary>
    public void showEnergy()
    {
        if (Economy is not { } economy)
        {
            log.Warn(waitingForEconomy);
            return;
        }

        var energy = economy.SET_GET_TOTAL_ENERGY_OF_GAME;
        if (energy < MAX)
        {
            if (energy != store.GetInt(C.energyDownStatus) || store.GetInt(C.isTimerRunningForEnergy) != 1)
            {
                store.SetInt(C.energyDownStatus, energy);
                calculateTimerForRefillEnergy();
            }

            RestartCountdown();
        }
        else
        {
            energyISFull();
        }

        showEnergyOnScreen();
    }

    public void showEnergyOnScreen()
    {
        energyBarAnimation?.PlayIfPresent(UI.barIconClip);
        energyText?.Owner.SetActive(true);
        energyText?.Text = (Economy?.SET_GET_TOTAL_ENERGY_OF_GAME ?? 0).ToString();
    }

    /// <summary>Stores the moment and the countdown left, so that the time until the next catch-up counts.</summary>
    public void saveEnergyValuesOnApllicationQuit()
    {
        if (store.GetInt(C.isTimerRunningForEnergy) == 1)
        {
            SaveCountdown(StoredClock.Now(clock));
        }
    }

    private void OnHostPause(bool paused)
    {
        if (paused)
        {
            saveEnergyValuesOnApllicationQuit();
        }
        else
        {
            calculateEnergy();
        }
    }

    /// <summary>
    /// Credits the refill periods that passed since the countdown began and were not credited yet, and takes the time
    /// away off the countdown. A countdown that ran out while away has brought in every unit it counted for. A clock
    /// that went back counts as no time away and credits nothing.
    /// </summary>
    private void CatchUp(GameEconomy economy)
    {
        var now = StoredClock.Now(clock);
        currentMiliSeconds = now;
        storedMiliSeconds = StoredClock.Read(store, log, C.energyTimeInMiliSecondsToStore, now);
        var start = store.GetInt(C.isEnergyTimeInMiliSecondsStoreForDifference) == 1
            ? StoredClock.Read(store, log, C.energyTimeInMiliSecondsDorDifference, now, C.energyTimeInMiliSecondsDorDifferenceDefault)
            : now;
        diffMiliSecondsForAddingEnergy = now - start;
        var minutes = StoredClock.MinutesBetween(start, now);
        minDiffForAddingEnergytime = (int)Math.Clamp(minutes, int.MinValue, int.MaxValue);

        var away = Math.Max(0, now - storedMiliSeconds) / StoredClock.MillisecondsPerSecond;
        var left = store.GetInt(C.saveSecStatusForEnergy) - away;
        var countedFor = Math.Max(0, MAX - store.GetInt(C.energyDownStatus));
        if (left < 1)
        {
            countdownSeconds = 0;
            addLives(economy, countedFor);
            return;
        }

        var due = Math.Floor((double)minutes / energyRefillTimer) - store.GetInt(C.lifeRestoreStatus);
        if (due is >= 1 and <= mostUnitsPerCatchUp)
        {
            addLives(economy, (int)Math.Min(due, countedFor));
        }

        var longest = (long)energyRefillTimer * 60 * Math.Max(0, MAX - store.GetInt(C.energyDownStatus));
        countdownSeconds = (int)Math.Min(left, longest);
        SaveCountdown(now);
    }

    /// <summary>Adds units the countdown earned; they count as credited and never restart the countdown.</summary>
    private void addLives(GameEconomy economy, int units)
    {
        if (units <= 0)
        {
            return;
        }

        economy.SET_GET_TOTAL_ENERGY_OF_GAME = units;
        store.SetInt(C.energyDownStatus, store.GetInt(C.energyDownStatus) + units);
        store.SetInt(C.lifeRestoreStatus, store.GetInt(C.lifeRestoreStatus) + units);
    }
}
