using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Estimate;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Checking;

/// <summary>A parsed level data file with the worked estimate of every sub-level, taken once for the rules and the report.</summary>
public sealed class LevelReview
{
    private readonly Dictionary<(int Level, int Sub), SubLevelEstimate> estimates = [];

    public LevelReview(LevelDataFile file)
    {
        File = file;
        foreach (var (level, sub, data) in file.All())
        {
            estimates[(level, sub)] = SubLevelEstimate.Of(data, KitchenModels.ForTable(data.GpNo));
        }
    }

    public LevelDataFile File { get; }

    /// <summary>The estimate of a sub-level, by its index from 0.</summary>
    public SubLevelEstimate Estimate(int level, int sub) => estimates[(level, sub)];

    public IEnumerable<(int Level, int Sub, SubLevelData Data)> SubLevelsOf(int table)
    {
        var (first, last) = LevelRules.LevelsOfTable(table);
        return File.All().Where(s => s.Level >= first && s.Level <= last);
    }
}
