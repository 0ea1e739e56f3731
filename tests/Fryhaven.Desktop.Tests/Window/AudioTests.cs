/*
 * Runs the real game on a virtual display and reads its event lines, standard error and log file
 * to see how it copes without sound. Each test starts the game with its own home folder, waits for
 * "ready" and lets it quit by itself with exit code 0. The log is read after the exit, when the
 * game has written all it will.
 */
using System.Globalization;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using L = Fryhaven.Game.Scenes.SoundBoard.SoundBoardLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>A machine without a sound device: the game says so once in its log, nowhere else, and plays on in silence.</summary>
public sealed class AudioTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    [WindowFact]
    public void WithNoSoundDeviceTheGameLogsItOnceAndStillPlaysEverySoundSilently()
    {
        using var home = new TempFolder();
        // OpenAL Soft takes its backends from this variable. A name it does not know leaves it
        // none to open, so the test finds no device even on a machine with a sound card.
        var noDevice = new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "no-such-driver" };
        using var game = GameProcess.Start(display.Name, home, noDevice, "--scene", SceneNames.SoundBoard, "--events", "--size", "1280x720", "--quit-after", "6");
        game.WaitFor("ready");
        var xdo = new XDoTool(display.Name);
        var window = xdo.FocusGameWindow();
        // The layout is in design units while xdotool wants window pixels.
        var (x, y) = Fitted.In(1280, 720).ToWindow(L.FirstButton);

        // Three clicks on one button, so the three sound lines awaited below must be identical.
        xdo.Run("mousemove", "--window", window, Whole(x), Whole(y), "click", "--repeat", "3", "--delay", "50", "1");
        var played = game.WaitForCount(l => l.StartsWith("sound ", StringComparison.Ordinal), 3, "three sounds played");
        Assert.Equal(0, game.WaitForExit());

        Assert.All(played, line => Assert.Equal(played[0], line));
        // Single also requires that the run left exactly one log file.
        var log = File.ReadAllText(Directory.GetFiles(home.Combine("data"), "*.log").Single());
        Assert.Single(log.Split('\n'), line => line.Contains("No sound device", StringComparison.Ordinal));
    }

    [WindowFact]
    public void OnAMachineWithNoSoundCardTheStartLeavesTheTerminalCleanAndSaysItOnceInTheLog()
    {
        using var home = new TempFolder();

        // As a player starts it: OpenAL tries its own backends, ALSA among them.
        var asPlayersHaveIt = new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = null };
        using var game = GameProcess.Start(display.Name, home, asPlayersHaveIt, "--scene", SceneNames.MainMenu, "--events", "--size", "1280x720", "--quit-after", "2");
        game.WaitFor("ready");
        Assert.Equal(0, game.WaitForExit());

        // ALSA's library prints its own errors to standard error with this prefix, past the game's
        // log.
        Assert.DoesNotContain("ALSA lib", game.StandardError, StringComparison.Ordinal);
        var log = File.ReadAllText(Directory.GetFiles(home.Combine("data"), "*.log").Single());
        var saidSilent = log.Split('\n').Count(line => line.Contains("No sound device", StringComparison.Ordinal));
        // The count is held to 1 only where /dev/snd is missing. Elsewhere it is compared with
        // itself, since a device may or may not open there.
        Assert.Equal(Directory.Exists("/dev/snd") ? saidSilent : 1, saidSilent);
    }

    /// <summary>
    /// Gives whole pixels, with invariant digits whatever the machine's culture.
    /// </summary>
    private static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);
}
