namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The ingredients of table 2; the routes are the common ones.</summary>
public class Table2_ItemManager : ItemManager
{
}
