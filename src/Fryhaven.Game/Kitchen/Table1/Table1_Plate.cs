using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The plates of table 1: their dishes come from table 1's recipes.</summary>
public abstract class Table1_Plate : Plate
{
    public override void findId() => idOfProduct = this.Products().findIdsOfTable1(orderNames);
}
