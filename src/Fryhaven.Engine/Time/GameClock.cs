namespace Fryhaven.Engine.Time;

/// <summary>
/// Turns the host's raw frame lengths into frame times. One instance per running game: there is no
/// global clock, so many games can run side by side in one process (tests do).
/// </summary>
public sealed class GameClock
{
    /// <summary>The longest frame the game is allowed to see; a stall never fast-forwards a level.</summary>
    public const double DefaultMaxFrameDelta = 0.1;

    private double timeScale = 1;

    public double MaxFrameDelta { get; init; } = DefaultMaxFrameDelta;

    /// <summary>The game's time scale: 0 holds every scaled wait, tween and clock; 1 is normal speed.</summary>
    public double TimeScale
    {
        get => timeScale;
        set
        {
            if (double.IsNaN(value) || value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be 0 or more.");
            }

            timeScale = value;
        }
    }

    private bool hostPaused;

    /// <summary>Set by the host while its window is in the background; holds everything, scaled or not.</summary>
    public bool HostPaused
    {
        get => hostPaused;
        set
        {
            if (hostPaused == value)
            {
                return;
            }

            hostPaused = value;
            HostPauseChanged?.Invoke(value);
        }
    }

    /// <summary>The game goes to the background (true) or comes back (false): what keeps real time saves or catches up.</summary>
    public event Action<bool>? HostPauseChanged;

    public FrameTime Current { get; private set; }

    /// <summary>Starts the next frame with the real time that passed since the last one.</summary>
    public FrameTime Advance(double rawDeltaSeconds)
    {
        var unscaled = HostPaused || double.IsNaN(rawDeltaSeconds) ? 0 : Math.Clamp(rawDeltaSeconds, 0, MaxFrameDelta);
        var scaled = unscaled * timeScale;
        var previous = Current;
        Current = new FrameTime(
            scaled,
            unscaled,
            previous.Time + scaled,
            previous.UnscaledTime + unscaled,
            previous.FrameCount + 1);
        return Current;
    }
}
