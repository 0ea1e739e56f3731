using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>A topping or sauce: a tap puts a copy of it straight onto a plate.</summary>
public class AdOns : Item
{
    /// <summary>
    /// The tap of the toppings of tables 1, 3 and 4: closes the hint, wobbles, and sends a copy that shows the
    /// on-plate look and takes no taps to the first plate that takes it.
    /// </summary>
    protected void tapWith(ItemManager? itemManager)
    {
        if (!isClickable)
        {
            return;
        }

        itemManager?.offTutorial();
        playClickItem();
        var copy = copyInPlace();
        var topping = copy.RequireComponent<AdOns>();
        topping.unlockParticles?.SetActive(false);
        if (copy.GetComponent<Picture>() is { } picture)
        {
            picture.SetSprite(itemInPlateImage);
            picture.TakesTaps = false;
        }

        setPrice();
        topping.priceOfItem = priceOfItem;
        itemManager?.placeItemInPlate(copy);
    }
}
