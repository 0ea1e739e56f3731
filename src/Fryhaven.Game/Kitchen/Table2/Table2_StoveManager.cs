using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The stoves of table 2; the rules are the common ones.</summary>
public class Table2_StoveManager : StoveManager
{
}
