using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The cooked ingredients of table 4: a tap routes them through the table's item manager.</summary>
public class Table4_CookingItem : CookingItem
{
    public Table4_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
