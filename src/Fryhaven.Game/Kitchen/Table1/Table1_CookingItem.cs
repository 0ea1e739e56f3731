using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The cooked ingredients of table 1: a tap routes them through the table's item manager.</summary>
public class Table1_CookingItem : CookingItem
{
    public Table1_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
