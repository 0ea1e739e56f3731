using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The plates of table 3: their dishes come from table 3's recipes.</summary>
public abstract class Table3_Plate : Plate
{
    public override void findId() => idOfProduct = this.Products().findIdsOfTable3(orderNames);
}
