using Fryhaven.Engine.Core;
using Fryhaven.Game.Data.Lessons;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Table2;
using Fryhaven.Game.Level;
using static Fryhaven.Game.Kitchen.Plates.AssemblyRules;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>
/// The level's plates and trays: it decides which plate takes an arriving item by the assembly rules, walking the
/// plates in scene order, and passes the serving, the bin and the boosts on.
/// </summary>
public class PlateManager : Component
{
    public Table? table;
    public List<Plate> plates = [];

    /// <summary>A finished plate asks the level to serve it.</summary>
    public virtual void clickedOnPlate(Plate plate) => table?.clickedOnItemForServing(plate);

    /// <summary>Opens the plates the stored upgrades have unlocked, at level start.</summary>
    public virtual void upgradePlates()
    {
        foreach (var plate in plates)
        {
            plate.upgradeItems();
        }
    }

    /// <summary>Puts a cooked item on the first open plate of its kind that has no main item yet; when none does, it stays on its stove.</summary>
    public virtual void placeCookingItemInPlate(SceneObject item)
    {
        var name = item.GetComponent<TappingItems>()?.nameOfItem;
        var rule = MainItems.FirstOrDefault(r => r.Item == name);
        var plate = rule is null ? null : plates.FirstOrDefault(p =>
            p.nameOfItem == rule.Plate && !p.isLocked && !p.isMainItemPlaced && (!rule.NeedsBun || p is Table2_Plate { isBunPlaced: true }));
        if (rule is null || plate is null)
        {
            return;
        }

        playTutorialForTable(rule.Table, rule.Item);

        plate.placeMainItemInPlate(item);
    }

    /// <summary>Puts a pair of bun halves on the first open, empty plate of their kind; when none takes them, both go.</summary>
    public virtual void placeBunInPlate(List<SceneObject> buns)
    {
        var lower = buns.Count > 0 ? buns[0].GetComponent<TappingItems>()?.nameOfItem : null;
        var rule = Buns.FirstOrDefault(r => r.LowerHalf == lower);
        var plate = rule is null ? null : plates.OfType<Table2_Plate>().FirstOrDefault(p =>
            p.nameOfItem == rule.Plate && !p.isLocked && !p.isMainItemPlaced && !p.isBunPlaced);
        if (plate is null)
        {
            foreach (var half in buns)
            {
                half.Remove();
            }

            return;
        }

        playTutorialForTable(2);
        plate.placeBunInPlate(buns);
    }

    /// <summary>Adds a topping to the first plate of its kind whose slot is free (and that has what a sauce needs); when none does, the copy goes.</summary>
    public virtual void adAdOn(SceneObject item)
    {
        var name = item.GetComponent<TappingItems>()?.nameOfItem;
        var rule = AddOns.FirstOrDefault(r => r.AddOn == name);
        var plate = rule is null ? null : plates.FirstOrDefault(p =>
            p.nameOfItem == rule.Plate
            && (rule.Slot == 1 ? p.canAdOn1Added() : p.canAdOn2Added())
            && (rule.NeedsOnPlate is null || p.orderNames.Contains(rule.NeedsOnPlate)));
        if (rule is null || plate is null)
        {
            if (name is null || !StaysWhenRefused.Contains(name))
            {
                item.Remove();
            }

            return;
        }

        playTutorialForTable(rule.Table);
        if (rule.Slot == 1)
        {
            plate.adAdOn1(item);
        }
        else
        {
            plate.adAdOn2(item);
        }
    }

    /// <summary>Puts a freshly cut piece in the lowest free slot of the first tray with room; with none, the piece goes.</summary>
    public virtual void placePiecesInPlate(SceneObject piece)
    {
        var tray = plates.OfType<FruitTray>().FirstOrDefault(t => t.hasRoom);
        if (tray is null || piece.GetComponent<CutPiece>() is not { } cut)
        {
            piece.Remove();
            return;
        }

        tray.takePiece(cut);
    }

    /// <summary>Moves a cut piece from its tray onto the first toast plate whose first slot is free; with none, it stays in its tray.</summary>
    public virtual void placeCuttAdOnInPlate(SceneObject piece)
    {
        if (piece.GetComponent<CutPiece>() is not { } cut)
        {
            return;
        }

        var rule = CutToppings.FirstOrDefault(r => r.Piece == cut.nameOfItem);
        var plate = rule is null ? null : plates.FirstOrDefault(p => p is not FruitTray && p.nameOfItem == rule.Plate && p.canAdOn1Added());
        if (rule is null || plate is null)
        {
            return;
        }

        playTutorialForTable(rule.Table);
        var tray = cut.tray;
        var slot = cut.placeNumber;
        cut.isInPlate = false;
        cut.tray = null;
        plate.adAdOn1(piece);
        tray?.freeSlot(slot);
    }

    /// <summary>A thrown-away plate reports itself against the side target.</summary>
    public virtual void itemIsInBin(int sideTargetNumber) => table?.setSideTargetStatus(sideTargetNumber);

    public virtual void doFreePlates()
    {
        foreach (var plate in plates)
        {
            plate.doFreePlates();
        }
    }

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

    /// <summary>On a table's lesson levels, tells the tutorial which dish is being put together (table counted from 1).</summary>
    public void playTutorialForTable(int tableNumber, string? item = null)
    {
        if (Lessons.KitchenNotice(tableNumber - 1, table?.levelNumber ?? 0, item) is { } dish)
        {
            table?.sendIDForTutorial(dish);
        }
    }
}
