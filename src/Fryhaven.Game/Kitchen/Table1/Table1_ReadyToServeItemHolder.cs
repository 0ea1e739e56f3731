using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The holders of table 1, knowing their table's holder manager.</summary>
public abstract class Table1_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public Table1_ReadyToServeItemHolderManager? holderManager;
}
