using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The ingredients of table 2; the routes are the common ones.</summary>
public class Table2_ItemManager : ItemManager
{
}
