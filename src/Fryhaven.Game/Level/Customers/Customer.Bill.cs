using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Customers;

/// <summary>A customer's dishes arriving, its combo text and its bill flying to the HUD.</summary>
public sealed partial class Customer
{
    public const string comboTextEnd = "DISH \n COMBO";

    /// <summary>An order slot has been served: its served mark pops, and when the order is complete the bill is settled.</summary>
    public void gotFood(int orderNumber)
    {
        happySound();
        if (orderNumber < 0 || orderNumber >= orders.Length)
        {
            return;
        }

        var slot = orders[orderNumber];
        foreach (var child in slot.Children)
        {
            child.SetActive(false);
        }

        if (slot.Children.Count == 0)
        {
            AfterSlotServed(slot, orderNumber);
            return;
        }

        var mark = slot.Children[^1];
        mark.SetActive(true);
        mark.DoScale(1.2f, 0.2f).OnComplete(() => mark.DoScale(1, 0.1f).OnComplete(() =>
        {
            mark.SetActive(false);
            AfterSlotServed(slot, orderNumber);
        }));
    }

    /// <summary>"+", the combo step and " DISH \n COMBO" on the customer who got the dish, under the order bubble.</summary>
    public void showComboText(int comboNumber, int orderNumber)
    {
        if (coinsText is null)
        {
            return;
        }

        var text = coinsText.Owner;
        Tweens.Kill(text);
        coinsText.Text = "+" + comboNumber + " " + comboTextEnd;
        text.Position = comboTextPlace?.Position ?? SlotPosition(orderNumber);
        text.LocalScale = Vector2.One;
        text.SetActive(true);
        text.DoScale(1.7f, 0.4f).OnComplete(() => text.DoScale(1.2f, 1).OnComplete(() => text.SetActive(false)));
    }

    public void HideSlotPictures(int orderNumber)
    {
        if (orderNumber >= 0 && orderNumber < orders.Length)
        {
            foreach (var child in orders[orderNumber].Children)
            {
                child.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Settles the bill, once a visit: the customer can no longer be served, the coins text and the target icon fly to
    /// the HUD, and when the icon arrives the level books the bill and the customer leaves.
    /// </summary>
    public void collectReward()
    {
        if (isBillSettled)
        {
            return;
        }

        isBillSettled = true;
        stopTimer();
        Manager.removecustomerFromList(this);
        this.Sound()?.coinsAddSound(1);
        var shownAmount = targetedNumber == 2 && isAngery ? 0 : rewardOfItems;
        if (targetedNumber == 0 && shownAmount > 0)
        {
            coinsParticles?.SetActive(true);
        }

        var showIcon = shownAmount > 0 && dishesServed > 0;
        targetedImage?.Owner.SetActive(showIcon);
        if (targetedNumber == 2 && !isAngery)
        {
            AchievementCounters.Add(Services.Settings, C.firstRateChef, 1);
        }

        if (coinsCollectText is not null)
        {
            coinsCollectText.Text = "+" + rewardOfItems;
            var text = coinsCollectText.Owner;
            text.Position = TextPosition(1);
            text.SetActive(showIcon);
            text.DoMove(TextPosition(0), 1).OnComplete(() =>
            {
                text.SetActive(false);
                text.Position = TextPosition(1);
            });
        }

        FlyTargetIconToHud();
    }

    /// <summary>Sends the customer away without a bill: what is on its way to it is only removed.</summary>
    public void sendAway()
    {
        isBillSettled = true;
        if (targetedImage is not null)
        {
            Tweens.Kill(targetedImage.Owner);
            targetedImage.Owner.SetActive(false);
            targetedImage.Owner.Position = Marker(positionsOfMoveTargetImages, 0);
        }

        if (coinsCollectText is not null)
        {
            Tweens.Kill(coinsCollectText.Owner);
            coinsCollectText.Owner.SetActive(false);
        }

        quitCustomer();
    }

    private void FlyTargetIconToHud()
    {
        var icon = targetedImage?.Owner;
        if (icon is null)
        {
            BillBooked();
            return;
        }

        icon.DoMove(Marker(positionsOfMoveTargetImages, 2), 0.2f).OnComplete(() =>
            icon.DoMove(Marker(positionsOfMoveTargetImages, 1), 0.4f).OnComplete(() =>
            {
                BillBooked();
                icon.SetActive(false);
                icon.DoMove(Marker(positionsOfMoveTargetImages, 0), 0.1f);
            }));
    }

    private void BillBooked()
    {
        Manager.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngery);
        quitCustomer();
    }

    private void AfterSlotServed(SceneObject slot, int orderNumber)
    {
        slot.SetActive(false);
        var firstShown = Array.Find(orders, o => o.ActiveSelf);
        if (firstShown is not null && orderNumber != orders.Length - 1 && ordersPositions.Length > 0)
        {
            firstShown.DoLocalMove(ordersPositions[0], 0.3f);
        }

        var complete = isAutoServeOn
            ? dishesOnTheWay == 0 && orderID.TrueForAll(id => id == C.orderServed)
            : firstShown is null;
        if (complete)
        {
            collectReward();
        }
    }
}
