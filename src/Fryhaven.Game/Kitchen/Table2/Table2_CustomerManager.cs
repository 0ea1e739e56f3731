using Fryhaven.Game.Level.Customers;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The customers of table 2: the same as every table's.</summary>
public sealed class Table2_CustomerManager : CustomerManager
{
}
