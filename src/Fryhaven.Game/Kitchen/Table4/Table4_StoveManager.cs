using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The stoves of table 4; the rules are the common ones.</summary>
public class Table4_StoveManager : StoveManager
{
}
