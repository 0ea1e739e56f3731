using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The cooked ingredients of table 3: a tap routes them through the table's item manager.</summary>
public class Table3_CookingItem : CookingItem
{
    public Table3_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
