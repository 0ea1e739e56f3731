/*
 * Starts a dotnet program, collects its standard output and notes the seconds from just before
 * launch to the first line equal to the awaited one. Run returns only after the program has
 * exited, with NaN when that line never came.
 */
using System.Diagnostics;

namespace Fryhaven.Bench;

/// <summary>Runs a program and reports its output lines and how long it took to print a given line.</summary>
internal static class ProcessTimer
{
    public static (double Seconds, List<string> Lines) Run(string dll, IEnumerable<string> args, string until, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        if (workingDirectory is not null)
        {
            start.WorkingDirectory = workingDirectory;
        }

        // Selects OpenAL Soft's null output, so the child needs no sound device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        // Draining standard error keeps the child from blocking on a full pipe while the loop
        // below reads only standard output.
        process.BeginErrorReadLine();
        var lines = new List<string>();
        double? at = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (at is null && line == until)
            {
                at = clock.Elapsed.TotalSeconds;
            }
        }

        process.WaitForExit();
        return (at ?? double.NaN, lines);
    }
}
