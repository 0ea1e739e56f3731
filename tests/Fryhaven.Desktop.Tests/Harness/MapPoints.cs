using System.Numerics;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>Where things of the level map are on the canvas once the map has scrolled to the next level.</summary>
public static class MapPoints
{
    /// <summary>A level's stone, with the map scrolled as it opens: the next level in view.</summary>
    public static Vector2 Stone(int level)
    {
        var at = M.LevelPosition(level);
        return at - new Vector2(0, M.ScrollValueOf(at) * M.ScrollRange);
    }
}
