using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The holders of table 2; the rule is the common one.</summary>
public class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
}
