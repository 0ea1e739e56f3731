using System.Diagnostics;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>
/// The Fryhaven.SaveWriter program running as another process, with its output lines collected as they come.
/// The test project builds it; its output sits beside this project's under the same configuration and framework.
/// </summary>
public sealed class SaveWriterProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly SemaphoreSlim lineArrived = new(0);

    private SaveWriterProcess(string mode, string dataDir, string[] more)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { WriterPath(), mode, dataDir },
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var argument in more)
        {
            info.ArgumentList.Add(argument);
        }

        process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                lock (lines)
                {
                    lines.Add(line);
                }

                lineArrived.Release();
            }
        };
        process.Start();
        process.BeginOutputReadLine();
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public static SaveWriterProcess Start(string mode, string dataDir, params string[] more) => new(mode, dataDir, more);

    /// <summary>
    /// Each call uses up one arrived line, so a second call would wait for a second line.
    /// </summary>
    public void WaitForFirstLine()
    {
        if (!lineArrived.Wait(TimeSpan.FromSeconds(30)))
        {
            throw new TimeoutException("Fryhaven.SaveWriter printed nothing.");
        }
    }

    /// <summary>SIGKILL on Linux: the process gets no chance to close anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Waits for the program to end by itself (a level played to its end takes a few seconds).</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            throw new TimeoutException("Fryhaven.SaveWriter did not exit.");
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // In "write" mode the program never ends by itself, so it is killed here, before the
        // test's folder is deleted.
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
        lineArrived.Dispose();
    }

    private static string WriterPath()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = output.Name;
        var configuration = output.Parent!.Name;
        // Climbs from the framework folder past the configuration, "bin" and the project to
        // "tests", where the writer's project sits.
        var tests = output.Parent.Parent!.Parent!.Parent!.FullName;
        var path = Path.Combine(tests, "Fryhaven.SaveWriter", "bin", configuration, framework, "Fryhaven.SaveWriter.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException("Build tests/Fryhaven.SaveWriter first.", path);
    }
}
