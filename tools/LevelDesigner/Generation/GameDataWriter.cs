using System.Text;
using System.Text.Json;
using Fryhaven.Game.Data.Levels;

namespace Fryhaven.LevelDesigner.Generation;

/// <summary>
/// Writes the level data file: the root array, its array of levels (an empty one at position 0), each level's
/// sub-levels one per line, so a change to one sub-level shows as one changed line.
/// </summary>
public static class GameDataWriter
{
    public static string Write(IReadOnlyList<IReadOnlyList<SubLevelData>> levels)
    {
        var text = new StringBuilder();
        text.Append("[\n  [\n    []");
        for (var level = 1; level < levels.Count; level++)
        {
            text.Append(",\n    [\n");
            for (var sub = 0; sub < levels[level].Count; sub++)
            {
                text.Append("      [").Append(SubLevel(levels[level][sub])).Append(']');
                text.Append(sub + 1 < levels[level].Count ? ",\n" : "\n");
            }

            text.Append("    ]");
        }

        text.Append("\n  ]\n]\n");
        return text.ToString();
    }

    private static string SubLevel(SubLevelData s) =>
        $"{{\"Time\": {s.Time}, \"Dishes\": {s.Dishes}, \"Like\": {s.Like}, \"Coins\": {s.Coins}, \"Review\": {s.Review}, "
        + $"\"Customer Time\": {s.CustomerTime}, \"Side Target Number\": {s.SideTargetNumber}, \"GP_NO\": {s.GpNo}, "
        + $"\"Unlock Items\": [{string.Join(", ", s.UnlockItems)}], "
        + $"\"Customers\": [{string.Join(", ", s.Customers.Select(o => "[" + string.Join(", ", o.Select(d => JsonSerializer.Serialize(d))) + "]"))}]}}";
}
