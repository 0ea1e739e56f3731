namespace Fryhaven.LevelDesigner.Commands;

/// <summary>Where the design table and the level data file live, found from the repository's root.</summary>
public static class RepositoryPaths
{
    public static string Root(string? start = null)
    {
        foreach (var from in new[] { start ?? Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(from); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Fryhaven.sln")))
                {
                    return dir.FullName;
                }
            }
        }

        throw new DirectoryNotFoundException("The Fryhaven repository (the folder holding Fryhaven.sln) is not above the current folder.");
    }

    public static string DesignTable(string root) => Path.Combine(root, "tools", "LevelDesigner", "design", "levels.md");

    public static string GameData(string root) => Path.Combine(root, "data", "GameData.json");

    /// <summary>Where check --play writes its CSV and chart unless told otherwise: a folder git ignores (/out/).</summary>
    public static string PlayOutput(string root) => Path.Combine(root, "out", "check-play");

    /// <summary>The game's own font, which the charts are lettered in (the chart drawing finds no fonts of the system).</summary>
    public static string Font(string root) => Path.Combine(root, "src", "Fryhaven.Desktop", "Fonts", "Quicksand-Bold.ttf");
}
