using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The holders of table 2, knowing their table's holder manager.</summary>
public abstract class Table2_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public Table2_ReadyToServeItemHolderManager? holderManager;
}
