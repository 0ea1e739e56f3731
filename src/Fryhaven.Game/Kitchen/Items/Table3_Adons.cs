using System.Numerics;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The toppings of table 3: a tap sends a copy onto the first plate that takes it.</summary>
public class Table3_Adons : AdOns
{
    public Table3_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
