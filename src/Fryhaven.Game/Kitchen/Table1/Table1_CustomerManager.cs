using Fryhaven.Game.Level.Customers;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The customers of table 1: the same as every table's.</summary>
public sealed class Table1_CustomerManager : CustomerManager
{
}
