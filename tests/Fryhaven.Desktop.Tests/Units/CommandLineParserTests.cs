/*
 * Checks the command line parser directly, without starting the program. One table pairs arguments
 * with the complete options they must give, the other pairs them with a piece of the error
 * message. Comparing whole LaunchOptions values means that an option changed by mistake fails a
 * row just as a missing one does.
 */
using Fryhaven.Desktop.CommandLine;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class CommandLineParserTests
{
    /// <summary>
    /// Some rows pin how a value is told from the next option. "-4" is taken as the seed although
    /// it starts with a dash. The value of --autoplay may be left out: "slow" after it becomes the
    /// preset, but "--events" after it is read as an option of its own and the preset keeps its
    /// default. 960x540 is the smallest size accepted, as 959x540 and 1280x539 are refused below.
    /// </summary>
    public static TheoryData<string[], object> Accepted => new()
    {
        { [], new LaunchOptions() },
        { ["--help"], new LaunchOptions { Help = true } },
        {
            ["--scene", "Demo", "--seed", "-4", "--size", "1280x720", "--events"],
            new LaunchOptions { Scene = "Demo", Seed = -4, Size = new WindowSize(1280, 720), Events = true }
        },
        {
            ["--screenshot", "out/a.png", "--after", "2.5", "--quit-after", "3"],
            new LaunchOptions { ScreenshotFile = "out/a.png", ScreenshotAfter = 2.5, QuitAfter = 3 }
        },
        { ["--screenshot", "a.png"], new LaunchOptions { ScreenshotFile = "a.png" } },
        { ["--level", "2", "--sub", "3"], new LaunchOptions { Level = 2, SubLevel = 3 } },
        { ["--data-dir", "/tmp/x", "--data-file", "levels.json"], new LaunchOptions { DataDirectory = "/tmp/x", DataFile = "levels.json" } },
        { ["--autoplay"], new LaunchOptions { Autoplay = true } },
        { ["--autoplay", "slow", "--events"], new LaunchOptions { Autoplay = true, AutoplayPreset = "slow", Events = true } },
        { ["--autoplay", "--events"], new LaunchOptions { Autoplay = true, Events = true } },
        { ["--size", "960x540"], new LaunchOptions { Size = new WindowSize(960, 540) } },
        { ["--dev", "--scene", "Main Menu"], new LaunchOptions { DevelopmentTools = true, Scene = "Main Menu" } },
    };

    /// <summary>
    /// Covers missing values, malformed values, values out of range and options that do not go
    /// together. 99999999999 is all digits but too large for a 32-bit integer, so it gets the same
    /// message as 1.5. A repeated option is an error even with a different value; the last one does
    /// not win. Quitting at 2 seconds with a screenshot due at 3 is refused, since the picture
    /// would never be taken.
    /// </summary>
    public static TheoryData<string[], string> Rejected => new()
    {
        { ["--scene"], "--scene needs a value" },
        { ["--scene", "--events"], "--scene needs a value" },
        { ["--seed", "1.5"], "--seed wants a whole number" },
        { ["--seed", "99999999999"], "--seed wants a whole number" },
        { ["--size", "1280*720"], "--size wants WIDTHxHEIGHT" },
        { ["--size", "x720"], "--size wants WIDTHxHEIGHT" },
        { ["--size", "959x540"], "outside 960x540" },
        { ["--size", "1280x539"], "outside 960x540" },
        { ["--after", "1"], "--after needs --screenshot" },
        { ["--screenshot", "a.png", "--after", "-1"], "--after wants a number of seconds" },
        { ["--screenshot", "a.png", "--after", "soon"], "--after wants a number of seconds" },
        { ["--quit-after", "0"], "--quit-after wants a number of seconds above 0" },
        { ["--screenshot", "a.png", "--after", "3", "--quit-after", "2"], "--quit-after comes before the screenshot" },
        { ["--level", "0", "--sub", "1"], "--level wants a number from 1 up" },
        { ["--level", "1"], "--level and --sub go together" },
        { ["--sub", "1"], "--level and --sub go together" },
        { ["--scene", "Demo", "--level", "1", "--sub", "1"], "--scene and --level cannot be used together" },
        { ["--events", "--events"], "--events is given more than once" },
        { ["--seed", "1", "--seed", "2"], "--seed is given more than once" },
        { ["Demo"], "Unexpected argument \"Demo\"" },
        { ["--fullscreen"], "Unknown option --fullscreen" },
        { ["--autoplay", "greedy"], "--autoplay plays as steady, slow, not \"greedy\"" },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void AcceptsWhatTheUsageDescribes(string[] args, object expected) =>
        Assert.Equal((LaunchOptions)expected, CommandLineParser.Parse(args));

    [Theory]
    [MemberData(nameof(Rejected))]
    public void RejectsAnythingElseSayingWhatIsWrong(string[] args, string message)
    {
        // Assert.Throws wants exactly this exception type, so a FormatException or
        // OverflowException escaping from number parsing fails the test.
        var e = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(args));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }
}
