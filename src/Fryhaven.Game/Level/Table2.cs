namespace Fryhaven.Game.Level;

/// <summary>The level controller of the burger, hot-dog, cola and fries counter: its machines hold drinks too.</summary>
public class Table2 : Table
{
    public override void serveReadyItems()
    {
        makerManager?.serveReadyItems();
        base.serveReadyItems();
    }
}
