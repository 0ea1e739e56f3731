namespace Fryhaven.Engine.Services;

/// <summary>
/// Messages the player must read once, such as what happened to a damaged save or that progress could not be
/// saved. The screens show the first pending notice in a dialog and acknowledge it when the player closes it;
/// until then it stays pending (a start-up notice even across a crash). Notices are read in the order they came.
/// </summary>
public interface INoticeBoard
{
    string? Pending { get; }

    /// <summary>Adds a notice after the pending ones, unless the same message is already waiting.</summary>
    void Post(string message);

    /// <summary>The player has read the pending notice: the next one, if any, becomes pending.</summary>
    void Acknowledge();
}
