using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The cooked ingredients of a table, kept together for the scene.</summary>
public class CookingItemManager : Component
{
    public CookingItem[] cookingItems = [];
}
