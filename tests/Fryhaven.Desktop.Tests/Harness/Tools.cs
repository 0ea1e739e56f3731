namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>Finds the programs the window tests drive.</summary>
internal static class Tools
{
    public static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    /// <summary>Null when Xvfb and xdotool are both there; otherwise what is missing.</summary>
    public static string? MissingForWindows()
    {
        var missing = new[] { "Xvfb", "xdotool" }.Where(p => Find(p) is null).ToList();
        return missing.Count == 0 ? null : string.Join(" and ", missing);
    }
}
