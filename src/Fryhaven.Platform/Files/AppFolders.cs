namespace Fryhaven.Platform.Files;

/// <summary>
/// Where the game keeps its files, following the XDG base directories: the save and the log under the data
/// folder, the window and server settings under the config folder, and what can be made again (the built
/// sounds) under the cache folder.
/// </summary>
public sealed record AppFolders(string Data, string Config, string Cache)
{
    public const string AppName = "fryhaven";

    /// <summary>The folders for this user, from XDG_DATA_HOME, XDG_CONFIG_HOME and XDG_CACHE_HOME or their defaults under the home folder.</summary>
    public static AppFolders ForUser(Func<string, string?>? environment = null, string? dataOverride = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var data = dataOverride ?? Path.Combine(Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"), AppName);
        var config = Path.Combine(Absolute(environment("XDG_CONFIG_HOME")) ?? Path.Combine(home, ".config"), AppName);
        var cache = Path.Combine(Absolute(environment("XDG_CACHE_HOME")) ?? Path.Combine(home, ".cache"), AppName);
        return new AppFolders(Path.GetFullPath(data), Path.GetFullPath(config), Path.GetFullPath(cache));
    }

    public void Create()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Config);
    }

    // The XDG rules say a relative path in these variables is invalid and must be ignored.
    private static string? Absolute(string? path) => path is { Length: > 0 } && Path.IsPathRooted(path) ? path : null;
}
