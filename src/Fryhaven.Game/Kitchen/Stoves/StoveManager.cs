using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Level;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The level's stoves: it finds a stove for each new copy of a raw ingredient and passes the boosts on.</summary>
public class StoveManager : Component
{
    public Table? table;
    public List<Stove> stoves = [];

    /// <summary>Puts a fresh copy on the first free, open stove that cooks it; with none, the copy goes.</summary>
    public virtual void placeItemOnStove(SceneObject item)
    {
        var cooking = item.GetComponent<CookingItem>();
        var stove = cooking is null ? null : stoves.FirstOrDefault(s => s.takes(cooking) && s.isFree && !s.isLocked);
        if (stove is null)
        {
            item.Remove();
            return;
        }

        this.Sound()?.itemTapSound(1);
        stove.getItem(item);
    }

    /// <summary>The no-burn boost: nothing burns on any stove for the rest of the level.</summary>
    public virtual void noBurntPowerUp()
    {
        foreach (var stove in stoves)
        {
            stove.noBurnMode = true;
        }
    }

    /// <summary>The instant-cook boost: every stove cooks at once.</summary>
    public virtual void activeInstantCooking()
    {
        foreach (var stove in stoves)
        {
            stove.isInstantCook = true;
        }
    }

    /// <summary>Opens the stoves the stored upgrades have unlocked, at level start.</summary>
    public virtual void upgradeStoves()
    {
        foreach (var stove in stoves)
        {
            stove.upgradeItems();
        }
    }

    public virtual void stopGame()
    {
        foreach (var stove in stoves)
        {
            stove.stopGame();
        }
    }

    public virtual void resumeGame()
    {
        foreach (var stove in stoves)
        {
            stove.resumeGame();
        }
    }

    /// <summary>A burnt item reports itself against the side target.</summary>
    public virtual void itemIsBurnt(int sideTargetNumber) => table?.setSideTargetStatus(sideTargetNumber);

    public virtual void doFreeStoves()
    {
        foreach (var stove in stoves)
        {
            stove.doFreeStoves();
        }
    }
}
