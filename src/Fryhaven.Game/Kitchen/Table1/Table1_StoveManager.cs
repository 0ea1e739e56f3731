using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The stoves of table 1; the rules are the common ones.</summary>
public class Table1_StoveManager : StoveManager
{
}
