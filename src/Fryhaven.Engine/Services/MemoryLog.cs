namespace Fryhaven.Engine.Services;

/// <summary>A log kept in memory, one line per entry with its level first.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Info(string message) => lines.Add("info " + message);

    public void Warn(string message) => lines.Add("warn " + message);

    public void Error(string message, Exception? exception = null) =>
        lines.Add(exception is null ? "error " + message : $"error {message}: {exception.GetType().Name}: {exception.Message}");
}
