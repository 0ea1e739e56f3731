/*
 * Checks the looping music: which tracks exist, that they fill whole bars, and that they join,
 * balance and sound as background music should. The tests read finished 16-bit samples from
 * BuiltContent.Clips, and Floats converts them where filtering or windowed levels are needed. The
 * tempo test also writes the track's score again to work out the expected length. The last test
 * builds a SteadyTone both ways to compare the edges of a loop and an effect.
 */
using Fryhaven.Content.Sound;
using Fryhaven.Content.Sound.Clips.Music;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound.Music;

public sealed class MusicTests
{
    /// <summary>The tracks the game's sound manager asks for by name.</summary>
    private static readonly string[] TrackNames = ["music-main-menu", "music-level-selection", "music-table-1", "music-table-2", "music-table-3", "music-table-4"];

    public static TheoryData<string> Tracks => [.. TrackNames];

    private static IEnumerable<SoundClip> Effects => ContentLibrary.Clips.Where(clip => !clip.Loops);

    [Fact]
    public void The_loops_are_the_game_tracks_and_nothing_else()
    {
        Assert.Equal(TrackNames.Order(StringComparer.Ordinal), ContentLibrary.Clips.Where(clip => clip.Loops).Select(clip => clip.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_is_whole_bars_at_a_tempo_between_100_and_130(string track)
    {
        // Single throws if the track is missing, is not a MusicLoop or is there twice.
        var score = ContentLibrary.Clips.OfType<MusicLoop>().Single(loop => loop.Name == track).Write();
        var clip = BuiltContent.Clips.Find(track)!;

        Assert.InRange(score.Tempo, 100, 130);
        // The clip ends exactly on its last bar, with no tail after it. For example, 24 bars of 4
        // beats at 120 make 48 s.
        Assert.Equal(Signal.SamplesFor(score.Bars * score.BeatsPerBar * 60 / score.Tempo), clip.Samples.Length);
        Assert.InRange(clip.DurationSeconds, 30, 60);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_joins_end_to_start_without_a_jump(string track)
    {
        var samples = BuiltContent.Clips.Find(track)!.Samples;
        // The step from the sample before into sample i, so i must be at least 1.
        int Step(int i) => Math.Abs(samples[i] - samples[i - 1]);

        var seam = Math.Abs(samples[0] - samples[^1]);
        var largest = Enumerable.Range(1, samples.Length - 1).Max(Step);
        // 441 samples are 10 ms at 44100 Hz. These steps are among those behind largest, so the
        // second assertion is the stricter: a seam may pass beside loud passages elsewhere yet
        // stand out in a quiet join.
        var beside = Enumerable.Range(1, 441).Concat(Enumerable.Range(samples.Length - 441, 441)).Max(Step);

        Assert.True(seam <= largest, $"The seam steps by {seam}, more than any step inside the track ({largest}).");
        Assert.True(seam <= beside, $"The seam steps by {seam}, more than any step in the 10 ms either side of it ({beside}).");
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_is_centred_on_zero(string track)
    {
        var samples = BuiltContent.Clips.Find(track)!.Samples;

        // Much tighter than the 100 allowed for clips in general.
        Assert.InRange(samples.Average(sample => (double)sample), -4, 4);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_sits_about_6_dB_under_the_effects(string track)
    {
        // An average of decibel values, so every effect weighs the same.
        var effects = Effects.Select(effect => Levels.LoudnessDb(BuiltContent.Clips.Find(effect.Name)!.Samples)).Average();

        var under = effects - Levels.LoudnessDb(BuiltContent.Clips.Find(track)!.Samples);

        Assert.InRange(under, 5, 7);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_is_soft_in_the_highs(string track)
    {
        var music = Floats(BuiltContent.Clips.Find(track)!.Samples);
        // Filter works in place, so the highs are taken from a copy and music keeps its own level
        // for the comparison.
        var highs = new Signal((float[])music.Samples.Clone()).Filter(Biquad.HighPass(6000)).Filter(Biquad.HighPass(6000));

        // 24 dB down is about a sixteenth of the amplitude.
        Assert.True(Levels.RmsDb(highs.Samples) < Levels.RmsDb(music.Samples) - 24, $"Above 6 kHz the track is only {Levels.RmsDb(music.Samples) - Levels.RmsDb(highs.Samples):F1} dB down.");
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void No_stretch_of_a_track_falls_silent(string track)
    {
        var music = Floats(BuiltContent.Clips.Find(track)!.Samples).Samples;
        var loudness = Levels.LoudnessDb(music);
        var window = Signal.SamplesFor(0.25);

        // Windows lie end to end without overlap; a last piece shorter than a quarter second is
        // not measured.
        var quietest = Enumerable.Range(0, music.Length / window).Min(i => Levels.RmsDb(music.AsSpan(i * window, window)));

        Assert.True(quietest > loudness - 20, $"A quarter second of the track is {loudness - quietest:F1} dB under the rest.");
    }

    /// <summary>
    /// The loop must keep at least half its peak at both ends, while the effect must be exactly
    /// zero there.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5, 1)]
    [InlineData(false, 0, 0)]
    public void A_loop_keeps_its_first_and_last_samples_where_an_effect_is_faded_in_and_out(bool loops, double lowest, double highest)
    {
        var clip = new SteadyTone(loops).Build();
        // Widened to int first, because Math.Abs on a short throws for -32768.
        var peak = clip.Samples.Max(sample => Math.Abs((int)sample));

        Assert.InRange(Math.Abs((int)clip.Samples[0]) / (double)peak, lowest, highest);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]) / (double)peak, lowest, highest);
    }

    /// <summary>
    /// Dividing by 32768 maps -32768 to -1 and keeps the highest sample just under 1.
    /// </summary>
    private static Signal Floats(short[] samples) => new([.. samples.Select(sample => sample / 32768f)]);
}
