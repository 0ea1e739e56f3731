namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>The plates of table 1; the assembly rules are the common ones.</summary>
public class Table1_PlateManager : PlateManager
{
}
