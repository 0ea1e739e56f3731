namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>The holders of table 4, knowing their table's holder manager.</summary>
public abstract class Table4_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public Table4_ReadyToServeItemHolderManager? holderManager;
}
