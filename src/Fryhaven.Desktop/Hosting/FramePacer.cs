namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// When the next frame may begin, on a clock the caller reads (seconds). Busy frames come no faster than the display
/// shows them: one a refresh period after the one before, keeping to that beat when a frame starts a little late, and
/// starting the beat afresh after one that ran more than a period long or an idle wait, so a stall or a wake-up is
/// never followed by a burst. An
/// idle host (nothing moves, nothing to draw) looks again only every <see cref="IdlePollSeconds"/>, and an input wakes
/// it at once (the waiting is the host's; this only says how long).
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The refresh rate assumed when the display does not say (or says 0).</summary>
    public const int FallbackRefreshRate = 60;

    public const double IdlePollSeconds = 0.1;

    private double? due;
    private double lastStart;
    private bool waitedIdle;

    public FramePacer(int refreshRate) => Period = 1.0 / (refreshRate > 0 ? refreshRate : FallbackRefreshRate);

    /// <summary>Seconds between busy frames.</summary>
    public double Period { get; private set; }

    /// <summary>The display's refresh rate changed (the window moved to another screen).</summary>
    public void SetRefreshRate(int refreshRate) => Period = 1.0 / (refreshRate > 0 ? refreshRate : FallbackRefreshRate);

    /// <summary>How long to wait, from <paramref name="now"/>, before the next frame begins.</summary>
    public double WaitBefore(double now, bool idle)
    {
        waitedIdle = idle;
        if (due is not { } next)
        {
            return 0;
        }

        var until = idle ? Math.Max(next, lastStart + IdlePollSeconds) : next;
        return Math.Max(0, until - now);
    }

    /// <summary>A frame begins at <paramref name="now"/>; after an idle wait the beat starts afresh from it.</summary>
    public void Begin(double now)
    {
        due = !waitedIdle && due is { } next && now - next < Period ? next + Period : now + Period;
        lastStart = now;
    }
}
