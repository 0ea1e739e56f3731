/*
 * Renders small one-bar scores and inspects the samples, to check strumming, swing and the way a
 * loop's end carries over into its start. Tempo and note lengths are chosen so that beats convert
 * easily to seconds. A last test checks that staffs and drum tabs must match the score's number of
 * bars.
 */
using Fryhaven.Content.Sound.Clips.Music.Instruments;
using Fryhaven.Content.Sound.Clips.Music.Scoring;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound.Music;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(2.0 / 3)]
    public void A_strum_goes_down_the_chord_on_the_beat_and_up_between_beats_with_the_swing(double swing)
    {
        // At tempo 60 a beat lasts one second, so expected times are beats. The second eighth
        // falls at 1 + swing: 1.5 when straight, 1.67 at two thirds.
        var mix = new Score(tempo: 60, beatsPerBar: 4, bars: 1) { Swing = swing, Looseness = 0, Brightness = 20000 }
            .Chords(new Impulse(), "Cq Ce Ce rh", lowest: "C4", gain: 1, strum: 0.01)
            .Render()
            .Samples;

        // A strike is a local peak above 0.1. Neighbours are taken modulo the length, so a peak on
        // sample 0 is compared with the last sample.
        var heard = Enumerable.Range(0, mix.Length)
            .Where(i => mix[i] > 0.1 && mix[i] >= mix[(i + mix.Length - 1) % mix.Length] && mix[i] >= mix[(i + 1) % mix.Length])
            .Select(i => $"{Math.Round((double)i / Signal.SampleRate, 2)}:{Name(mix[i])}");
        var upbeat = 1 + swing;
        Assert.Equal(
            $"0:C 0.01:E 0.02:G 1:C 1.01:E 1.02:G {Math.Round(upbeat, 2)}:G {Math.Round(upbeat + 0.01, 2)}:E {Math.Round(upbeat + 0.02, 2)}:C",
            string.Join(' ', heard));
    }

    /// <summary>
    /// The bar lasts 2 seconds and both notes end with it. The plucked note rings only briefly, so
    /// sound from 0.1 s on has to be the echo.
    /// </summary>
    [Theory]
    [InlineData("the tail of a note", "rh. A4q", 0, 0, 0.3)]
    [InlineData("the room's echo", "rh. re. A4s", 1, 0.1, 0.5)]
    public void What_rings_past_the_end_of_the_loop_is_heard_at_its_start_and_the_seam_does_not_jump(string what, string notes, double reverb, double from, double until)
    {
        IInstrument instrument = reverb > 0 ? new Plucked { Ring = 0.05, Release = 0.02 } : new Lead { Release = 1, VibratoCents = 0 };
        var loop = new Score(tempo: 120, beatsPerBar: 4, bars: 1) { Looseness = 0, RoomSize = 0.8 }
            .Staff(instrument, notes, gain: 1, reverb)
            .Render()
            .Samples;

        var start = loop.AsSpan(Signal.SamplesFor(from), Signal.SamplesFor(until - from));
        Assert.True(Levels.RmsDb(start) > Levels.PeakDb(loop) - 50, $"Nothing of {what} reached the start of the loop.");
        var seam = Math.Abs(loop[0] - loop[^1]);
        var steps = Enumerable.Range(1, 200).Select(i => Math.Abs(loop[i] - loop[i - 1])).Max();
        // The jump from last sample to first is measured against the largest of the first 200
        // steps, since a loud wave moves between samples anyway.
        Assert.True(seam <= 2 * steps, $"The loop jumps by {seam} at the seam against steps of {steps} beside it.");
    }

    /// <summary>
    /// The score has two bars, so one bar and three bars both fail. The drum text has no bar line
    /// and counts as a single bar.
    /// </summary>
    [Theory]
    [InlineData("staff", "A4w")]
    [InlineData("staff", "A4w | A4w | A4w")]
    [InlineData("drums", "x... x... x...")]
    public void A_part_that_does_not_fill_the_score_exactly_is_refused(string kind, string text)
    {
        var score = new Score(tempo: 120, beatsPerBar: 4, bars: 2);

        Assert.Throws<FormatException>(() => kind == "staff" ? score.Staff(new Impulse(), text, gain: 1) : score.Drums(new Impulse(), text, gain: 1));
    }

    /// <summary>
    /// Picks the chord note whose frequency over 1000 is nearest to the peak's height: 0.33 is
    /// closest to 0.32963, so E.
    /// </summary>
    private static string Name(float height) =>
        new[] { ("C", 261.63f), ("E", 329.63f), ("G", 392f) }.MinBy(note => Math.Abs((note.Item2 / 1000) - height)).Item1;
}
