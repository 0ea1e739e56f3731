using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The plates of table 4: their dishes come from table 4's recipes.</summary>
public abstract class Table4_Plate : Plate
{
    public override void findId() => idOfProduct = this.Products().findIdsOfTable4(orderNames);
}
