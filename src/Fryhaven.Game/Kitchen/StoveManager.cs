using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen;

/// <summary>The level's stoves, as the level controller reaches them; each table's kitchen brings its own.</summary>
public class StoveManager : Component
{
    /// <summary>Puts a fresh copy of a raw item on the first free stove that cooks it; with none free the copy goes.</summary>
    public virtual void placeItemOnStove(SceneObject item) => item.Remove();

    /// <summary>The no-burn boost: nothing burns on any stove for the rest of the level.</summary>
    public virtual void noBurntPowerUp()
    {
    }

    /// <summary>The instant-cook boost: every stove cooks at once.</summary>
    public virtual void activeInstantCooking()
    {
    }

    /// <summary>Opens the stoves the stored upgrades have unlocked, at level start.</summary>
    public virtual void upgradeStoves()
    {
    }

    /// <summary>Holds every stove's cooking and burning while the level is paused.</summary>
    public virtual void stopGame()
    {
    }

    /// <summary>Lets every stove go on after a pause.</summary>
    public virtual void resumeGame()
    {
    }
}
