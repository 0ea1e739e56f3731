using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Table4;

namespace Fryhaven.Game.Level;

/// <summary>The level controller of the egg, toast, juice and vegetable-cup counter, with its juice jug.</summary>
public class Table4 : Table
{
    public Table4_Jug? tableJug;

    public override void serveReadyItems()
    {
        makerManager?.serveReadyItems();
        base.serveReadyItems();
    }

    public override void glassFilled() => readyToServeItemHolderManager?.glassFilled();

    public void fillGlass(SceneObject glass) => tableJug?.jugFillGlass(glass);

    public void placeJugOnOrignalPlace() => tableJug?.placeJugOnOrignalPlace();
}
