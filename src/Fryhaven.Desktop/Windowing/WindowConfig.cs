using System.Text.Json.Serialization;
using Fryhaven.Desktop.CommandLine;

namespace Fryhaven.Desktop.Windowing;

/// <summary>How the window was left last time: its windowed size and whether it was full screen.</summary>
internal sealed record WindowConfig
{
    public static readonly WindowSize DefaultSize = new(1280, 720);

    public int Width { get; init; } = DefaultSize.Width;

    public int Height { get; init; } = DefaultSize.Height;

    public bool FullScreen { get; init; }

    [JsonIgnore]
    public WindowSize Size => new(Width, Height);
}
