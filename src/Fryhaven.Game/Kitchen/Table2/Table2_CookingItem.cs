using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The cooked ingredients of table 2: a tap routes them through the table's item manager.</summary>
public class Table2_CookingItem : CookingItem
{
    public Table2_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
