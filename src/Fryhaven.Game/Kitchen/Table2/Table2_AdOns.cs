using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>
/// The toppings of table 2: no wobble and no fresh price; the copy hangs under the source at full size until a
/// plate takes it, and keeps its hit-testing.
/// </summary>
public class Table2_AdOns : AdOns
{
    public Table2_ItemManager? itemManager;

    public override void OnTap(Vector2 point)
    {
        if (!isClickable)
        {
            return;
        }

        itemManager?.offTutorial();
        var copy = Owner.Copy(Owner, Owner.Position);
        var topping = copy.RequireComponent<AdOns>();
        topping.unlockParticles?.SetActive(false);
        copy.LocalScale = Vector2.One;
        itemManager?.placeItemInPlate(copy);
    }
}
