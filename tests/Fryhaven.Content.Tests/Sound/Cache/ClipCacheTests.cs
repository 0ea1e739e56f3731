/*
 * Checks that clips built into a folder come back from it unchanged, and that a missing, damaged
 * or wrong file leads to a new build instead of an error. The evidence is the Composed count of
 * two short tones, which goes up when a clip is synthesised and stays put when it is read from
 * disk. Most tests build through ClipLibrary against the temporary folder and compare samples with
 * a build that was given no folder. xUnit makes a new instance for each test case, so counts start
 * at zero and the folder path is new.
 */
using Fryhaven.Content.Sound;

namespace Fryhaven.Content.Tests.Sound.Cache;

public sealed class ClipCacheTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly CountedClip _low = new("low", 220);
    private readonly CountedClip _high = new("high", 880);

    /// <summary>
    /// The list is new on each use but holds the same two clips, so their counts add up over the
    /// builds of a test.
    /// </summary>
    private IReadOnlyList<SoundClip> Recipes => [_low, _high];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_build_reads_every_clip_from_the_cache_with_the_same_samples()
    {
        var first = ClipLibrary.Build(Recipes, _folder.Path);

        var second = ClipLibrary.Build(Recipes, _folder.Path);

        // Counted before the next line, whose build has no cache folder and may compose the clips
        // again.
        Assert.Equal((1, 1), (_low.Composed, _high.Composed));
        Assert.Equal(ClipLibrary.Build(Recipes).Clips.Select(clip => clip.Samples), second.Clips.Select(clip => clip.Samples));
        Assert.Equal(first.Clips.Select(clip => (clip.Name, clip.SampleRate)), second.Clips.Select(clip => (clip.Name, clip.SampleRate)));
        // GetFiles promises no order, hence the sort. The exact list also shows that no other file
        // is left in the folder.
        Assert.Equal(["high.clip", "low.clip"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Reading_only_the_cache_gives_every_clip_when_it_holds_them_all_and_nothing_while_it_lacks_one()
    {
        var empty = ClipLibrary.ReadCached(Recipes, _folder.Path);
        // Stores low alone, so the next read finds one clip of two and must give null, not a
        // partial library.
        ClipLibrary.Build([_low], _folder.Path);
        var lacking = ClipLibrary.ReadCached(Recipes, _folder.Path);
        ClipLibrary.Build(Recipes, _folder.Path);
        var whole = ClipLibrary.ReadCached(Recipes, _folder.Path);

        Assert.Null(empty);
        Assert.Null(lacking);
        // Low was composed by the one-clip build and high by the full one, which took low from its
        // file. The three cache-only reads composed nothing.
        Assert.Equal((1, 1), (_low.Composed, _high.Composed));
        var built = ClipLibrary.Build(Recipes).Clips;
        Assert.Equal(built.Select(clip => clip.Name), whole!.Clips.Select(clip => clip.Name));
        Assert.Equal(built.Select(clip => clip.Samples), whole.Clips.Select(clip => clip.Samples));
    }

    [Fact]
    public void A_clips_key_holds_from_load_to_load_and_changes_with_its_name_or_its_recipe()
    {
        var game = ContentLibrary.Clips[0];

        // A separate instance with equal name and pitch, so the key cannot depend on object
        // identity.
        Assert.Equal(ClipCache.Key(new CountedClip("low", 220)), ClipCache.Key(_low));
        Assert.NotEqual(ClipCache.Key(_low), ClipCache.Key(_high));
        // Both clips share a name here, so only the recipe can make the keys differ.
        Assert.NotEqual(ClipCache.Key(game), ClipCache.Key(new CountedClip(game.Name, 220)));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("a sample changed")]
    [InlineData("the checksum changed")]
    [InlineData("another clip's file")]
    [InlineData("not a clip at all")]
    public void A_damaged_or_wrong_cache_file_is_ignored_and_rebuilt(string damage)
    {
        ClipLibrary.Build(Recipes, _folder.Path);
        var file = Path.Combine(_folder.Path, "low.clip");
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "a sample changed":
                // XOR flips one bit, so the byte differs whatever it held, and the file keeps its
                // length.
                bytes[bytes.Length / 2] ^= 0x10;
                File.WriteAllBytes(file, bytes);
                break;
            case "the checksum changed":
                bytes[^1] ^= 0x01;
                File.WriteAllBytes(file, bytes);
                break;
            case "another clip's file":
                // This file is intact in itself and wrong only for the name it lies under.
                File.Copy(Path.Combine(_folder.Path, "high.clip"), file, overwrite: true);
                break;
            default:
                File.WriteAllText(file, "FHCLIP01 but nothing sensible after it");
                break;
        }

        var rebuilt = ClipLibrary.Build(Recipes, _folder.Path);
        var again = ClipLibrary.Build(Recipes, _folder.Path);

        // Low is composed by the first build and again after the damage, making 2; the last build
        // reads the repaired file. High's file was left alone, so it stays at 1.
        Assert.Equal((2, 1), (_low.Composed, _high.Composed));
        Assert.Equal(ClipLibrary.Build(Recipes).Find("low")!.Samples, rebuilt.Find("low")!.Samples);
        Assert.Equal(rebuilt.Find("low")!.Samples, again.Find("low")!.Samples);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_made_only_means_the_clips_are_built_every_time()
    {
        // TempFolder only picks a path, so the folder must exist before a file can be written in
        // it.
        Directory.CreateDirectory(_folder.Path);
        var blocker = Path.Combine(_folder.Path, "a-file");
        File.WriteAllText(blocker, "in the way");

        // The cache path runs through a plain file, so no directory can be created there, whatever
        // rights the tests run with.
        var first = ClipLibrary.Build(Recipes, Path.Combine(blocker, "cache"));
        var second = ClipLibrary.Build(Recipes, Path.Combine(blocker, "cache"));

        Assert.Equal((2, 2), (_low.Composed, _high.Composed));
        Assert.Equal(first.Find("high")!.Samples, second.Find("high")!.Samples);
    }

    [Fact]
    public void The_game_clips_come_back_from_the_cache_exactly_as_they_were_built()
    {
        ContentLibrary.BuildClips(_folder.Path);

        var cached = ContentLibrary.BuildClips(_folder.Path);

        Assert.Equal(BuiltContent.Clips.Clips.Select(clip => clip.Name), cached.Clips.Select(clip => clip.Name));
        Assert.All(cached.Clips, clip => Assert.Equal(BuiltContent.Clips.Find(clip.Name)!.Samples, clip.Samples));
        Assert.All(Directory.GetFiles(_folder.Path), file => Assert.EndsWith(".clip", file, StringComparison.Ordinal));
    }
}
