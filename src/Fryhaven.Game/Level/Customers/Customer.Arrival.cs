/*
 * Runs a visit from the order being handed over until the customer waits at the counter.
 * sendCustomerWithOrder clears the previous visit and starts the walk; its completion calls
 * Arrived, which opens the order box, and the box's tweens end in LoadOrders. That last step makes
 * the customer servable and starts its countdown. The stages are chained by tween callbacks, so
 * the order and patience stored at the start are read only later.
 */
using System.Numerics;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Customers;

/// <summary>A customer's arrival: walking in, its patience by the size of its order, and the order box with the order.</summary>
public sealed partial class Customer
{
    public const string walkingClip = "Walking";

    /// <summary>Starts a visit with an order; the level's main target decides whether the thumbs-up icon shows.</summary>
    public void sendCustomerWithOrder(IReadOnlyList<string> orderIDs, int isThumbsUpTarget)
    {
        resetCustomer();
        // Dishes and cupcakes in flight remember this number when thrown; one from an earlier
        // visit no longer matches on landing and is only removed.
        visitNumber++;
        isLeaving = false;
        isBillSettled = false;
        dishesOnTheWay = 0;
        ShowFace(0);
        Owner.SetActive(true);
        targetedNumber = isThumbsUpTarget;
        if (targetedImage is not null)
        {
            targetedImage.SetSprite(isThumbsUpTarget >= 0 && isThumbsUpTarget < imagesOfTarget.Length ? imagesOfTarget[isThumbsUpTarget] : null, naturalSize: false);
            targetedImage.Owner.SetActive(isThumbsUpTarget == 2);
        }

        if (customerStayPosition is { } place)
        {
            Walking?.Play(walkingClip);
            Owner.DoMove(place.Owner.Position, place.timeToReachPosition).SetEase(Ease.Linear).OnComplete(Arrived);
        }

        // The reset has just restored totalTime, so the division never accumulates over visits.
        // With a totalTime of 60, one dish gives 20 seconds, two give 30 and three or more give
        // 60.
        timeOfCustomer = orderIDs.Count switch
        {
            1 => timeOfCustomer / 3,
            2 => timeOfCustomer / 2,
            _ => timeOfCustomer,
        };
        orderID.AddRange(orderIDs);
    }

    /// <summary>Everything of a visit back to its start: slots in place, no bill, full patience, an empty order, a calm bar.</summary>
    public void resetCustomer()
    {
        FaceWalkingDirection();
        // Serving slides a remaining slot into the first place, so the slots must return home
        // before the next order.
        for (var k = 0; k < orders.Length && k < ordersPositions.Length; k++)
        {
            orders[k].LocalPosition = ordersPositions[k];
        }

        rewardOfItems = 0;
        dishesServed = 0;
        isAngery = false;
        isTimeOut = false;
        timeOfCustomer = totalTime;
        orderID.Clear();
        if (patienceBar is not null && patienceBars.Length > 0)
        {
            patienceBar.SetSprite(patienceBars[0], naturalSize: false);
        }
    }

    public void openOrderBox()
    {
        if (orderBox is null)
        {
            LoadOrders();
            return;
        }

        orderBox.SetActive(true);
        orderBox.DoScale(1, 0.2f).OnComplete(() => orderBox.DoScale(0.9f, 0.2f).OnComplete(LoadOrders));
    }

    private void Arrived()
    {
        Walking?.Stop();
        if (body is not null)
        {
            // Undoes the mirroring that a customer from the right has while walking.
            body.LocalScale = new Vector2(scale);
        }

        openOrderBox();
    }

    /// <summary>Draws each dish of the order in its slot, layer by layer from the catalogue, and starts waiting.</summary>
    private void LoadOrders()
    {
        this.Sound()?.loadOrderSound(1);
        var products = this.Products();
        var table = Manager.table?.gpNumber ?? 0;
        for (var k = 0; k < orderID.Count && k < orders.Length; k++)
        {
            var slot = orders[k];
            slot.SetActive(true);
            var recipe = products.getIngridientsList(orderID[k], table) ?? [];
            // The slot's last child is the served mark that gotFood pops, so it never takes an
            // ingredient: six children show at most five layers.
            for (var i = 0; i < recipe.Count && i < slot.Children.Count - 1; i++)
            {
                var layer = slot.Children[i];
                layer.SetActive(true);
                if (layer.GetComponent<IngridientName>() is { } label)
                {
                    label.ingridientName = recipe[i];
                }

                layer.GetComponent<Picture>()?.SetSprite(products.getSprite(recipe[i], table));
            }
        }

        if (Manager.table is { isFirstLevelTutorial: true } or { isUnlockItemTutorial: true })
        {
            // Must precede the countdown, which checks this flag once as it starts.
            noAngryMode = true;
            foreach (var dish in orderID)
            {
                Manager.sendIDForTutorial(dish);
            }
        }

        // The serving search skips customers without this flag, so it is set before ready items
        // are served.
        isWaiting = true;
        startTimerCountingOfCustomer();
        if (isAutoServeOn)
        {
            Manager.serveReadyItems();
        }
    }
}
