using Fryhaven.Engine.Core;
using Fryhaven.Game.Progression.Map;

namespace Fryhaven.TestSupport.Worlds;

/// <summary>Stands in for the level map's own start: takes the level it was asked to scroll to, as the map does.</summary>
public sealed class ArrivalProbe : Component
{
    /// <summary>The level taken when the stand-in started; -1 before it starts or when there was no request to take.</summary>
    public int taken = -1;

    protected override void Start() => taken = World.Shared.Get<MapArrival>()?.Take() ?? -1;
}
