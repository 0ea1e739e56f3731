using Fryhaven.Platform.Files;

namespace Fryhaven.Platform.Tests;

public sealed class AppFoldersTests
{
    [Theory]
    [InlineData(null, null, "/home/ana/.local/share/fryhaven", "/home/ana/.config/fryhaven")]
    [InlineData("/data", "/conf", "/data/fryhaven", "/conf/fryhaven")]
    [InlineData("relative/data", "", "/home/ana/.local/share/fryhaven", "/home/ana/.config/fryhaven")]
    public void Folders_follow_the_xdg_variables_and_ignore_relative_ones(string? dataHome, string? configHome, string data, string config)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ana", ["XDG_DATA_HOME"] = dataHome, ["XDG_CONFIG_HOME"] = configHome };
        var folders = AppFolders.ForUser(k => env.GetValueOrDefault(k));
        Assert.Equal((data, config), (folders.Data, folders.Config));
    }

    [Fact]
    public void A_data_folder_from_the_command_line_wins()
    {
        var folders = AppFolders.ForUser(_ => null, "/tmp/save-here");
        Assert.Equal("/tmp/save-here", folders.Data);
    }
}
