using System.Numerics;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>Where things of the level map are on the canvas as the map opens.</summary>
public static class MapPoints
{
    /// <summary>
    /// A level's stone with the map scrolled to the level it rests on as it opens: the next level to play, or the last
    /// level of an opened gift box when the box holds the levels just done.
    /// </summary>
    public static Vector2 Stone(int level, int restingOn)
    {
        var rest = M.ScrollValueOf(M.LevelPosition(restingOn));
        return M.LevelPosition(level) - new Vector2(0, rest * M.ScrollRange);
    }
}
