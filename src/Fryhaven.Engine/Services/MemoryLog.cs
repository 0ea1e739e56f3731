namespace Fryhaven.Engine.Services;

/// <summary>A log kept in memory, one line per entry with its level first. Safe to write from several threads.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = [];

    /// <summary>The lines so far, as a copy.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public void Info(string message) => Add("info " + message);

    public void Warn(string message) => Add("warn " + message);

    public void Error(string message, Exception? exception = null) =>
        Add(exception is null ? "error " + message : $"error {message}: {exception.GetType().Name}: {exception.Message}");

    private void Add(string line)
    {
        lock (lines)
        {
            lines.Add(line);
        }
    }
}
