using System.Numerics;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The toppings of table 4: a tap sends a copy onto the first plate that takes it.</summary>
public class Table4_Adons : AdOns
{
    public Table4_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
