namespace Fryhaven.Bench;

/// <summary>
/// The folders one game run lives in (data, config and XDG data under one temp folder) and the picture and sound
/// cache it reads (XDG_CACHE_HOME): a shared warm one, or a fresh empty one for a cold start.
/// </summary>
internal sealed class GameHome : IDisposable
{
    private static readonly Lazy<string> WarmCache = new(() => Directory.CreateTempSubdirectory("fryhaven-bench-cache").FullName);
    private readonly string? ownCache;

    private GameHome(bool cold)
    {
        Root = Directory.CreateTempSubdirectory("fryhaven-bench-home").FullName;
        if (cold)
        {
            ownCache = Path.Combine(Root, "cache");
            Directory.CreateDirectory(ownCache);
        }
    }

    public string Root { get; }

    public string Data => Path.Combine(Root, "data");

    public string Cache => ownCache ?? WarmCache.Value;

    /// <summary>A fresh home reading the cache that earlier runs of this benchmark have filled.</summary>
    public static GameHome Warm() => new(cold: false);

    /// <summary>A fresh home with an empty cache of its own: nothing painted or synthesised yet.</summary>
    public static GameHome Cold() => new(cold: true);

    /// <summary>Removes the warm cache once the benchmarks are done with it.</summary>
    public static void DeleteWarmCache()
    {
        if (WarmCache.IsValueCreated)
        {
            Delete(WarmCache.Value);
        }
    }

    /// <summary>Starts the game in this home at the bare window's size, with the events on.</summary>
    public RunningProgram Start(IEnumerable<string> args, bool frameEvents = false)
    {
        var environment = new Dictionary<string, string>
        {
            ["XDG_CACHE_HOME"] = Cache,
            ["XDG_CONFIG_HOME"] = Path.Combine(Root, "config"),
            ["XDG_DATA_HOME"] = Path.Combine(Root, "share"),
        };
        if (frameEvents)
        {
            environment["FRYHAVEN_FRAME_EVENTS"] = "1";
        }

        return RunningProgram.Start(Repository.Desktop, ["--data-dir", Data, "--size", "1280x720", "--events", .. args], environment);
    }

    public void Dispose() => Delete(Root);

    private static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A process still holding a file keeps the folder; it is only temp.
        }
    }
}
