using System.Diagnostics;

namespace Fryhaven.Bench;

/// <summary>
/// A built program (the game or the bare window) running as its own process with silent sound, its standard output
/// kept line by line with the time each line arrived, counted from the moment the process was started.
/// </summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly Process process;
    private readonly Stopwatch clock;
    private readonly List<(double At, string Line)> lines = [];
    private readonly Lock gate = new();

    private RunningProgram(Process process, Stopwatch clock)
    {
        this.process = process;
        this.clock = clock;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (gate)
                {
                    lines.Add((clock.Elapsed.TotalSeconds, e.Data));
                }
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. lines.Select(l => l.Line)];
            }
        }
    }

    /// <param name="environment">Variables set for the program on top of the ones it inherits.</param>
    public static RunningProgram Start(string dll, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        var clock = Stopwatch.StartNew();
        return new RunningProgram(Process.Start(start)!, clock);
    }

    /// <summary>Seconds from the start of the process to the first line that matches, waiting for it.</summary>
    public double WaitFor(Func<string, bool> match, string what)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            lock (gate)
            {
                foreach (var (at, line) in lines)
                {
                    if (match(line))
                    {
                        return at;
                    }
                }
            }

            if (process.HasExited && deadline.Elapsed.TotalSeconds > 1 || deadline.Elapsed > Patience)
            {
                throw new TimeoutException($"{Path.GetFileName(process.StartInfo.ArgumentList[0])} never printed {what}.");
            }

            Thread.Sleep(5);
        }
    }

    public double WaitFor(string exactLine) => WaitFor(l => l == exactLine, $"\"{exactLine}\"");

    /// <summary>Waits for the program to end by itself (stopping it if it does not) and returns all it printed.</summary>
    public IReadOnlyList<string> WaitForExit()
    {
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{Path.GetFileName(process.StartInfo.ArgumentList[0])} did not quit.");
        }

        process.WaitForExit();
        return Lines;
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
}
