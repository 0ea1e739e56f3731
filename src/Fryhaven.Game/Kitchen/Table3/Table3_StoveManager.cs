using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The stoves of table 3; the rules are the common ones.</summary>
public class Table3_StoveManager : StoveManager
{
}
