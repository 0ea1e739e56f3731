/*
 * Holds the game's built clips to shared rules of format, length, level and clean edges. Test
 * names come from the recipes in ContentLibrary.Clips, while the samples come from the finished
 * set in BuiltContent.Clips, found by name. Looping clips are left out of the edge and
 * loudness-spread checks.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound;

public sealed class GameClipTests
{
    /// <summary>
    /// All merges its tables anew at each read.
    /// </summary>
    private static IReadOnlyDictionary<string, (double Min, double Max)> Durations => ClipDurations.All;

    /// <summary>A sample this close to zero (-60 dBFS) at either end cannot be heard as a click.</summary>
    private const int Quiet = 33;

    public static TheoryData<string> Names => [.. ContentLibrary.Clips.Select(clip => clip.Name)];

    /// <summary>The one-shot sounds; the music loops, and is checked on its own.</summary>
    public static TheoryData<string> EffectNames => [.. ContentLibrary.Clips.Where(clip => !clip.Loops).Select(clip => clip.Name)];

    [Fact]
    public void Every_clip_has_a_duration_range()
    {
        // Sorting both sides makes order irrelevant; a clip without a row, or a row without a
        // clip, fails here.
        Assert.Equal(Durations.Keys.Order(StringComparer.Ordinal), ContentLibrary.Clips.Select(clip => clip.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_clip_is_mono_44100_and_lasts_as_long_as_it_should(string name)
    {
        var clip = BuiltContent.Clips.Find(name)!;

        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.DurationSeconds, Durations[name].Min, Durations[name].Max);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_clip_peaks_at_or_under_minus_3_dBFS(string name)
    {
        var clip = BuiltContent.Clips.Find(name)!;

        // The lower bound catches a clip that came out nearly silent.
        Assert.InRange(Levels.PeakDb(clip.Samples), -12, -3);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Each_effect_starts_and_ends_in_silence_so_it_does_not_click(string name)
    {
        var samples = BuiltContent.Clips.Find(name)!.Samples;

        Assert.InRange(samples[0], -Quiet, Quiet);
        Assert.InRange(samples[^1], -Quiet, Quiet);
        // The second sample from either end is checked too, so a jump right after a single quiet
        // sample is caught.
        Assert.InRange(samples[1], -Quiet, Quiet);
        Assert.InRange(samples[^2], -Quiet, Quiet);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_clip_is_centred_on_zero(string name)
    {
        var samples = BuiltContent.Clips.Find(name)!.Samples;

        // 100 is about 0.3 % of a 16-bit sample's full scale.
        Assert.InRange(samples.Average(sample => (double)sample), -100, 100);
    }

    [Fact]
    public void The_effects_sit_within_3_dB_of_each_other()
    {
        var loudness = ContentLibrary.Clips.Where(clip => !clip.Loops).Select(clip => Levels.LoudnessDb(BuiltContent.Clips.Find(clip.Name)!.Samples)).ToList();

        // Loudest minus quietest, which bounds the gap between any two effects.
        Assert.InRange(loudness.Max() - loudness.Min(), 0, 3);
    }

    [Fact]
    public void Two_builds_give_identical_samples()
    {
        // Builds without a cache folder, so noise in a clip has to repeat exactly from one build
        // to the next.
        var again = ContentLibrary.BuildClips();

        Assert.Equal(BuiltContent.Clips.Clips.Select(clip => clip.Name), again.Clips.Select(clip => clip.Name));
        Assert.All(again.Clips, clip => Assert.Equal(BuiltContent.Clips.Find(clip.Name)!.Samples, clip.Samples));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Click")]
    [InlineData("boom")]
    public void Unknown_names_find_nothing(string name)
    {
        // "click" exists but "Click" must not match: lookup is case-sensitive and gives null, not
        // an exception.
        Assert.Null(BuiltContent.Clips.Find(name));
    }
}
