using Fryhaven.Game.Data;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>The plates of table 4: their dishes come from table 4's recipes.</summary>
public abstract class Table4_Plate : Plate
{
    public override void findId() => idOfProduct = this.Products().findIdsOfTable4(orderNames);
}
