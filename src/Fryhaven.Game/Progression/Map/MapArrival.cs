using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// What a scene that opens the level map asks it to show first: a level to scroll to (0 for none). One per game, kept
/// across scenes; the map takes the request when it starts and clears it.
/// </summary>
public sealed class MapArrival : SharedInstance<MapArrival>
{
    public int scrollToLevel;

    /// <summary>The level asked for, once: the request is cleared.</summary>
    public int Take()
    {
        var level = scrollToLevel;
        scrollToLevel = 0;
        return level;
    }
}
