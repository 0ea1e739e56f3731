using System.Text.Json.Serialization;

namespace Fryhaven.Desktop.Windowing;

/// <summary>The window file's JSON, generated when the program is built, so reading it at start costs no reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(WindowConfig))]
internal sealed partial class WindowConfigJson : JsonSerializerContext;
