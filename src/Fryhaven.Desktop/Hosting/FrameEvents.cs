using System.Globalization;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// With FRYHAVEN_FRAME_EVENTS=1 in the environment, each drawn frame is reported as "frame T MS": T the seconds
/// since the window was made, MS the frame's CPU time (update and draw), so a benchmark can read the frames that
/// follow an event such as a dialog opening. Off otherwise: a test following the events sees no flood of lines.
/// </summary>
internal static class FrameEvents
{
    private static readonly bool Wanted = Environment.GetEnvironmentVariable("FRYHAVEN_FRAME_EVENTS") == "1";

    public static void Write(IEventSink events, double seconds, double cpuMilliseconds)
    {
        if (Wanted)
        {
            events.Write(string.Create(CultureInfo.InvariantCulture, $"frame {seconds:0.0000} {cpuMilliseconds:0.000}"));
        }
    }
}
