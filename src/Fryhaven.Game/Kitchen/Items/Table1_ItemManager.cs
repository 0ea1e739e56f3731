namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The ingredients of table 1; the routes are the common ones.</summary>
public class Table1_ItemManager : ItemManager
{
}
