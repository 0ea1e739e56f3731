using Fryhaven.Game.Data;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>The plates of table 1: their dishes come from table 1's recipes.</summary>
public abstract class Table1_Plate : Plate
{
    public override void findId() => idOfProduct = this.Products().findIdsOfTable1(orderNames);
}
