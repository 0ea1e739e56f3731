/*
 * Pins down how the game clock turns the host's raw frame times into scaled and unscaled time.
 * Each Advance returns a frame with both deltas, both totals and the frame count, while the time
 * scale and the host pause decide what flows into them.
 */
using Fryhaven.Engine.Time;

namespace Fryhaven.Engine.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// The scale touches the scaled delta alone, whereas the 0.1 s cap, the floor at zero and the
    /// host pause hold for both. Even a paused or negative frame is counted.
    /// </summary>
    [Theory]
    [InlineData(0.016, 1.0, false, 0.016, 0.016)]
    [InlineData(0.016, 0.0, false, 0.0, 0.016)]
    [InlineData(0.016, 2.0, false, 0.032, 0.016)]
    [InlineData(5.0, 1.0, false, 0.1, 0.1)]
    [InlineData(0.016, 1.0, true, 0.0, 0.0)]
    [InlineData(-1.0, 1.0, false, 0.0, 0.0)]
    public void A_frame_sees_its_delta_scaled_capped_and_held_by_the_host_pause(double raw, double scale, bool paused, double scaled, double unscaled)
    {
        var clock = new GameClock { TimeScale = scale, HostPaused = paused };
        var frame = clock.Advance(raw);
        Assert.Equal(scaled, frame.DeltaTime, 9);
        Assert.Equal(unscaled, frame.UnscaledDeltaTime, 9);
        Assert.Equal(1, frame.FrameCount);
    }

    [Fact]
    public void Totals_add_up_per_kind_of_time()
    {
        var clock = new GameClock();
        clock.Advance(0.5);
        clock.TimeScale = 0;
        clock.Advance(0.05);
        var frame = clock.Advance(0.05);
        // The 0.5 is capped to 0.1 and runs at scale 1; the two frames of 0.05 at scale 0 add to
        // unscaled time alone, giving 0.1 and 0.2.
        Assert.Equal(0.1, frame.Time, 9);
        Assert.Equal(0.2, frame.UnscaledTime, 9);
        Assert.Equal(3, frame.FrameCount);
    }

    /// <summary>
    /// NaN has its own row because every ordered comparison with it is false, so a plain test for
    /// "below zero" would let it pass.
    /// </summary>
    [Theory]
    [InlineData(-0.5)]
    [InlineData(double.NaN)]
    public void A_negative_or_missing_time_scale_is_refused(double scale) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameClock().TimeScale = scale);

    [Fact]
    public void Going_to_the_background_and_back_is_told_once_each_however_often_the_host_says_so()
    {
        var clock = new GameClock();
        var told = new List<bool>();
        clock.HostPauseChanged += told.Add;

        // Already the starting value, so this must raise nothing; just real changes reach the
        // handler.
        clock.HostPaused = false;
        clock.HostPaused = true;
        clock.HostPaused = true;
        clock.HostPaused = false;
        clock.HostPaused = false;

        Assert.Equal([true, false], told);
    }
}
