using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The holders of table 1; the rule is the common one.</summary>
public class Table1_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
}
