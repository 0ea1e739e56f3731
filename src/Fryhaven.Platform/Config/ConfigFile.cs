using System.Text.Json;
using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Config;

/// <summary>
/// Reads config.json in the config folder: one JSON object of the settings that have no built-in value, such as
/// { "storePage": "https://...", "moreGames": "https://..." }. An environment variable (FRYHAVEN_STORE_PAGE, ...)
/// replaces the file's value. A missing file or an empty value leaves a setting unset; anything wrong (a file that
/// cannot be read, bad JSON, an unknown name, a value that is not a web address) gets one line in the log and leaves
/// what it touches unset. Values never go to the log, only the names of the settings.
/// </summary>
public static class ConfigFile
{
    public const string FileName = "config.json";
    public const string EnvironmentPrefix = "FRYHAVEN_";

    private static readonly ConfigSetting[] Settings =
    [
        new("storePage", "the store page", (config, value) => config with { StorePageAddress = value }),
        new("moreGames", "the more-games page", (config, value) => config with { MoreGamesAddress = value }),
    ];

    private static readonly JsonDocumentOptions Json = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <param name="path">The config file; it need not exist.</param>
    /// <param name="environment">Reads an environment variable; the process's own when null.</param>
    public static GameConfig Load(string path, ILog log, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var values = FromFile(path, log);
        var sources = values.Keys.ToDictionary(s => s, _ => FileName);
        foreach (var setting in Settings)
        {
            if (environment(setting.EnvironmentVariable) is { Length: > 0 } text)
            {
                values[setting] = Address(text, setting, setting.EnvironmentVariable, log);
                sources[setting] = setting.EnvironmentVariable;
            }
        }

        var config = new GameConfig();
        var set = new List<string>();
        foreach (var (setting, value) in values)
        {
            config = setting.Set(config, value);
            if (value is not null)
            {
                set.Add($"{setting.Name} (from {sources[setting]})");
            }
        }

        log.Info($"Config {path}: {(set.Count == 0 ? "nothing set" : string.Join(", ", set))}.");
        return config;
    }

    private static Dictionary<ConfigSetting, string?> FromFile(string path, ILog log)
    {
        var values = new Dictionary<ConfigSetting, string?>();
        if (!File.Exists(path))
        {
            return values;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path), Json);
        }
        catch (JsonException e)
        {
            log.Warn($"The config file {path} is not valid JSON ({e.Message}); none of its settings are used.");
            return values;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The config file {path} could not be read ({e.Message}); none of its settings are used.");
            return values;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn($"The config file {path} should hold one JSON object, {{ \"name\": \"value\", ... }}; none of its settings are used.");
                return values;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                var where = $"{property.Name} in {path}";
                if (Settings.FirstOrDefault(s => string.Equals(s.Name, property.Name, StringComparison.OrdinalIgnoreCase)) is not { } setting)
                {
                    log.Warn($"The config file {path} has an unknown setting \"{property.Name}\", which is ignored; it knows {string.Join(", ", Settings.Select(s => s.Name))}.");
                    continue;
                }

                values[setting] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => Address(property.Value.GetString()!, setting, where, log),
                    JsonValueKind.Null => null,
                    _ => Unset($"{where} should be a web address in quotes; {setting.Description} stays unset.", log),
                };
            }
        }

        return values;
    }

    /// <summary>The address, trimmed, when it is an absolute http or https one with a host; else null, said in the log (an empty one is just unset).</summary>
    private static string? Address(string text, ConfigSetting setting, string where, ILog log)
    {
        var address = text.Trim();
        if (address.Length == 0)
        {
            return null;
        }

        return IsWebAddress(address)
            ? address
            : Unset($"{where} is not a web address starting with http:// or https://; {setting.Description} stays unset.", log);
    }

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0
        && !address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c));

    private static string? Unset(string message, ILog log)
    {
        log.Warn(message);
        return null;
    }
}
