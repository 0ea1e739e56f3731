using System.Diagnostics;
using System.Text;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>
/// The built Fryhaven.Desktop running as its own process, with a private config and data folder and silent
/// sound (ALSOFT_DRIVERS=null), its standard output read line by line as it comes.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly StringBuilder errors = new();
    private readonly object gate = new();

    private GameProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (gate)
                {
                    lines.Add(e.Data);
                    Monitor.PulseAll(gate);
                }
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (gate)
                {
                    errors.AppendLine(e.Data);
                }
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The process id (the program runs inside the dotnet host it was started with).</summary>
    public int Id => process.Id;

    /// <summary>Whether the last host pause line says paused ("pause") rather than running ("resume", or none yet).</summary>
    public bool IsPaused => Lines.LastOrDefault(l => l is "pause" or "resume") == "pause";

    public static string Program => Path.Combine(AppContext.BaseDirectory, "Fryhaven.Desktop.dll");

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. lines];
            }
        }
    }

    public string StandardError
    {
        get
        {
            lock (gate)
            {
                return errors.ToString();
            }
        }
    }

    /// <param name="display">The DISPLAY to use, or null for none at all.</param>
    /// <param name="home">Holds the config folder (XDG_CONFIG_HOME) and the data folder (--data-dir).</param>
    /// <param name="args">The command line, without --data-dir.</param>
    public static GameProcess Start(string? display, TempFolder home, params string[] args) =>
        Start(display, home, new Dictionary<string, string?>(), args);

    /// <param name="environment">Variables set for the program over the ones this harness sets; a null value removes one.</param>
    public static GameProcess Start(string? display, TempFolder home, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = home.Path,
        };
        start.ArgumentList.Add(Program);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(home.Combine("data"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        if (display is null)
        {
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["XDG_CONFIG_HOME"] = home.Combine("config");
        start.Environment["XDG_DATA_HOME"] = home.Combine("share");
        start.Environment["XDG_CACHE_HOME"] = SoundCache.Home;
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Waits for the first line (in order of arrival) that matches, and returns it.</summary>
    public string WaitFor(Func<string, bool> match, string what, TimeSpan? timeout = null) =>
        WaitForCount(match, 1, what, timeout)[0];

    public string WaitFor(string exactLine, TimeSpan? timeout = null) => WaitFor(l => l == exactLine, $"\"{exactLine}\"", timeout);

    /// <summary>Waits until that many lines match, and returns them.</summary>
    public IReadOnlyList<string> WaitForCount(Func<string, bool> match, int count, string what, TimeSpan? timeout = null)
    {
        var deadline = DateTime.UtcNow + (timeout ?? DefaultWait);
        var exitSeen = false;
        lock (gate)
        {
            while (true)
            {
                var found = lines.Where(match).ToList();
                if (found.Count >= count)
                {
                    return found;
                }

                if (exitSeen || DateTime.UtcNow >= deadline)
                {
                    throw new TimeoutException(Describe($"{count} of {what} (saw {found.Count})"));
                }

                // Lines can still arrive just after the exit, so one more short wait follows it.
                exitSeen = process.HasExited;
                Monitor.Wait(gate, TimeSpan.FromMilliseconds(200));
            }
        }
    }

    /// <summary>Waits until the game's host pause is as expected.</summary>
    public void WaitUntilPaused(bool paused)
    {
        var deadline = DateTime.UtcNow + DefaultWait;
        while (IsPaused != paused)
        {
            if (DateTime.UtcNow >= deadline || process.HasExited)
            {
                throw new TimeoutException(Describe(paused ? "a host pause" : "the host pause to end"));
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>Waits for the program to end and returns its exit code; fails (and stops it) if it does not end in time.</summary>
    public int WaitForExit(TimeSpan? timeout = null)
    {
        if (!process.WaitForExit(timeout ?? DefaultWait))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(Describe("the program to quit"));
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(5000);
        }

        process.Dispose();
    }

    private string Describe(string waitedFor) =>
        $"Waited for {waitedFor}.\n--- standard output ---\n{string.Join('\n', Lines)}\n--- standard error ---\n{StandardError}";
}
