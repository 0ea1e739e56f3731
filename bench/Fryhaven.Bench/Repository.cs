/*
 * Works out the paths of the two Release builds by walking up from the running program's folder to
 * the one that holds Fryhaven.sln.
 */
namespace Fryhaven.Bench;

/// <summary>Finds the repository and the Release builds the window benchmarks run.</summary>
internal static class Repository
{
    public static string Root
    {
        get
        {
            // Parent is null at the top of the file system, which ends the walk and leads to the
            // exception.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Fryhaven.sln")))
                {
                    return dir.FullName;
                }
            }

            throw new InvalidOperationException("Run the benchmarks from inside the Fryhaven repository.");
        }
    }

    public static string Desktop => Output("src/Fryhaven.Desktop", "Fryhaven.Desktop.dll");

    public static string Window => Output("bench/Fryhaven.Bench.Window", "Fryhaven.Bench.Window.dll");

    /// <summary>
    /// Only composes the path and does not check that the build exists.
    /// </summary>
    private static string Output(string project, string dll) => Path.Combine(Root, project, "bin", "Release", "net10.0", dll);
}
