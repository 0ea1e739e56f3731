/*
 * Reads and writes the window settings through one shared set of JSON options, so the names Save
 * writes are the names Load looks for. File access errors in either direction become warnings,
 * leaving the caller with default settings or an unsaved change.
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

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string Path { get; } = path;

    public WindowConfig Load()
    {
        if (!File.Exists(Path))
        {
            return new WindowConfig();
        }

        try
        {
            // A file holding just "null" deserializes to null and gives the defaults; a property
            // absent from the JSON keeps its initial value.
            var config = JsonSerializer.Deserialize<WindowConfig>(File.ReadAllText(Path), Json) ?? new WindowConfig();
            if (config.Size.IsAllowed)
            {
                return config;
            }

            log.Warn($"The window size {config.Size} in {Path} is out of range; using {WindowConfig.DefaultSize}.");
            // Only the size is replaced, so a saved full-screen choice survives a bad width or
            // height.
            return config with { Width = WindowConfig.DefaultSize.Width, Height = WindowConfig.DefaultSize.Height };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not read {Path} ({e.Message}); using the default window.");
            return new WindowConfig();
        }
    }

    public void Save(WindowConfig config)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var temporary = Path + ".new";
            // The text goes to a neighbouring file first, so a write that fails halfway leaves the
            // previous settings intact.
            File.WriteAllText(temporary, JsonSerializer.Serialize(config, Json));
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not save the window settings to {Path}: {e.Message}");
        }
    }
}
