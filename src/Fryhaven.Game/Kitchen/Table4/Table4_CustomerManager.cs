using Fryhaven.Game.Level.Customers;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The customers of table 4: the same as every table's.</summary>
public sealed class Table4_CustomerManager : CustomerManager
{
}
