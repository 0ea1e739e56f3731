using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Checking;

namespace Fryhaven.LevelDesigner.Commands;

/// <summary>check FILE: validates a level data file, prints the estimate of every sub-level and each table's summary.</summary>
public static class CheckCommand
{
    public static int Run(string path, TextWriter output, TextWriter errors)
    {
        LevelDataFile file;
        try
        {
            file = LevelDataFile.Parse(File.ReadAllText(path), path);
        }
        catch (LevelDataException e)
        {
            errors.WriteLine(e.Message);
            return 1;
        }

        var review = new LevelReview(file);
        var problems = DesignRules.Check(review);
        CheckReport.Print(review, problems, path, output);
        return problems.Count == 0 ? 0 : 1;
    }
}
