using Fryhaven.Engine.Routines;
using Fryhaven.Game.Data;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Energy;

/// <summary>The countdown to full energy: computing it, storing it, counting it down and filling the energy at its end.</summary>
public sealed partial class EnergyHandler
{
    public const string timeToRefill = "Time to Refill: ";
    public const string noCountdown = "Time to Refill: ---";
    public const string fullEnergyMessage = "You have full Energy";

    private int countdownSeconds;
    private RoutineHandle? countdown;

    /// <summary>The countdown's whole minutes, as the label shows them.</summary>
    public int minForCountDown => Math.Max(0, countdownSeconds) / 60;

    /// <summary>The countdown's seconds past its whole minutes, 0 to 59, as the label shows them.</summary>
    public int secForCountDown => Math.Max(0, countdownSeconds) % 60;

    /// <summary>The seconds left until the energy is full.</summary>
    public int SecondsToFull => countdownSeconds;

    /// <summary>
    /// A new countdown for the energy now: the refill time of every missing unit, less the progress the running
    /// countdown has counted into the unit under way (at most all but its last minute), which the new start keeps. It
    /// starts no earlier than a moment already stored, and is stored at once with its start, so a process killed a
    /// moment later still finds it.
    /// </summary>
    private void calculateTimerForRefillEnergy()
    {
        var now = CountedUntil(StoredClock.Now(clock));
        var progress = 0L;
        if (lastStored is { } stored && store.GetInt(C.isEnergyTimeInMiliSecondsStoreForDifference) == 1 && store.GetInt(C.isTimerRunningForEnergy) == 1)
        {
            var counted = stored.Length - (countdownSeconds * StoredClock.MillisecondsPerSecond);
            var credited = store.GetInt(C.lifeRestoreStatus) * RefillMilliseconds;
            progress = Math.Clamp(counted - credited, 0, RefillMilliseconds - StoredClock.MillisecondsPerMinute);
        }

        var missing = MAX - (Economy?.SET_GET_TOTAL_ENERGY_OF_GAME ?? MAX);
        countdownSeconds = (int)(((missing * RefillMilliseconds) - progress) / StoredClock.MillisecondsPerSecond);
        store.SetString(C.energyTimeInMiliSecondsDorDifference, StoredClock.Format(now - progress));
        store.SetInt(C.lifeRestoreStatus, 0);
        SaveCountdown(now);
        store.SetInt(C.isEnergyTimeInMiliSecondsStoreForDifference, 1);
        store.SetInt(C.isTimerRunningForEnergy, 1);
    }

    private void SaveCountdown(long moment)
    {
        store.SetString(C.energyTimeInMiliSecondsToStore, StoredClock.Format(moment));
        store.SetInt(C.saveSecStatusForEnergy, countdownSeconds);
        lastStored = (moment, countdownSeconds, CountdownUnits * RefillMilliseconds);
    }

    private void RestartCountdown()
    {
        StopCountdown();
        countdown = StartRoutine(counterStartForRefillEnergy());
    }

    private void StopCountdown()
    {
        if (countdown is { } running)
        {
            StopRoutine(running);
            countdown = null;
        }
    }

    /// <summary>One step a second of real time: a unit comes in at each whole refill period left, and the energy fills at the end.</summary>
    private IEnumerable<Wait> counterStartForRefillEnergy()
    {
        var unitSeconds = energyRefillTimer * 60;
        while (true)
        {
            if (countdownSeconds <= 0)
            {
                countdown = null;
                coomonthingsOnEnergyTimerUp();
                yield break;
            }

            refillTimerText?.Text = timeToRefill + CountdownText.MinutesAndSeconds(countdownSeconds);
            yield return Wait.ForSecondsUnscaled(1);
            countdownSeconds--;
            if (countdownSeconds > 0 && countdownSeconds % unitSeconds == 0 && Economy is { } economy)
            {
                addLives(economy, 1);
                Sound?.sparckleSound(1);
                showEnergyOnScreen();
            }
        }
    }

    /// <summary>
    /// The countdown is over: the units it counted for are in. Energy spent meanwhile that it did not count for gets a
    /// countdown of its own.
    /// </summary>
    private void coomonthingsOnEnergyTimerUp()
    {
        refillTimerText?.Text = noCountdown;
        store.SetInt(C.isEnergyTimeInMiliSecondsStoreForDifference, 0);
        store.SetInt(C.isTimerRunningForEnergy, 0);
        if (Economy is { } economy && economy.SET_GET_TOTAL_ENERGY_OF_GAME != store.GetInt(C.energyDownStatus))
        {
            addLives(economy, MAX - store.GetInt(C.energyDownStatus));
            showEnergy();
            return;
        }

        setFullEnergy();
    }

    private void setFullEnergy()
    {
        StopCountdown();
        if (Economy is { } economy)
        {
            economy.SET_GET_TOTAL_ENERGY_OF_GAME = MAX - economy.SET_GET_TOTAL_ENERGY_OF_GAME;
        }

        showEnergy();
    }

    /// <summary>Energy is full: no countdown, exactly MAX units (more granted elsewhere come back down), and the jingle when it has just filled.</summary>
    private void energyISFull()
    {
        StopCountdown();
        countdownSeconds = 0;
        var economy = Economy!;
        economy.SET_GET_TOTAL_ENERGY_OF_GAME = MAX - economy.SET_GET_TOTAL_ENERGY_OF_GAME;
        if (store.GetInt(C.energyDownStatus) < MAX)
        {
            Sound?.itemUnlockSound(1);
        }

        store.SetInt(C.energyDownStatus, MAX);
        store.SetInt(C.isEnergyTimeInMiliSecondsStoreForDifference, 0);
        store.SetInt(C.isTimerRunningForEnergy, 0);
        refillTimerText?.Text = noCountdown;
        fullEnergyText?.Text = fullEnergyMessage;
        buyButtonOfBuyEnergy?.Owner.SetActive(false);
        watchVideoButton?.Owner.SetActive(false);
    }
}
