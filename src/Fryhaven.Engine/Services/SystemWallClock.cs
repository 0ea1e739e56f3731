/*
 * Reads the system's UTC time afresh on each access.
 */
namespace Fryhaven.Engine.Services;

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
