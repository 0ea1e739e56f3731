using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The plates of table 2; the assembly rules are the common ones.</summary>
public class Table2_PlateManager : PlateManager
{
}
