using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Customers;

/// <summary>Candies (every waiting customer keeps full patience for 30 s) and cupcakes (one customer gets full patience).</summary>
public partial class CustomerManager
{
    public const double candyEffectSeconds = 30;
    public const float treatFlightSeconds = 1;

    private RoutineHandle candyEffect;

    /// <summary>A thrown candy flies to the counter; then for 30 s no waiting customer loses patience.</summary>
    public void giveCandyToCustomers(SceneObject candy)
    {
        this.Sound()?.sparckleSound(1);
        var place = Array.Find(customerStayPosition, p => p.isOccupied) ?? (customerStayPosition.Length > 1 ? customerStayPosition[1] : null);
        var target = place?.Owner.Position ?? candy.Position;
        candy.DoMove(target, treatFlightSeconds).OnComplete(() =>
        {
            candy.Remove();
            StartCandyEffect();
        });
    }

    /// <summary>A thrown cupcake flies to the customer at that position of the counter's list and gives it full patience.</summary>
    public void giveCupCakeToCustomer(SceneObject cupCake, int waitingCustomerNumber)
    {
        this.Sound()?.sparckleSound(1);
        if (waitingCustomerNumber < 0 || waitingCustomerNumber >= customerOnTableList.Count)
        {
            cupCake.Remove();
            return;
        }

        var c = customerOnTableList[waitingCustomerNumber];
        cupCake.DoMove(c.TextPosition(1), treatFlightSeconds).OnComplete(() =>
        {
            c.refreshCustomer();
            cupCake.DoScale(0.7f, 0.7f).OnComplete(() =>
                cupCake.DoMove(c.TextPosition(0), 0.4f).OnComplete(() =>
                    cupCake.DoScale(0.6f, 0.2f).OnComplete(cupCake.Remove)));
        });
    }

    private void StartCandyEffect()
    {
        candyParticles?.SetActive(true);
        isCandyEffectRemaining = true;
        foreach (var c in customer.Where(c => c.isWaiting))
        {
            c.candiesEffect();
        }

        StopRoutine(candyEffect);
        candyEffect = StartRoutine(EndCandyEffectLater());
    }

    private IEnumerable<Wait> EndCandyEffectLater()
    {
        yield return Wait.ForSeconds(candyEffectSeconds);
        candyParticles?.SetActive(false);
        isCandyEffectRemaining = false;
        foreach (var c in customer.Where(c => c.isWaiting))
        {
            c.startTimerCountingOfCustomer();
        }
    }
}
