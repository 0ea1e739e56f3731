namespace Fryhaven.Game.Level.Customers;

/// <summary>The customers of table 1: the same as every table's.</summary>
public sealed class Table1_CustomerManager : CustomerManager
{
}
