using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The ingredients of table 1; the routes are the common ones.</summary>
public class Table1_ItemManager : ItemManager
{
}
