using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The stoves of table 2: the grill's sizzle plays as an item goes on.</summary>
public abstract class Table2_Stove : TableStove<Table2_StoveManager>
{
    protected override bool sizzlesOnStart => true;
}
