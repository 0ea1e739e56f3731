using Fryhaven.Game.Level.Customers;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The customers of table 3: the same as every table's.</summary>
public sealed class Table3_CustomerManager : CustomerManager
{
}
