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
/// spending and buying earns more than the time that really passed. Energy spent elsewhere while the game was away
/// joins the countdown, so a long absence fills every unit it covers; energy spent or granted on the screen shows up
/// as a count that differs from the one the countdown was for, and the countdown is then computed again, keeping the
/// progress into the unit under way. The handler's files: the bar and its bookkeeping here, the countdown, the dialog.
/// </para>
/// <para>
/// The clock: time counts only as far as the stored moments prove it. The moment stored on leaving never goes back,
/// so a clock set back and then right again finds the moment stored before it went back, and counts no more than
/// the time since; the seconds counted on the screen meanwhile are real time and count too.
/// </para>
/// </summary>
public sealed partial class EnergyHandler : Component
{
    public const string waitingForEconomy = "EnergyHandler: Aguardando GameEconomy carregar...";

    /// <summary>
    /// A catch-up within the countdown credits from 1 to this many units, and any more periods passed credit nothing;
    /// once the countdown has run out, every unit the time covers is credited.
    /// </summary>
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

    /// <summary>
    /// The moment, the seconds left and the countdown's whole length from its start (milliseconds) as this handler
    /// stored them last, once it holds a countdown of its own.
    /// </summary>
    private (long Moment, int Seconds, long Length)? lastStored;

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

    /// <summary>
    /// Stores the moment and the countdown left, so that the time until the next catch-up counts. With full energy only
    /// the moment is stored: a countdown that starts later never starts before a moment the game has already seen.
    /// </summary>
    public void saveEnergyValuesOnApllicationQuit()
    {
        var moment = CountedUntil(StoredClock.Now(clock));
        if (store.GetInt(C.isTimerRunningForEnergy) == 1)
        {
            SaveCountdown(moment);
        }
        else
        {
            store.SetString(C.energyTimeInMiliSecondsToStore, StoredClock.Format(moment));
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
    /// off the countdown. The time is counted from the countdown's own start, as far as the stored moments prove it:
    /// what was counted when the countdown was last stored, and the time since that moment on a clock that has not
    /// gone back behind it (nor behind the start). Energy spent meanwhile joins the countdown: a countdown that ran out
    /// while away has brought in every unit the time covers.
    /// </summary>
    private void CatchUp(GameEconomy economy)
    {
        var now = StoredClock.Now(clock);
        currentMiliSeconds = now;
        storedMiliSeconds = StoredClock.Read(store, log, C.energyTimeInMiliSecondsToStore, now);
        var length = CountdownUnits * RefillMilliseconds;
        var counted = Math.Clamp(length - (store.GetInt(C.saveSecStatusForEnergy) * StoredClock.MillisecondsPerSecond), 0, length);
        var start = store.GetInt(C.isEnergyTimeInMiliSecondsStoreForDifference) == 1
            ? StoredClock.Read(store, log, C.energyTimeInMiliSecondsDorDifference, storedMiliSeconds - counted, C.energyTimeInMiliSecondsDorDifferenceDefault)
            : storedMiliSeconds - counted;
        store.SetString(C.energyTimeInMiliSecondsDorDifference, StoredClock.Format(start));
        store.SetInt(C.isEnergyTimeInMiliSecondsStoreForDifference, 1);
        var elapsed = counted + Math.Max(0, Math.Min(now - storedMiliSeconds, now - start - counted));
        diffMiliSecondsForAddingEnergy = elapsed;
        minDiffForAddingEnergytime = (int)Math.Min(elapsed / StoredClock.MillisecondsPerMinute, int.MaxValue);

        var due = (elapsed / RefillMilliseconds) - store.GetInt(C.lifeRestoreStatus);
        if (elapsed >= length || due <= mostUnitsPerCatchUp)
        {
            addLives(economy, (int)Math.Clamp(due, 0, Math.Max(0, MAX - economy.SET_GET_TOTAL_ENERGY_OF_GAME)));
        }

        var energy = economy.SET_GET_TOTAL_ENERGY_OF_GAME;
        store.SetInt(C.energyDownStatus, energy);
        var missing = Math.Max(0, MAX - energy) * RefillMilliseconds;
        var left = (store.GetInt(C.lifeRestoreStatus) * RefillMilliseconds) + missing - elapsed;
        countdownSeconds = (int)((Math.Clamp(left, 0, missing) + StoredClock.MillisecondsPerSecond - 1) / StoredClock.MillisecondsPerSecond);
        SaveCountdown(Math.Max(now, storedMiliSeconds));
    }

    /// <summary>The units the countdown counts for from its start: those it has credited and those still to come.</summary>
    private long CountdownUnits => Math.Max(0, (long)MAX - store.GetInt(C.energyDownStatus) + store.GetInt(C.lifeRestoreStatus));

    /// <summary>
    /// The moment up to which the countdown has been counted: now, or, on a clock behind the moment last stored, that
    /// moment and the seconds the running countdown counted on the screen since it was stored. A stored moment never
    /// goes back.
    /// </summary>
    private long CountedUntil(long now)
    {
        if (lastStored is { } stored && store.GetInt(C.isTimerRunningForEnergy) == 1)
        {
            return Math.Max(now, stored.Moment + ((long)Math.Max(0, stored.Seconds - countdownSeconds) * StoredClock.MillisecondsPerSecond));
        }

        return store.HasKey(C.energyTimeInMiliSecondsToStore) ? Math.Max(now, StoredClock.Read(store, log, C.energyTimeInMiliSecondsToStore, now)) : now;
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
