using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The holders of table 3; the rule is the common one.</summary>
public class Table3_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
}
