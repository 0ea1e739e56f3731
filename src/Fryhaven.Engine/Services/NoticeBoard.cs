namespace Fryhaven.Engine.Services;

/// <summary>A notice board that holds its notice in memory and runs an action when it is acknowledged.</summary>
public sealed class NoticeBoard(string? pending = null, Action? onAcknowledge = null) : INoticeBoard
{
    public string? Pending { get; private set; } = pending;

    public void Acknowledge()
    {
        if (Pending is null)
        {
            return;
        }

        Pending = null;
        onAcknowledge?.Invoke();
    }
}
