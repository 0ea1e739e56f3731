using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>
/// The plates of table 2: a bun comes first, bringing the plate's own identifier with it, and only then the patty or
/// the sausage.
/// </summary>
public abstract class Table2_Plate : Plate
{
    public bool isBunPlaced;

    public override void findId() => idOfProduct = this.Products().findIdsOfTable2(orderNames);

    /// <summary>The main item lands without adding the plate's identifier, which came with the bun.</summary>
    public override void placeMainItemInPlate(SceneObject item)
    {
        this.Sound()?.itemTapSound(1);
        var cooking = item.GetComponent<CookingItem>();
        cooking?.doFreeStove();
        isMainItemPlaced = true;
        layMainItem(item, cooking);
        scalePlate(item);
    }

    /// <summary>Both halves of a bun, lower first, each laid on the plate and counted.</summary>
    public virtual void placeBunInPlate(List<SceneObject> buns)
    {
        orderNames.Add(nameOfItem);
        isBunPlaced = true;
        foreach (var half in buns)
        {
            layOnPlate(half);
            scalePlate(half);
        }
    }

    public override void doFreePlates()
    {
        isBunPlaced = false;
        base.doFreePlates();
    }
}
