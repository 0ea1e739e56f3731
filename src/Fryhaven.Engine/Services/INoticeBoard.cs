namespace Fryhaven.Engine.Services;

/// <summary>
/// A message the player must read once, such as what happened to a damaged save. The first screen shows
/// the pending notice in a dialog and acknowledges it when the player closes it; until then it stays pending,
/// even across a crash.
/// </summary>
public interface INoticeBoard
{
    string? Pending { get; }

    void Acknowledge();
}
