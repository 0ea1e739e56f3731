using Fryhaven.Desktop.Hosting;

namespace Fryhaven.Desktop.Tests.Units;

/// <summary>
/// The pacing arithmetic on a clock the test runs: frames follow one another as the pacer says, each working for a
/// while, some of them idle (waiting for the poll) and some woken by an input before their wait is over.
/// </summary>
public sealed class FramePacerTests
{
    private const double Hz60 = 1.0 / 60;
    private const double Hz144 = 1.0 / 144;

    public static TheoryData<string, int, Frame[], double[]> Runs => new()
    {
        { "at 60 Hz quick frames keep the beat", 60, Quick(4), [0, Hz60, 2 * Hz60, 3 * Hz60] },
        { "at 144 Hz", 144, Quick(4), [0, Hz144, 2 * Hz144, 3 * Hz144] },
        { "a display that does not say is taken for 60 Hz", 0, Quick(3), [0, Hz60, 2 * Hz60] },
        {
            "a frame a little late is followed at once and the beat holds", 60,
            [new(0.001), new(0.020), new(0.001), new(0.001)],
            [0, Hz60, Hz60 + 0.020, 3 * Hz60]
        },
        {
            "after a frame that ran long the beat starts afresh, with no burst", 60,
            [new(0.001), new(0.050), new(0.001), new(0.001)],
            [0, Hz60, Hz60 + 0.050, Hz60 + 0.050 + Hz60]
        },
        {
            "an idle host looks again every tenth of a second", 60,
            [new(0.001, Idle: true), new(0.001, Idle: true), new(0.001, Idle: true)],
            [0, 0.1, 0.2]
        },
        {
            "an input wakes an idle host at once, and busy frames follow on the beat", 60,
            [new(0.001, Idle: true), new(0.001, Idle: true), new(0.001, InputAt: 0.130), new(0.001)],
            [0, 0.1, 0.130, 0.130 + Hz60]
        },
        {
            "a busy frame after idling waits no longer than a beat", 60,
            [new(0.001, Idle: true), new(0.001), new(0.001)],
            [0, 0.1, 0.1 + Hz60]
        },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Frames_begin_when_the_pacer_says(string run, int refreshRate, Frame[] frames, double[] starts)
    {
        var pacer = new FramePacer(refreshRate);
        var now = 0.0;
        var begun = new List<double>();
        var idle = false;
        foreach (var frame in frames)
        {
            var wakeAt = now + pacer.WaitBefore(now, idle);
            now = frame.InputAt is { } input && input < wakeAt ? Math.Max(now, input) : wakeAt;
            pacer.Begin(now);
            begun.Add(now);
            now += frame.Work;
            idle = frame.Idle;
        }

        Assert.True(
            begun.Zip(starts).All(p => Math.Abs(p.First - p.Second) < 1e-9) && begun.Count == starts.Length,
            $"{run}: frames began at {string.Join(", ", begun.Select(t => t.ToString("0.0000")))}, not {string.Join(", ", starts.Select(t => t.ToString("0.0000")))}");
    }

    [Fact]
    public void A_frame_never_waits_a_negative_time_or_longer_than_a_poll()
    {
        var pacer = new FramePacer(60);
        pacer.Begin(1.0);

        Assert.Equal(0, pacer.WaitBefore(5.0, idle: false));
        Assert.Equal(0, pacer.WaitBefore(5.0, idle: true));
        Assert.InRange(pacer.WaitBefore(1.0, idle: true), 0, FramePacer.IdlePollSeconds + 1e-9);
    }

    private static Frame[] Quick(int count) => Enumerable.Repeat(new Frame(0.001), count).ToArray();

    /// <summary>One frame: how long it works, whether it ends idle (so the next waits for the poll), and an input during the wait before it.</summary>
    public sealed record Frame(double Work, bool Idle = false, double? InputAt = null);
}
