using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Consumables;

/// <summary>The level's cupcake and candy buttons, as the level controller reaches them.</summary>
public class CoolCandiesManager : Component
{
    /// <summary>Loads every button's stock at level start.</summary>
    public virtual void upgradeCandies()
    {
    }

    /// <summary>Refreshes every button's count after candies were bought.</summary>
    public virtual void updateCandies()
    {
    }
}
