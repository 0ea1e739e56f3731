/*
 * Runs the program on a prepared home folder and checks which startup check stops it. Every case
 * ends with exit code 2, so the message on standard error is what tells them apart. The valid
 * level file is run without a display, so reaching the display message proves that the earlier
 * checks passed.
 */
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;
using Fryhaven.TestSupport;

namespace Fryhaven.Desktop.Tests.Launch;

/// <summary>What the program checks before it opens a window: the level data it was given and the save folder.</summary>
public sealed class StartupDataTests
{
    [Fact]
    public void ABrokenLevelFileStopsTheProgramNamingTheFileThePathAndTheFault()
    {
        using var home = new TempFolder();
        var document = LevelDataFixture.Document();
        // The only fault put in is a negative patience at 17 and 2, the same indices that the
        // reported path $[0][17][2][0] must name.
        LevelDataFixture.SubLevel(document, 17, 2)["Customer Time"] = -5;
        var file = home.Combine("GameData.json");
        File.WriteAllText(file, LevelDataFixture.Text(document));

        using var game = GameProcess.Start(display: ":0", home, "--data-file", file);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains($"The level data file {file} is broken at $[0][17][2][0][\"Customer Time\"]: customers need some patience", game.StandardError, StringComparison.Ordinal);
    }

    [Fact]
    public void ASecondCopyOnTheSameSaveIsRefused()
    {
        using var home = new TempFolder();
        // Holding the store open in the test process plays the first copy; it is disposed after
        // the game, so the save stays held throughout the run.
        using var held = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());

        using var game = GameProcess.Start(display: ":0", home);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("Fryhaven is already running with the save in", game.StandardError, StringComparison.Ordinal);
    }

    [Fact]
    public void AValidLevelFileGetsPastTheChecks()
    {
        using var home = new TempFolder();
        var file = home.Combine("GameData.json");
        File.WriteAllText(file, LevelDataFixture.ValidText());

        using var game = GameProcess.Start(display: null, home, "--data-file", file);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("needs a graphical display", game.StandardError, StringComparison.Ordinal);
        // The save file exists although no window opened, so the save folder is set up before the
        // display is looked for.
        Assert.True(File.Exists(Path.Combine(home.Combine("data"), "save.db")));
    }
}
