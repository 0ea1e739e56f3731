using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>A place beside a machine where one finished product waits to be served; the product travels in over two waypoints.</summary>
public abstract class ReadyToServeItemHolder : Component
{
    public bool isFree;
    public bool isLocked = true;
    public int unlockNumber;
    public float reachingTime = 0.2f;
    public bool isAutoServeOn;
    public ReadyToServeItems? itemInHolder;

    /// <summary>The approach point [0] and the resting place [1], in design space.</summary>
    public Vector2[] positionOfItem = new Vector2[2];

    /// <summary>Whether this holder is the place for that product.</summary>
    public abstract bool fits(ReadyToServeItems product);

    /// <summary>The product travels in; on arrival it is held and, with auto-serve on, offers itself.</summary>
    public virtual void placeItemOnPosition(ReadyToServeItems product)
    {
        isFree = false;
        var o = product.Owner;
        o.SetParent(Owner.Parent, keepWorldPosition: true);
        o.LocalScale = Vector2.One;
        o.DoMove(positionOfItem[0], reachingTime).OnComplete(() => o.DoMove(positionOfItem[1], reachingTime).OnComplete(() =>
        {
            o.SetParent(Owner, keepWorldPosition: true);
            o.LocalScale = Vector2.One;
            itemInHolder = product;
            if (isAutoServeOn)
            {
                product.serveOrderAuto();
            }
        }));
    }

    /// <summary>The auto-serve boost: products arriving from now on serve themselves, and so does the one already here.</summary>
    public virtual void autoServePowerUpisActive()
    {
        isAutoServeOn = true;
        itemInHolder?.autoServePowerUpisActive();
    }

    public virtual void serveItemInHolders() => itemInHolder?.serveOrderAuto();

    /// <summary>At level start: the holder is shown and open (each concrete holder first checks its machine's upgrade).</summary>
    public virtual void upgradeHolders()
    {
        Owner.SetActive(true);
        isFree = true;
        isLocked = false;
    }

    /// <summary>The product has gone: the holder is free for the next.</summary>
    public void release()
    {
        itemInHolder = null;
        isFree = true;
    }
}
