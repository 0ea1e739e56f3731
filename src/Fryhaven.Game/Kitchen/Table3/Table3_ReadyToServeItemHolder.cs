using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The holders of table 3, knowing their table's holder manager.</summary>
public abstract class Table3_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public Table3_ReadyToServeItemHolderManager? holderManager;
}
