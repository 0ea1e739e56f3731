using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The plates of table 1; the assembly rules are the common ones.</summary>
public class Table1_PlateManager : PlateManager
{
}
