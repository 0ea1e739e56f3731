using System.Diagnostics;
using Fryhaven.Desktop.Input;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The window's frame rhythm. Before each frame it waits as the <see cref="FramePacer"/> says (no faster than the
/// display refreshes, which matters where vsync is missing, as under Xvfb) and tells the real time since the last
/// frame, which is what the world steps by. After the step it decides whether the frame needs drawing: not when nothing
/// moves, no input came, the window did not change and the frame would look as the last one drawn; the host then
/// skips the draw and waits longer, up to a poll, waking at once for input. "idle N" goes to the events each time it
/// falls idle, N being the frames drawn so far, and "awake" when it draws again.
/// </summary>
internal sealed class FrameCadence
{
    private readonly FramePacer pacer;
    private readonly IEventSink events;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastBegin = double.NaN;
    private int? drawnFingerprint;
    private bool idle;

    public FrameCadence(int refreshRate, IEventSink events)
    {
        pacer = new FramePacer(refreshRate);
        this.events = events;
    }

    public int FramesDrawn { get; private set; }

    public bool IsIdle => idle;

    public void SetRefreshRate(int refreshRate) => pacer.SetRefreshRate(refreshRate);

    /// <summary>Waits until the next frame may begin and begins it; returns the seconds since the last one began.</summary>
    /// <param name="paced">False before anything is on screen: the first scene then loads as fast as its steps allow.</param>
    public double BeginFrame(bool paced = true)
    {
        var wait = paced ? pacer.WaitBefore(clock.Elapsed.TotalSeconds, idle) : 0;
        if (wait > 0)
        {
            Wait(wait, wakeOnInput: idle);
        }

        var now = clock.Elapsed.TotalSeconds;
        if (paced)
        {
            // Unpaced frames keep no beat: counted as beats, they would push the next one far ahead.
            pacer.Begin(now);
        }
        var delta = double.IsNaN(lastBegin) ? 0 : now - lastBegin;
        lastBegin = now;
        return delta;
    }

    /// <summary>Whether the frame just stepped must be drawn; false means it would show what is on screen already.</summary>
    /// <param name="mustDraw">The host's own reasons: input came, the window changed, a screenshot is due, the bot plays.</param>
    public bool NeedsDrawing(FrameLook look, bool mustDraw)
    {
        var still = !mustDraw && !look.Moving && drawnFingerprint == look.Fingerprint;
        if (still != idle)
        {
            events.Write(still ? "idle " + FramesDrawn : "awake");
        }

        idle = still;
        return !still;
    }

    public void Drawn(FrameLook look)
    {
        // A moving frame may have been drawn without its fingerprint taken; the next still one is drawn to compare.
        drawnFingerprint = look.Moving ? null : look.Fingerprint;
        FramesDrawn++;
    }

    // An idle wait listens for the window's events (SDL pumps them into the input watch as it waits); a busy one sleeps.
    private static void Wait(double seconds, bool wakeOnInput)
    {
        var milliseconds = (int)(seconds * 1000);
        if (milliseconds <= 0)
        {
            return;
        }

        if (wakeOnInput && SdlEventWatch.IsInstalled)
        {
            // 1 when an event came, 0 when the time ran out: either way the next frame begins now.
            _ = Sdl.WaitEventTimeout(IntPtr.Zero, milliseconds);
        }
        else
        {
            Thread.Sleep(milliseconds);
        }
    }
}
