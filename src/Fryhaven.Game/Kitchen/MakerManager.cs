using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen;

/// <summary>The level's drink and product machines, as the level controller reaches them; each table's kitchen brings its own.</summary>
public class MakerManager : Component
{
    /// <summary>Gives every machine the speed and batch of its stored upgrade, at level start.</summary>
    public virtual void upgradeMakers()
    {
    }

    /// <summary>The instant-cook boost: every machine makes its product at once.</summary>
    public virtual void activeInstantMaking()
    {
    }

    /// <summary>The auto-serve boost for the products that wait at their machine.</summary>
    public virtual void autoServePowerUpisActive()
    {
    }

    /// <summary>Offers the finished drinks still standing at their machine to the customers.</summary>
    public virtual void serveReadyItems()
    {
    }

    /// <summary>Holds the machines while the level is paused.</summary>
    public virtual void stopGame()
    {
    }

    /// <summary>Lets the machines go on after a pause.</summary>
    public virtual void resumeGame()
    {
    }
}
