namespace Fryhaven.Desktop.CommandLine;

/// <summary>What the command line asked for. Null means "not given": the host picks its default.</summary>
internal sealed record LaunchOptions
{
    public bool Help { get; init; }

    public string? Scene { get; init; }

    public int? Level { get; init; }

    public int? SubLevel { get; init; }

    public string? DataDirectory { get; init; }

    public string? DataFile { get; init; }

    public int? Seed { get; init; }

    public WindowSize? Size { get; init; }

    public string? ScreenshotFile { get; init; }

    /// <summary>Seconds after the first frame was shown at which the screenshot is taken.</summary>
    public double ScreenshotAfter { get; init; }

    /// <summary>Seconds after the first frame was shown at which the game quits.</summary>
    public double? QuitAfter { get; init; }

    public bool Events { get; init; }

    public bool Autoplay { get; init; }

    public string? AutoplayPreset { get; init; }

    /// <summary>The screens offer their development shortcuts.</summary>
    public bool DevelopmentTools { get; init; }
}
