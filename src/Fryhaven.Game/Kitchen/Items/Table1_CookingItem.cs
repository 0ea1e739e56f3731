using System.Numerics;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The cooked ingredients of table 1: a tap routes them through the table's item manager.</summary>
public class Table1_CookingItem : CookingItem
{
    public Table1_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
