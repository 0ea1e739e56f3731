using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The plates of table 3; the assembly rules are the common ones.</summary>
public class Table3_PlateManager : PlateManager
{
}
