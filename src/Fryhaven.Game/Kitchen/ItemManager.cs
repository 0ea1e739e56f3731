using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen;

/// <summary>The level's tappable ingredients, as the level controller reaches them; each table's kitchen brings its own.</summary>
public class ItemManager : Component
{
    /// <summary>Gives every ingredient the look and price of its stored upgrade, at level start.</summary>
    public virtual void upgradeItems()
    {
    }

    /// <summary>The instant-cook boost for the ingredients that cook on their own.</summary>
    public virtual void instantCookPowerUp()
    {
    }

    /// <summary>The instant-cook boost for the ingredients that are cut.</summary>
    public virtual void activeInstantCooking()
    {
    }
}
