/*
 * Loads the window settings at start and saves them again, turning file and format failures into a
 * logged warning so that window state does not stop the game. Load parses the text by hand into a
 * config and then checks its size, while Save goes through the generated serializer. The two sides
 * share only the property names, so a renamed or added setting must be changed in both.
 */
using System.Text.Json;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Windowing;

/// <summary>
/// Keeps <see cref="WindowConfig"/> in a small JSON file (window.json in the XDG config folder). A missing,
/// unreadable or nonsensical file gives the defaults; the file is replaced whole on every save.
/// </summary>
internal sealed class WindowConfigFile(string path, ILog log)
{
    public const string FileName = "window.json";

    public string Path { get; } = path;

    public WindowConfig Load()
    {
        if (!File.Exists(Path))
        {
            return new WindowConfig();
        }

        try
        {
            var config = Parse(File.ReadAllText(Path));
            if (config.Size.IsAllowed)
            {
                return config;
            }

            log.Warn($"The window size {config.Size} in {Path} is out of range; using {WindowConfig.DefaultSize}.");
            // Only the size is replaced; the full-screen choice read from the file is kept.
            return config with { Width = WindowConfig.DefaultSize.Width, Height = WindowConfig.DefaultSize.Height };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not read {Path} ({e.Message}); using the default window.");
            return new WindowConfig();
        }
    }

    // Read by hand rather than through the serializer, whose first use costs a start-up tens of milliseconds.
    private static WindowConfig Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
        {
            return new WindowConfig();
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The window settings are not a JSON object.");
        }

        var config = new WindowConfig();
        foreach (var property in root.EnumerateObject())
        {
            // Names match exactly, in the camel case that Save writes. An absent property keeps
            // its default, an unknown one is ignored, and the last of a repeated one wins.
            config = property.Name switch
            {
                "width" => config with { Width = Number(property.Value) },
                "height" => config with { Height = Number(property.Value) },
                "fullScreen" => config with { FullScreen = Flag(property.Value) },
                _ => config,
            };
        }

        return config;
    }

    /// <summary>
    /// The kind is checked first because TryGetInt32 throws on a non-number. 1280.5 or 3000000000
    /// fails the conversion, and the exception makes Load drop the whole file's settings, not just
    /// this one.
    /// </summary>
    private static int Number(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : throw new JsonException($"{value} is not a whole number.");

    private static bool Flag(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new JsonException($"{value} is not true or false."),
    };

    public void Save(WindowConfig config)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var temporary = Path + ".new";
            // Written beside the target and then moved over it, so a write that fails partway
            // leaves the previous settings intact.
            File.WriteAllText(temporary, JsonSerializer.Serialize(config, WindowConfigJson.Default.WindowConfig));
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not save the window settings to {Path}: {e.Message}");
        }
    }
}
