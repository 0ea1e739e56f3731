using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Services;

/// <summary>The event sink when nobody asked for events (--events not given).</summary>
internal sealed class DiscardEventSink : IEventSink
{
    public void Write(string line)
    {
    }
}
