using Fryhaven.Engine.Core;
using Fryhaven.Game.Level;

namespace Fryhaven.Game.Kitchen;

/// <summary>The level's plates and trays, as the level controller and the plates reach them; each table's kitchen brings its own rules.</summary>
public class PlateManager : Component
{
    public Table? table;
    public List<Plate> plates = [];

    /// <summary>A finished plate asks the level to serve it.</summary>
    public virtual void clickedOnPlate(Plate plate) => table?.clickedOnItemForServing(plate);

    /// <summary>Opens the plates the stored upgrades have unlocked, at level start.</summary>
    public virtual void upgradePlates()
    {
    }

    /// <summary>Puts a cooked item on the first plate that takes it; when none does, the item stays where it is.</summary>
    public virtual void placeCookingItemInPlate(SceneObject item)
    {
    }

    /// <summary>Puts a pair of bun halves on the first plate that takes them; when none does, they stay where they are.</summary>
    public virtual void placeBunInPlate(List<SceneObject> item)
    {
    }

    /// <summary>Adds a topping to the first plate that takes it; when none does, the topping goes.</summary>
    public virtual void adAdOn(SceneObject item) => item.Remove();

    /// <summary>A thrown-away plate reports itself against the side target.</summary>
    public virtual void itemIsInBin(int sideTargetNumber) => table?.setSideTargetStatus(sideTargetNumber);

    /// <summary>The auto-serve boost for every plate.</summary>
    public virtual void autoServePowerUpisActive()
    {
        foreach (var plate in plates)
        {
            plate.autoServePowerUpisActive();
        }
    }

    /// <summary>Offers every finished plate to the customers.</summary>
    public virtual void serveReadyItems()
    {
        foreach (var plate in plates)
        {
            plate.serveReadyItems();
        }
    }

    /// <summary>Sends a plate's contents to the dustbin.</summary>
    public virtual void trashItem(Plate plate) => table?.trashItem(plate.Owner);

    /// <summary>Puts a freshly cut piece in the first tray with room; when none has, the piece stays where it is.</summary>
    public virtual void placePiecesInPlate(SceneObject piece)
    {
    }

    /// <summary>Moves a cut piece from its tray onto the first plate that takes it; when none does, it stays in its tray.</summary>
    public virtual void placeCuttAdOnInPlate(SceneObject piece)
    {
    }
}
