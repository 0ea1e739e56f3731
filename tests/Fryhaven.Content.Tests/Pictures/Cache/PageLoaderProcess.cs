using System.Diagnostics;

namespace Fryhaven.Content.Tests.Pictures.Cache;

/// <summary>
/// The Fryhaven.PageLoader program as another process: a start of the game's atlas over a cache folder. The test
/// project builds it; its output sits beside this project's under the same configuration and framework.
/// </summary>
internal static class PageLoaderProcess
{
    public static Process Start(string cacheFolder) =>
        Process.Start(new ProcessStartInfo("dotnet")
        {
            ArgumentList = { LoaderPath(), cacheFolder },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("Fryhaven.PageLoader did not start.");

    /// <summary>Everything the process printed, once it has ended by itself, and how it ended.</summary>
    public static async Task<(int ExitCode, string[] Lines)> Finish(Process process)
    {
        using (process)
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(120));
            var output = await process.StandardOutput.ReadToEndAsync(limit.Token);
            await process.WaitForExitAsync(limit.Token);
            return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    private static string LoaderPath()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = output.Name;
        var configuration = output.Parent!.Name;
        var tests = output.Parent.Parent!.Parent!.Parent!.FullName;
        var path = Path.Combine(tests, "Fryhaven.PageLoader", "bin", configuration, framework, "Fryhaven.PageLoader.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException("Build tests/Fryhaven.PageLoader first.", path);
    }
}
