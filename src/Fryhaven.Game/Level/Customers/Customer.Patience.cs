using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Customers;

/// <summary>A customer's patience: the once-a-second countdown with its anger mark, and what restores it.</summary>
public sealed partial class Customer
{
    public const float barRefillSeconds = 0.2f;

    /// <summary>Starts the patience countdown from scratch (a running one is stopped first).</summary>
    public void startTimerCountingOfCustomer()
    {
        stopTimer();
        if (Owner.ActiveInHierarchy)
        {
            patienceCountdown = StartRoutine(CountPatienceDown());
        }
    }

    public void stopTimer() => StopRoutine(patienceCountdown);

    /// <summary>Full patience again, without the order-size reduction; a calm customer once the bar has refilled.</summary>
    public void refreshCustomer()
    {
        stopTimer();
        if (patienceBar is null)
        {
            Refreshed();
            return;
        }

        patienceBar.DoFillAmount(1, barRefillSeconds).OnComplete(Refreshed);
    }

    /// <summary>A candy: full patience, a happy face and a full calm bar until the candy wears off.</summary>
    public void candiesEffect()
    {
        stopTimer();
        timeOfCustomer = totalTime;
        ShowFace(1);
        if (patienceBar is not null)
        {
            patienceBar.DoFillAmount(1, barRefillSeconds);
            if (patienceBars.Length > 0)
            {
                patienceBar.SetSprite(patienceBars[0], naturalSize: false);
            }
        }
    }

    private void Refreshed()
    {
        isAngery = false;
        ShowFace(0);
        if (targetedNumber == 2)
        {
            targetedImage?.Owner.SetActive(true);
        }

        timeOfCustomer = totalTime;
        if (isWaiting && !isBillSettled)
        {
            startTimerCountingOfCustomer();
        }
    }

    /// <summary>
    /// The patience left is this run's full bar and half of it the anger mark. Nothing counts down in no-angry mode,
    /// under a candy or while the level is paused; otherwise one second comes off every second.
    /// </summary>
    private IEnumerable<Wait> CountPatienceDown()
    {
        var full = timeOfCustomer;
        var angerMark = full / 2;
        if (patienceBar is not null)
        {
            if (patienceBars.Length > 0)
            {
                patienceBar.SetSprite(patienceBars[0], naturalSize: false);
            }

            patienceBar.Owner.SetActive(true);
        }

        if (noAngryMode || Manager.isCandyEffectRemaining || Manager.isGameStoped)
        {
            yield break;
        }

        while (true)
        {
            if (patienceBar is not null)
            {
                patienceBar.FillAmount = full > 0 ? timeOfCustomer / full : 0;
            }

            if (timeOfCustomer <= angerMark)
            {
                BecomeAngry();
            }

            if (timeOfCustomer <= 0)
            {
                Manager.customerIsAngry(this.Economy().customerAngryStatusNumber);
                angrySound();
                isTimeOut = true;
                collectReward();
                yield break;
            }

            yield return Wait.ForSeconds(1);
            timeOfCustomer -= 1;
        }
    }

    private void BecomeAngry()
    {
        if (!isAngery)
        {
            angrySound();
            if (patienceBar is not null && patienceBars.Length > 1)
            {
                patienceBar.SetSprite(patienceBars[1], naturalSize: false);
            }

            this.Sound()?.wrongPickSound(1);
        }

        ShowFace(2);
        isAngery = true;
        targetedImage?.Owner.SetActive(false);
    }
}
