namespace Fryhaven.Engine.Services;

/// <summary>
/// A notice board that holds its notices in memory; the one it starts with can run an action when it is
/// acknowledged (clearing the record that keeps it across a crash).
/// </summary>
public sealed class NoticeBoard : INoticeBoard
{
    private readonly Queue<(string Message, Action? OnAcknowledge)> notices = new();

    public NoticeBoard(string? pending = null, Action? onAcknowledge = null)
    {
        if (pending is not null)
        {
            notices.Enqueue((pending, onAcknowledge));
        }
    }

    public string? Pending => notices.TryPeek(out var notice) ? notice.Message : null;

    public void Post(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (!notices.Any(n => string.Equals(n.Message, message, StringComparison.Ordinal)))
        {
            notices.Enqueue((message, null));
        }
    }

    public void Acknowledge()
    {
        if (notices.TryDequeue(out var notice))
        {
            notice.OnAcknowledge?.Invoke();
        }
    }
}
