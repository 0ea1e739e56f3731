using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Level.Customers;

/// <summary>One place at the counter, with the walking times to it from the entrance and from it to the exit.</summary>
public sealed class CustomerStayPosition : Component
{
    public CustomerManager? customerManager;
    public Customer? customerHoldingSpace;
    public bool isOccupied;
    public float timeToReachPosition = 1;
    public float timeToOutPosition = 1;
}
