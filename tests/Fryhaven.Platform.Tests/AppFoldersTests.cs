/*
 * Tests how the data, config and cache folders are chosen. ForUser gets its environment through a
 * function, so the tests can supply variables without touching those of the process.
 */
using Fryhaven.Platform.Files;

namespace Fryhaven.Platform.Tests;

public sealed class AppFoldersTests
{
    /// <summary>
    /// The rows cover variables that are unset, absolute, and relative or empty; the last kind
    /// falls back to the defaults under HOME, just like the unset ones.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "/home/ana/.local/share/fryhaven", "/home/ana/.config/fryhaven", "/home/ana/.cache/fryhaven")]
    [InlineData("/data", "/conf", "/tmp/cache", "/data/fryhaven", "/conf/fryhaven", "/tmp/cache/fryhaven")]
    [InlineData("relative/data", "", "relative/cache", "/home/ana/.local/share/fryhaven", "/home/ana/.config/fryhaven", "/home/ana/.cache/fryhaven")]
    public void Folders_follow_the_xdg_variables_and_ignore_relative_ones(string? dataHome, string? configHome, string? cacheHome, string data, string config, string cache)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ana", ["XDG_DATA_HOME"] = dataHome, ["XDG_CONFIG_HOME"] = configHome, ["XDG_CACHE_HOME"] = cacheHome };
        var folders = AppFolders.ForUser(k => env.GetValueOrDefault(k));
        Assert.Equal((data, config, cache), (folders.Data, folders.Config, folders.Cache));
    }

    [Fact]
    public void A_data_folder_from_the_command_line_wins()
    {
        // Not even HOME is known here. The given folder is used as it stands, with no "fryhaven"
        // added.
        var folders = AppFolders.ForUser(_ => null, "/tmp/save-here");
        Assert.Equal("/tmp/save-here", folders.Data);
    }
}
