using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>The level's holders: a finished product goes to the first free, open holder that fits it, or is lost.</summary>
public class ReadyToServeItemHolderManager : Component
{
    public List<ReadyToServeItemHolder> readyToServeHolder = [];

    /// <summary>Opens the holders the stored upgrades have unlocked, at level start.</summary>
    public virtual void upgradeHolders()
    {
        foreach (var holder in readyToServeHolder)
        {
            holder.upgradeHolders();
        }
    }

    /// <summary>Puts a finished product in the first free holder that fits it; with none free the product goes.</summary>
    public virtual void sendReadyToServeItemOnPosition(SceneObject readyToServeItem)
    {
        var product = readyToServeItem.GetComponent<ReadyToServeItems>();
        var holder = product is null ? null : readyToServeHolder.FirstOrDefault(h => h.fits(product) && h.isFree && !h.isLocked);
        if (holder is null)
        {
            readyToServeItem.Remove();
            return;
        }

        holder.placeItemOnPosition(product!);
    }

    /// <summary>The auto-serve boost for every holder and what it holds.</summary>
    public virtual void autoServePowerUpisActive()
    {
        foreach (var holder in readyToServeHolder)
        {
            holder.autoServePowerUpisActive();
        }
    }

    /// <summary>Offers what the holders hold to the customers.</summary>
    public virtual void serveItemsInHolder()
    {
        foreach (var holder in readyToServeHolder)
        {
            holder.serveItemInHolders();
        }
    }

    /// <summary>A glass has been filled by the jug (table 4).</summary>
    public virtual void glassFilled()
    {
    }
}
