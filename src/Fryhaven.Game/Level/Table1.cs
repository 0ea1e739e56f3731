namespace Fryhaven.Game.Level;

/// <summary>The level controller of the steak counter.</summary>
public class Table1 : Table
{
}
