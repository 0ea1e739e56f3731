using Fryhaven.Engine.Routines;
using Fryhaven.Game.Data;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>The batch in the oven: starting it, counting it down a second at a time, and the moment it is ready.</summary>
public sealed partial class CupCakeHandler
{
    private int secondsLeft;
    private RoutineHandle? countdown;

    public int hourForCountDown => secondsLeft / 3600;

    public int minForCountDown => (secondsLeft % 3600) / 60;

    public int secForCountDown => secondsLeft % 60;

    /// <summary>The seconds until the batch in the oven is ready (0 when none bakes).</summary>
    public int SecondsLeft => secondsLeft;

    private long BatchSeconds => Math.Max(0L, timer) * 60;

    /// <summary>A new batch of <see cref="timer"/> minutes, stored with its start at once, so a process killed a moment later still finds it.</summary>
    public void startCupCakeMaking()
    {
        countdownLoaded = true;
        secondsLeft = (int)BatchSeconds;
        store.SetInt(C.isTimerRunningForCupCakeMaker, 1);
        SaveCountdown(StoredClock.Now(clock));
        timerPart?.SetActive(true);
        cupCakeAppear?.SetActive(false);
        RestartCountdown();
    }

    /// <summary>The batch is ready: it waits on the maker, across scenes and launches, until it is collected.</summary>
    public void makeAppearCupCakes()
    {
        StopCountdown();
        countdownLoaded = true;
        secondsLeft = 0;
        Sound?.sparckleSound(1);
        store.SetInt(C.isTimerRunningForCupCakeMaker, 0);
        cupCakeAppear?.SetActive(true);
        timerPart?.SetActive(false);
    }

    private void RestartCountdown()
    {
        StopCountdown();
        countdown = StartRoutine(counterStartForcupCakeMaker());
    }

    private void StopCountdown()
    {
        if (countdown is { } running)
        {
            StopRoutine(running);
            countdown = null;
        }
    }

    /// <summary>Shows the countdown at once, then takes a second off it each second of real time; at 0 the batch is ready.</summary>
    private IEnumerable<Wait> counterStartForcupCakeMaker()
    {
        while (true)
        {
            ShowCountdown();
            yield return Wait.ForSecondsUnscaled(1);
            secondsLeft = Math.Max(0, secondsLeft - 1);
            if (secondsLeft == 0)
            {
                countdown = null;
                makeAppearCupCakes();
                yield break;
            }
        }
    }

    private void ShowCountdown()
    {
        var text = CountdownText.HoursMinutesAndSeconds(secondsLeft);
        foreach (var label in textForMakerTimer)
        {
            label.Text = text;
        }
    }
}
