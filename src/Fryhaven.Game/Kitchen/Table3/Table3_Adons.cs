using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The toppings of table 3: a tap sends a copy onto the first plate that takes it.</summary>
public class Table3_Adons : AdOns
{
    public Table3_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
