using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The holders of table 4; the rule is the common one.</summary>
public class Table4_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
}
