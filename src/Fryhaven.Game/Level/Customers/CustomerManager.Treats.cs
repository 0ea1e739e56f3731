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

    /// <summary>
    /// A thrown candy flies to the counter; then for 30 s no waiting customer loses patience. The effect counts from the
    /// throw, so while the candy flies no further candy or cupcake can be given.
    /// </summary>
    public void giveCandyToCustomers(SceneObject candy)
    {
        this.Sound()?.sparckleSound(1);
        isCandyEffectRemaining = true;
        var place = Array.Find(customerStayPosition, p => p.isOccupied) ?? (customerStayPosition.Length > 1 ? customerStayPosition[1] : null);
        var target = place?.Owner.Position ?? candy.Position;
        candy.DoMove(target, treatFlightSeconds).OnComplete(() =>
        {
            candy.Remove();
            StartCandyEffect();
        });
    }

    /// <summary>
    /// A thrown cupcake flies to the customer at that position of the counter's list now. It refreshes that customer
    /// only if the same visit is still waiting at the counter when it lands; otherwise it is only removed, and onMissed
    /// runs so the cupcake can go back where it came from.
    /// </summary>
    public void giveCupCakeToCustomer(SceneObject cupCake, int waitingCustomerNumber, Action? onMissed = null)
    {
        this.Sound()?.sparckleSound(1);
        if (waitingCustomerNumber < 0 || waitingCustomerNumber >= customerOnTableList.Count)
        {
            cupCake.Remove();
            onMissed?.Invoke();
            return;
        }

        var c = customerOnTableList[waitingCustomerNumber];
        var visit = c.visitNumber;
        cupCake.DoMove(c.TextPosition(1), treatFlightSeconds).OnComplete(() =>
        {
            if (c.visitNumber != visit || !c.isWaiting || c.isBillSettled)
            {
                cupCake.Remove();
                onMissed?.Invoke();
                return;
            }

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
