using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Services;

namespace Fryhaven.Headless;

/// <summary>How a headless game is set up. The defaults: seed 1, 60 frames a second, the game's own scenes and pictures.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The fixed length of one frame, in seconds.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60;

    /// <summary>Where the wall clock starts; it moves only when a test moves it.</summary>
    public DateTime WallClockStart { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Settings to start from (a fresh in-memory store when null).</summary>
    public ISettingsStore? Settings { get; init; }

    /// <summary>Pictures by name (their sizes are what hit-testing needs); the game's catalogue when null.</summary>
    public ISpriteSource? Sprites { get; init; }

    /// <summary>Clips by name; the game's clips when null.</summary>
    public IClipSource? Clips { get; init; }

    /// <summary>The game's text resources (the level data file); the built-in ones when null.</summary>
    public ITextResources? Texts { get; init; }

    /// <summary>A notice the first screen must show (none when null).</summary>
    public INoticeBoard? Notices { get; init; }

    /// <summary>The advertising service (none, so no video is ever ready, when null).</summary>
    public IAdvertising? Ads { get; init; }

    /// <summary>The settings a config file would give (none set when null).</summary>
    public IGameConfig? Config { get; init; }

    /// <summary>Registers the scenes; the game's own when null. Tests with fixture scenes pass their own.</summary>
    public Action<SceneDirector>? RegisterScenes { get; init; }

    /// <summary>Whether the screens offer their development shortcuts, as the desktop's --dev asks.</summary>
    public bool DevelopmentTools { get; init; }

    /// <summary>Whether an exception in game code fails the test at once (true) or is logged as in the real game.</summary>
    public bool RethrowErrors { get; init; } = true;
}
