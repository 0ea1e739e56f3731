using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The plates of table 4; the assembly rules are the common ones.</summary>
public class Table4_PlateManager : PlateManager
{
}
