using Fryhaven.Engine.Core;
using Fryhaven.Game.Level;

namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>The level's machines: it passes the level start and the boosts on, and sends finished products to the holders.</summary>
public class MakerManager : Component
{
    public Table? table;
    public List<Maker> makers = [];

    /// <summary>Gives every machine the speed and batch of its stored upgrade, at level start.</summary>
    public virtual void upgradeMakers()
    {
        foreach (var maker in makers)
        {
            maker.upgradeItem();
        }
    }

    public virtual void stopGame()
    {
        foreach (var maker in makers)
        {
            maker.stopGame();
        }
    }

    public virtual void resumeGame()
    {
        foreach (var maker in makers)
        {
            maker.resumeGame();
        }
    }

    /// <summary>A finished product goes to the holders, through the level.</summary>
    public virtual void sendReadyToServeItemOnPosition(SceneObject readyToServeItem)
    {
        if (table is null)
        {
            readyToServeItem.Remove();
            return;
        }

        table.sendReadyToServeItemOnPosition(readyToServeItem);
    }

    /// <summary>The instant-cook boost: every machine makes its product at once.</summary>
    public void activeInstantMaking()
    {
        foreach (var maker in makers)
        {
            maker.instantMaking = true;
        }
    }

    /// <summary>The auto-serve boost for every machine's products.</summary>
    public void autoServePowerUpisActive()
    {
        foreach (var maker in makers)
        {
            maker.autoServePowerUpisActive();
        }
    }

    /// <summary>The jug of table 4 has filled a glass.</summary>
    public void glassFilled() => table?.glassFilled();

    /// <summary>Offers the products still standing at their machine to the customers.</summary>
    public void serveReadyItems()
    {
        foreach (var maker in makers)
        {
            maker.serveReadyItems();
        }
    }
}
