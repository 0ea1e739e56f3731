/*
 * Appends event lines in write order; Lines is a live view.
 */
namespace Fryhaven.Engine.Services;

public sealed class MemoryEventSink : IEventSink
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Write(string line) => lines.Add(line);
}
