using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>The level's limit on the HUD: a clock counting seconds down, or a counter of the customers still to come.</summary>
public sealed class TimerOrCustomer : Component
{
    public const int clockMode = 0;
    public const int customerMode = 1;

    /// <summary>The customers one use of extra customers brings, when the level has that many.</summary>
    public const int extraCustomers = 3;

    public ILevelHud? uiManager;
    public TextLabel? textOfTask;
    public Picture? customerOfTimer;

    /// <summary>0: the clock icon; 1: the customers icon.</summary>
    public Sprite?[] customerOrTimerSprite = [];

    public bool isTimeRunning;
    public int iconNumberActive;
    public int totalToDecrease;
    public int timeToAdd = 30;

    private RoutineHandle clock;

    public void setTargetIconAndText(int iconNumber, int totalTarget)
    {
        iconNumberActive = iconNumber;
        totalToDecrease = totalTarget;
        customerOfTimer?.SetSprite(iconNumber >= 0 && iconNumber < customerOrTimerSprite.Length ? customerOrTimerSprite[iconNumber] : null, naturalSize: false);
        ShowCount();
    }

    /// <summary>Starts the clock again from the seconds left (nothing in customer mode).</summary>
    public void runClock()
    {
        if (iconNumberActive == customerMode)
        {
            return;
        }

        isTimeRunning = true;
        RestartClock();
    }

    public void stopTime()
    {
        if (isTimeRunning)
        {
            StopRoutine(clock);
        }
    }

    public void resumeClockTime()
    {
        if (isTimeRunning && totalToDecrease > 0)
        {
            RestartClock();
        }
    }

    /// <summary>One customer sent: counted down only while no clock has been started.</summary>
    public void subtractCustomer()
    {
        if (!isTimeRunning)
        {
            totalToDecrease--;
            ShowCount();
        }
    }

    public void addSecondsTime()
    {
        stopTime();
        totalToDecrease += timeToAdd;
        ShowCount();
    }

    /// <summary>The counter shows the customers that one use of extra customers brings.</summary>
    public void decreaseCustomer(int customers)
    {
        totalToDecrease = customers;
        ShowCount();
    }

    private void RestartClock()
    {
        StopRoutine(clock);
        clock = StartRoutine(Tick());
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.ForSeconds(1);
            totalToDecrease--;
            ShowCount();
            if (totalToDecrease <= 0)
            {
                uiManager?.timeEndOfLevel();
                yield break;
            }
        }
    }

    private void ShowCount() => textOfTask?.Text = totalToDecrease.ToString();
}
