using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Services;

/// <summary>Writes each event as one line on standard output, flushed at once, so a test outside can follow the game.</summary>
internal sealed class StdoutEventSink : IEventSink
{
    private readonly TextWriter output;
    private readonly Lock gate = new();

    public StdoutEventSink(TextWriter? output = null) => this.output = output ?? Console.Out;

    public void Write(string line)
    {
        lock (gate)
        {
            output.WriteLine(line);
            output.Flush();
        }
    }
}
