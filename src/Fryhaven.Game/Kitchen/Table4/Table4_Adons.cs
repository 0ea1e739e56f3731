using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The toppings of table 4: a tap sends a copy onto the first plate that takes it.</summary>
public class Table4_Adons : AdOns
{
    public Table4_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
