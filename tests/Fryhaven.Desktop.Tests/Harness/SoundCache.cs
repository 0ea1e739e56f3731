using Fryhaven.Content;
using Fryhaven.Content.Pictures.Atlas;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>
/// The built-clip and painted-page cache (at every page resolution) every game started by the tests reads, filled once per test run before the
/// first game starts, so that no game has to synthesise the sounds or paint the pictures itself while others start
/// beside it. It lives beside the test binaries
/// (a changed build rebuilds it) and stays apart from the player's own cache.
/// </summary>
internal static class SoundCache
{
    private static readonly Lazy<string> Warm = new(() =>
    {
        var home = Path.Combine(AppContext.BaseDirectory, "xdg-cache");
        ContentLibrary.BuildClips(Path.Combine(home, "fryhaven", "sounds"));
        foreach (var resolution in PageResolution.Steps)
        {
            // Every size the tests open a window at, and full screen.
            var atlas = ContentLibrary.OpenAtlas(Path.Combine(home, "fryhaven"), null);
            atlas.Resolution = resolution;
            Parallel.For(0, atlas.PageCount, atlas.Prepare);
        }

        return home;
    });

    /// <summary>The folder to give the game as XDG_CACHE_HOME, filled with every clip and every atlas page.</summary>
    public static string Home => Warm.Value;
}
