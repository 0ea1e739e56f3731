using Fryhaven.Engine.Core;
using Fryhaven.Game.Level;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>
/// The level's tappable ingredients, and the route their copies take: every copy goes from here to the level
/// controller and on to the station that takes it.
/// </summary>
public class ItemManager : Component
{
    public Table? table;
    public List<Item> items = [];

    /// <summary>Gives every ingredient the look and price of its stored upgrade, at level start.</summary>
    public virtual void upgradeItems()
    {
        foreach (var item in items)
        {
            item.upgradeItems();
        }
    }

    public virtual void assignMeatToStove(SceneObject item)
    {
        if (table is null)
        {
            item.Remove();
            return;
        }

        table.assignMeatToStove(item);
    }

    public virtual void placeMeatInPlate(SceneObject meat) => table?.placeMeatInPLate(meat);

    public virtual void itemIsInBin(int sideTargetNumber) => table?.setSideTargetStatus(sideTargetNumber);

    /// <summary>The instant-cook boost for the ingredients that cook on their own.</summary>
    public virtual void instantCookPowerUp() => activeInstantCooking();

    /// <summary>The instant-cook boost for the ingredients that are cut.</summary>
    public virtual void activeInstantCooking()
    {
        foreach (var item in items)
        {
            item.activeInstantCooking();
        }
    }

    public virtual void placeItemInPlate(SceneObject item)
    {
        if (table is null)
        {
            item.Remove();
            return;
        }

        table.placeItemsInPlate(item);
    }

    public virtual void trashItem(SceneObject item) => table?.trashItem(item);

    public virtual void placeBunInPlate(List<SceneObject> buns) => table?.placeBunInPlate(buns);

    /// <summary>Closes the tutorial's hint.</summary>
    public void offTutorial() => table?.tutorial?.offTutorial();
}
