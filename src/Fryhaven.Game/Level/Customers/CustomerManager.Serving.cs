using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Tweens;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Customers;

/// <summary>Serving: who ordered a tapped dish, and the dish's flight to that customer's order.</summary>
public partial class CustomerManager
{
    public const float dishShrinkScale = 0.3f;
    public const float dishShrinkSeconds = 0.2f;
    public const float dishFlightSeconds = 0.5f;

    private static readonly string[] comboAchievements = [C.geauxThree, C.fourFlavor, C.fiveFixins];

    /// <summary>
    /// The serving search: the waiting customers in the order they were sent, each order from its first entry; the
    /// first entry naming the thing's dish takes it. A thing that is not finished, or is already on its way to a
    /// customer, is not offered, however it asked. When nobody wants it, the tap counts toward throwing it away. A
    /// serve is reported as "serve DISH CUSTOMER".
    /// </summary>
    public void clickedOnItem(OrderServingScript clickedItem)
    {
        if (!clickedItem.canBeServed)
        {
            return;
        }

        foreach (var c in customerOnTableList)
        {
            var slot = c.isWaiting && clickedItem.idOfProduct != C.orderServed ? c.orderID.IndexOf(clickedItem.idOfProduct) : -1;
            if (slot < 0)
            {
                continue;
            }

            this.Sound()?.itemThrowSound(1);
            Services.Events.Write($"serve {clickedItem.idOfProduct} {c.Owner.Name}");
            clickedItem.isSentToCustomer = true;
            if (clickedItem is IDrinkAtMachine drink)
            {
                drink.drinkTakenFromMachine();
            }

            c.orderID[slot] = C.orderServed;
            clickedItem.resetProductID();
            if (clickedItem is not Plate plate)
            {
                serveItem(c, slot, clickedItem);
                return;
            }

            var copy = plate.FlyingCopy();
            clickedItem.isServed = true;
            clickedItem.onServingAction();
            serveItem(c, slot, copy.RequireComponent<OrderServingScript>());
            return;
        }

        clickedItem.increaseDoubleTapCounter();
    }

    private void serveItem(Customer c, int orderNumber, OrderServingScript item)
    {
        var visit = c.visitNumber;
        c.dishesOnTheWay++;
        var dish = item.Owner;
        dish.DoScale(dishShrinkScale, dishShrinkSeconds);
        if (dish.GetComponent<Trail>() is { } trail)
        {
            trail.Enabled = true;
        }

        dish.DoMove(c.SlotPosition(orderNumber), dishFlightSeconds).OnComplete(() => DishLanded(c, visit, orderNumber, item));
    }

    /// <summary>A dish reaches its order slot. Once the customer's bill is settled (or it is another visit), the dish is only removed.</summary>
    private void DishLanded(Customer c, int visit, int orderNumber, OrderServingScript item)
    {
        if (c.visitNumber != visit || c.isBillSettled)
        {
            PutAway(item);
            return;
        }

        c.dishesOnTheWay--;
        var sound = this.Sound();
        sound?.orderServeSound(1);
        c.HideSlotPictures(orderNumber);
        sound?.itemRecieveSound(1);
        c.rewardOfItems += item.priceOfServingItem;
        c.dishesServed++;
        c.gotFood(orderNumber);
        comboCounter = table?.adComboCoins(item.priceOfServingItem) ?? 0;
        PutAway(item);
        if (comboCounter is >= 3 and <= 5)
        {
            AchievementCounters.Add(Services.Settings, comboAchievements[comboCounter - 3], 1);
        }

        if (comboCounter is >= 1 and <= 5)
        {
            c.showComboText(comboCounter, orderNumber);
        }
    }

    /// <summary>A flying plate copy goes; anything else is served and runs its serving action.</summary>
    private static void PutAway(OrderServingScript item)
    {
        if (item is Plate)
        {
            item.Owner.Remove();
            return;
        }

        if (item.Owner.GetComponent<Trail>() is { } trail)
        {
            trail.Enabled = false;
        }

        item.isServed = true;
        item.onServingAction();
    }
}
