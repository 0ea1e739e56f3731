using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The stoves of table 1: the grill's sizzle plays as an item goes on.</summary>
public abstract class Table1_Stove : TableStove<Table1_StoveManager>
{
    protected override bool sizzlesOnStart => true;
}
