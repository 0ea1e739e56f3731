/*
 * Starts the real program as a child process with no usable display and checks its exit code and
 * what it printed. Each test gives the process its own temporary home folder, waits for it to exit
 * and only then reads its output. The refusals come from a table, the help text is compared with
 * the scenes the game registers, and the last test names a display that nothing serves.
 */
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Desktop.Tests.Launch;

/// <summary>Runs that must stop before a window opens, with exit code 2 and a message that says why.</summary>
public sealed class LaunchTests
{
    /// <summary>
    /// Every row runs without a display, yet bad arguments get their own message, so arguments are
    /// judged before the display is looked for. The row with "--autoplay slow --level 3 --sub 2"
    /// has nothing wrong in it and therefore gets as far as the display message.
    /// </summary>
    public static TheoryData<string[], int, string, string> Refusals => new()
    {
        { [], 2, "stderr", "needs a graphical display, but none was found: neither DISPLAY nor WAYLAND_DISPLAY is set" },
        { ["--bogus"], 2, "stderr", "Usage: Fryhaven" },
        { ["--size", "800x400"], 2, "stderr", "Usage: Fryhaven" },
        { ["--seed", "many"], 2, "stderr", "Usage: Fryhaven" },
        { ["--scene", "Nowhere"], 2, "stderr", "Known scenes: Demo" },
        { ["--level", "121", "--sub", "1"], 2, "stderr", "there is no level 121; the levels go from 1 to 120." },
        { ["--level", "3", "--sub", "4"], 2, "stderr", "level 3 has sub-levels 1 to 3, not 4." },
        { ["--level", "16", "--sub", "1"], 2, "stderr", "level 16 is played at table 2, which is not in this build yet." },
        { ["--autoplay", "expert"], 2, "stderr", "--autoplay plays as steady, slow, not \"expert\"" },
        { ["--autoplay", "slow", "--level", "3", "--sub", "2"], 2, "stderr", "needs a graphical display" },
        { ["--help"], 0, "stdout", "--screenshot FILE" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WithoutADisplayTheProgramExplainsAndStops(string[] args, int exitCode, string stream, string message)
    {
        using var home = new TempFolder();
        using var game = GameProcess.Start(display: null, home, args);

        Assert.Equal(exitCode, game.WaitForExit());
        var said = stream == "stdout" ? string.Join('\n', game.Lines) : game.StandardError;
        Assert.Contains(message, said, StringComparison.Ordinal);
    }

    [Fact]
    public void HelpListsEverySceneThatSceneOpensQuotedWhereTheShellNeedsIt()
    {
        using var home = new TempFolder();
        using var game = GameProcess.Start(display: null, home, "--help");
        // Registering the scenes here the way the game does means a newly added scene is expected
        // in the help without editing this test.
        var scenes = new World(new GameServices(), 0);
        GameScenes.RegisterAll(scenes.Scenes);

        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines.Select(l => l.Trim()).ToList();
        // Lines are compared whole after trimming, so a name must stand alone on its line; one
        // containing a space must be wrapped in double quotes.
        Assert.All(scenes.Scenes.Names, name => Assert.Contains(name.Contains(' ') ? $"\"{name}\"" : name, lines));
    }

    [Fact]
    public void ADisplayNobodyAnswersIsNoDisplay()
    {
        using var home = new TempFolder();
        // Takes the first number from 600 to 899 that has neither an X socket nor a lock file, so
        // the connection finds no server.
        var unused = Enumerable.Range(600, 300).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        using var game = GameProcess.Start($":{unused}", home, "--events", "--quit-after", "1");

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("needs a graphical display", game.StandardError, StringComparison.Ordinal);
        Assert.DoesNotContain("ready", game.Lines);
    }
}
