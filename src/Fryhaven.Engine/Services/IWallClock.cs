namespace Fryhaven.Engine.Services;

/// <summary>The real date and time, for clocks that run while the game is closed.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}
