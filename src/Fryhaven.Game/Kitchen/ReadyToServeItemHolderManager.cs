using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen;

/// <summary>The level's holders of finished drinks and products, as the level controller reaches them; each table's kitchen brings its own.</summary>
public class ReadyToServeItemHolderManager : Component
{
    /// <summary>Opens the holders the stored upgrades have unlocked, at level start.</summary>
    public virtual void upgradeHolders()
    {
    }

    /// <summary>Puts a finished product in the first free holder that fits it; with none free the product goes.</summary>
    public virtual void sendReadyToServeItemOnPosition(SceneObject readyToServeItem) => readyToServeItem.Remove();

    /// <summary>The auto-serve boost for every holder and what it holds.</summary>
    public virtual void autoServePowerUpisActive()
    {
    }

    /// <summary>Offers what the holders hold to the customers.</summary>
    public virtual void serveItemsInHolder()
    {
    }

    /// <summary>A glass has been filled by the jug (table 4).</summary>
    public virtual void glassFilled()
    {
    }
}
