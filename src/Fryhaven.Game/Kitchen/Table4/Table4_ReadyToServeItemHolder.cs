using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The holders of table 4, knowing their table's holder manager.</summary>
public abstract class Table4_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public Table4_ReadyToServeItemHolderManager? holderManager;
}
