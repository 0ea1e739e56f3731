using System.Security.Cryptography;
using System.Text;

namespace Fryhaven.Content.Tests;

public sealed class SourceVersionTests
{
    /// <summary>
    /// The stamped hash is made from the sources alone: recomputed here from the files in the repository (their
    /// paths relative to the content project, in path order, and their contents), it comes out the same, so a
    /// Debug and a Release build, or a checkout in another folder, carry the same version.
    /// </summary>
    [Fact]
    public void The_stamped_version_is_a_hash_of_the_content_sources_and_the_palette_alone()
    {
        var repository = RepositoryRoot();
        var project = Path.Combine(repository, "src", "Fryhaven.Content");
        var files = SourcesUnder(project)
            .Concat(SourcesUnder(Path.Combine(repository, "src", "Fryhaven.Engine", "Style")))
            .Select(path => (Relative: Path.GetRelativePath(project, path).Replace('\\', '/'), Path: path))
            .OrderBy(file => file.Relative, StringComparer.Ordinal)
            .Select(file => $"{file.Relative}\n{Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file.Path)))}\n");

        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(files))));

        Assert.Equal(expected, SourceVersion.Hash);
    }

    private static IEnumerable<string> SourcesUnder(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"));

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Fryhaven.sln")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No Fryhaven.sln above {AppContext.BaseDirectory}.");
    }
}
