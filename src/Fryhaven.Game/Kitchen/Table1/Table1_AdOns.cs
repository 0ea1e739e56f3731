using System.Numerics;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The toppings of table 1: a tap sends a copy onto the first plate that takes it.</summary>
public class Table1_AdOns : AdOns
{
    public Table1_ItemManager? itemManager;

    public override void OnTap(Vector2 point) => tapWith(itemManager);
}
