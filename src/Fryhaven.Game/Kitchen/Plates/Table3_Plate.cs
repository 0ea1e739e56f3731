using Fryhaven.Game.Data;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>The plates of table 3: their dishes come from table 3's recipes.</summary>
public abstract class Table3_Plate : Plate
{
    public override void findId() => idOfProduct = this.Products().findIdsOfTable3(orderNames);
}
