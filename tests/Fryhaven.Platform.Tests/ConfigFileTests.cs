/*
 * Loads config.json from a temporary folder, with a dictionary playing the environment, and checks
 * the two page addresses and the log lines that come of it. xUnit makes a new instance for each
 * case, so each one gets its own folder from the constructor and loses it in Dispose, and no case
 * sees another's file. The real environment is never changed, so cases cannot disturb other tests
 * through it.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Config;

namespace Fryhaven.Platform.Tests;

/// <summary>config.json and the FRYHAVEN_ variables over it: what is set, and one log line for each thing that is wrong.</summary>
public sealed class ConfigFileTests : IDisposable
{
    /// <summary>
    /// These three addresses contain ".example", which is what the check for leaked values searches
    /// the log for. An address added here needs it too, or that check says nothing about it.
    /// </summary>
    private const string Store = "https://store.example/fryhaven";
    private const string Games = "https://maker.example/games";
    private const string Other = "https://other.example/page";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "fryhaven-config-" + Guid.NewGuid().ToString("N"));

    public ConfigFileTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// In the raw strings opened with two dollar signs, double braces insert a value and single
    /// braces are plain JSON. The last column sets both the number of warnings and their order.
    /// </summary>
    public static TheoryData<string, string?, Dictionary<string, string>, string?, string?, string[]> Cases => new()
    {
        // case, the file (null: none), the environment, the store page and the more-games page made of it, what each warning names
        { "no file", null, [], null, null, [] },
        { "both set", $$"""{ "storePage": "{{Store}}", "moreGames": "{{Games}}" }""", [], Store, Games, [] },
        { "comments, a trailing comma, any case", $$"""
            {
              // where the like button goes
              "StorePage": " {{Store}} ",
            }
            """, [], Store, null, [] },
        { "empty and null values", """{ "storePage": "", "moreGames": null }""", [], null, null, [] },
        { "not JSON", $$"""{ "storePage": "{{Store}}" """, [], null, null, ["not valid JSON"] },
        { "not an object", $$"""[ "{{Store}}" ]""", [], null, null, ["one JSON object"] },
        { "an unknown name", $$"""{ "storePage": "{{Store}}", "colour": "red" }""", [], Store, null, ["\"colour\""] },
        { "a number", """{ "moreGames": 3 }""", [], null, null, ["moreGames in"] },
        { "a file address", $$"""{ "storePage": "file:///etc/passwd", "moreGames": "{{Games}}" }""", [], null, Games, ["storePage in"] },
        { "a script address", """{ "moreGames": "javascript:alert(1)" }""", [], null, null, ["moreGames in"] },
        { "no scheme", """{ "moreGames": "maker.example/games" }""", [], null, null, ["moreGames in"] },
        { "a space inside", """{ "moreGames": "https://maker.example/my games" }""", [], null, null, ["moreGames in"] },
        { "the environment wins", $$"""{ "storePage": "{{Store}}" }""", new() { ["FRYHAVEN_STORE_PAGE"] = Other }, Other, null, [] },
        { "the environment alone", null, new() { ["FRYHAVEN_MORE_GAMES"] = Games }, null, Games, [] },
        { "an empty variable changes nothing", $$"""{ "moreGames": "{{Games}}" }""", new() { ["FRYHAVEN_MORE_GAMES"] = "" }, null, Games, [] },
        { "a bad variable unsets", $$"""{ "storePage": "{{Store}}" }""", new() { ["FRYHAVEN_STORE_PAGE"] = "ftp://store.example" }, null, null, ["FRYHAVEN_STORE_PAGE"] },
        { "the environment over bad JSON", "{", new() { ["FRYHAVEN_STORE_PAGE"] = Other }, Other, null, ["not valid JSON"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_settings_come_from_the_file_and_the_environment_and_each_fault_is_one_warning(
        string name, string? file, Dictionary<string, string> environment, string? storePage, string? moreGames, string[] warnings)
    {
        var path = Path.Combine(folder, ConfigFile.FileName);
        // With no file written, Load gets a path that does not exist. That counts as nothing set,
        // not as a fault: the "no file" case expects no warning.
        if (file is not null)
        {
            File.WriteAllText(path, file);
        }

        var log = new MemoryLog();
        // GetValueOrDefault returns null for a name the case leaves out, which is how an unset
        // variable looks. An empty value is different from null, yet has to leave the file's
        // setting alone, while a bad one such as the ftp address unsets the file's good one.
        var config = ConfigFile.Load(path, log, environment.GetValueOrDefault);

        // Comparing both addresses as one pair lets the message give the case's name and
        // everything that was read.
        Assert.True((storePage, moreGames) == (config.StorePageAddress, config.MoreGamesAddress), $"{name}: got {(config.StorePageAddress, config.MoreGamesAddress)}");
        var warned = log.Lines.Where(l => l.StartsWith("warn ", StringComparison.Ordinal)).ToList();
        // Zip stops at the shorter list, so without this count a missing or surplus warning would
        // go unnoticed.
        Assert.Equal(warnings.Length, warned.Count);
        Assert.All(warnings.Zip(warned), pair => Assert.Contains(pair.First, pair.Second, StringComparison.Ordinal));

        // The log names settings, never their values.
        Assert.All(log.Lines, line => Assert.DoesNotContain(".example", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_says_once_which_settings_are_set_and_from_where()
    {
        var path = Path.Combine(folder, ConfigFile.FileName);
        File.WriteAllText(path, $$"""{ "storePage": "{{Store}}", "moreGames": "{{Games}}" }""");
        var log = new MemoryLog();

        // Only the more-games page is in the environment, so the two settings come from different
        // sources: storePage from the file, moreGames from the variable that overrides it.
        ConfigFile.Load(path, log, new Dictionary<string, string> { ["FRYHAVEN_MORE_GAMES"] = Other }.GetValueOrDefault);

        // Single makes this the whole log: the overridden file value gets no line of its own, and
        // neither setting causes a warning.
        Assert.Equal($"info Config {path}: storePage (from config.json), moreGames (from FRYHAVEN_MORE_GAMES).", Assert.Single(log.Lines));
    }

    /// <summary>
    /// The folder may hold a config.json, and a delete that is not recursive would throw on it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);
}
