namespace Fryhaven.Engine.Time;

/// <summary>
/// The clock as one frame sees it. Scaled values follow the game's time scale; unscaled values follow
/// the real frame length (capped) and stop only while the host is paused.
/// </summary>
public readonly record struct FrameTime(
    double DeltaTime,
    double UnscaledDeltaTime,
    double Time,
    double UnscaledTime,
    long FrameCount);
