namespace Fryhaven.Game.Level;

/// <summary>The level controller of the French-toast, crab-cake, orange-juice and king-cake counter: its machines hold drinks too.</summary>
public class Table3 : Table
{
    public override void serveReadyItems()
    {
        makerManager?.serveReadyItems();
        base.serveReadyItems();
    }
}
