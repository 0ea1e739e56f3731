using Fryhaven.Engine.Routines;

namespace Fryhaven.Game.Level;

/// <summary>
/// Sending customers: four on a fixed schedule (3, 8, 15 and 24 s after it starts), then one whenever a customer
/// leaves, until the level's list of orders is used up; and noticing when the level's end has come.
/// </summary>
public partial class Table
{
    public static readonly double[] scheduleWaits = [3, 5, 7, 9];
    public const double guidedStartSeconds = 3;
    public const int endCheckSeconds = 2;
    public const double secondsAfterTimeOut = 5;

    private RoutineHandle schedule;

    /// <summary>Starts the fixed sending schedule again (a pending one is given up first).</summary>
    public void startSendCustomers()
    {
        isAllCustomerGone = false;
        StopRoutine(schedule);
        schedule = StartRoutine(SendOnSchedule());
    }

    /// <summary>The level clock has reached 0: everyone leaves at once, nobody else comes, and 5 s later the level is scored.</summary>
    public void timeEndOfLevel()
    {
        isTimeOut = true;
        StopRoutine(schedule);
        Customers.resetCustomer();
        StartRoutine(ScoreAfterTimeOut());
    }

    /// <summary>Starts the end check: when every customer has left (or the clock has run out) the level is scored after the delay.</summary>
    public void commonThingsOnGameComplete(int time) => StartRoutine(EndCheck(time));

    private void StartGuidedCustomers() => StartRoutine(SendFirstGuidedCustomer());

    /// <summary>
    /// One guided customer per item the level unlocks; a lesson level's first sub-level that unlocks nothing (its dish
    /// is made with what is on the counter already) still has one, whose order brings the lesson.
    /// </summary>
    private int GuidedCustomers => unlockItemNumber.Count == 0 && isUnlockItemTutorial && subLevelNumber == 0 ? 1 : unlockItemNumber.Count;

    private IEnumerable<Wait> SendFirstGuidedCustomer()
    {
        yield return Wait.ForSeconds(guidedStartSeconds);
        commonThingsOnCustomerSend();
        Hud.enablePauseButton();
    }

    private IEnumerable<Wait> SendOnSchedule()
    {
        liftTutorialLock();
        Hud.enablePauseButton();
        yield return Wait.ForSeconds(scheduleWaits[0]);
        isFourCustomersSent = true;
        if (warningNumber == 0)
        {
            Hud.runClock();
        }

        commonThingsOnCustomerSend();
        for (var step = 1; step < scheduleWaits.Length; step++)
        {
            yield return Wait.ForSeconds(scheduleWaits[step]);
            commonThingsOnCustomerSend();
        }
    }

    /// <summary>One send step: the guided customers of an unlock-item level, the start of the schedule, or the next customer.</summary>
    private void commonThingsOnCustomerSend()
    {
        var orders = Setup.Customers;
        var dishesOfFirstOrder = orders.Count > 0 ? orders[0].Count : 0;
        if (unlockItemCounter < GuidedCustomers && unlockItemCounter < dishesOfFirstOrder)
        {
            unlockItemCounter++;
            sendCutomer();
            return;
        }

        if (!isFourCustomersSent && !isFirstLevelTutorial)
        {
            isAllCustomerGone = false;
            isUnlockItemTutorial = false;
            startSendCustomers();
            return;
        }

        sendCutomer();
    }

    /// <summary>Sends customer k of the level when the counter becomes k; a send past the last one only checks for the end.</summary>
    private void sendCutomer()
    {
        customerCounter++;
        var orders = Setup.Customers;
        if (customerCounter >= 1 && customerCounter <= totalCustomersOfLevel && customerCounter <= orders.Count)
        {
            Hud.descreaseCustomerCounter();
            idsOfOrders = orders[customerCounter - 1];
            Customers.sendCustomerWithOrder(idsOfOrders, currentTask);
        }

        commonThingsOnGameComplete(endCheckSeconds);
    }

    private IEnumerable<Wait> EndCheck(double delay)
    {
        if ((customersInOut < totalCustomersOfLevel && !isTimeOut) || isGameCompleted || isAllCustomerGone || isLevelFailed)
        {
            yield break;
        }

        isAllCustomerGone = true;
        if (delay > 0)
        {
            yield return Wait.ForSeconds(delay);
        }

        Hud.stopTimer();
        commonThingsOnGameComplete();
    }

    private IEnumerable<Wait> ScoreAfterTimeOut()
    {
        yield return Wait.ForSeconds(secondsAfterTimeOut);
        commonThingsOnGameComplete(0);
    }
}
