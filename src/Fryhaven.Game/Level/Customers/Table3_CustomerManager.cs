namespace Fryhaven.Game.Level.Customers;

/// <summary>The customers of table 3: the same as every table's.</summary>
public sealed class Table3_CustomerManager : CustomerManager
{
}
