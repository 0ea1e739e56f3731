/*
 * Ends a visit, whether the bill was booked or the customer was sent away. quitCustomer hides the
 * order and closes the box, LeaveThePlace frees the place and asks for the next customer, and
 * AtTheExit readies the object for reuse. isLeaving lets this run once a visit, until
 * sendCustomerWithOrder clears it.
 */
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Level.Customers;

/// <summary>A customer leaving: the order box closes, the place is freed, and the figure walks out.</summary>
public sealed partial class Customer
{
    /// <summary>Closes the order and walks out; once the order box has closed, the place is freed and the level told.</summary>
    public void quitCustomer()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        isWaiting = false;
        foreach (var slot in orders)
        {
            foreach (var child in slot.Children)
            {
                child.SetActive(false);
            }

            slot.SetActive(false);
        }

        coinsText?.Owner.SetActive(false);
        if (patienceBar is not null)
        {
            patienceBar.Owner.SetActive(false);
            Tweens.Kill(patienceBar);
            patienceBar.FillAmount = 1;
        }

        // Stops a walk-in still under way, whose end would open the order box.
        Tweens.Kill(Owner);
        if (orderBox is null)
        {
            LeaveThePlace();
            return;
        }

        var box = orderBox;
        // Stops an opening box too, whose end would run LoadOrders and set isWaiting again.
        Tweens.Kill(box);
        box.DoScale(1, 0.2f).OnComplete(() => box.DoScale(0.3f, 0.2f).OnComplete(() =>
        {
            box.SetActive(false);
            LeaveThePlace();
        }));
    }

    private void LeaveThePlace()
    {
        if (customerStayPosition is not { } place)
        {
            return;
        }

        // Emptied first, so the place already counts as free when sendNextCustomer runs.
        place.isOccupied = false;
        place.customerHoldingSpace = null;
        customerStayPosition = null;
        orderID.Clear();
        stopTimer();
        Manager.sendNextCustomer();
        FaceWalkingDirection();
        Walking?.Play(walkingClip);
        Owner.DoMove(Marker(positionsOfCustomer, 0), place.timeToOutPosition).SetEase(Ease.Linear).OnComplete(AtTheExit);
    }

    private void AtTheExit()
    {
        Walking?.Stop();
        isSent = false;
        Owner.SetActive(false);
        coinsParticles?.SetActive(false);
        // sendCustomerWithOrder sets no starting point, so the next walk-in begins from here.
        Owner.Position = Marker(positionsOfCustomer, 1);
    }
}
