/*
 * Checks how ClipShelf hands clips from a reader to its caller. Take answers null while a clip is
 * still being read, so the tests poll it through Eventually. The nested Reader stands in for the
 * disk: it offers one effect and one track, records each track read, and can be made to fail.
 */
using Fryhaven.Desktop.Audio;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Tests.Audio;

public sealed class ClipShelfTests
{
    [Fact]
    public void EffectsAreReadAtOnceAndATrackOnlyWhenAskedForEachHandedOverOnce()
    {
        var reader = new Reader();
        var shelf = new ClipShelf(reader, new MemoryLog());

        var tap = Eventually(() => shelf.Take("tap"));
        Assert.Empty(reader.TracksRead);
        // The first request finds nothing ready but sets the read going; the polling below
        // collects the result.
        Assert.Null(shelf.Take("menu-music"));
        var music = Eventually(() => shelf.Take("menu-music"));

        Assert.Equal("tap", tap.Name);
        Assert.Equal("menu-music", music.Name);
        // One entry despite the repeated polling, so asking again during a read does not start
        // another.
        Assert.Equal(["menu-music"], reader.TracksRead);
        Assert.Null(shelf.Take("tap"));
        Assert.Null(shelf.Take("nothing"));
        Assert.False(shelf.IsReading);
    }

    [Fact]
    public void ATrackThatCannotBeReadIsLoggedAndStaysSilent()
    {
        var log = new MemoryLog();
        var shelf = new ClipShelf(new Reader { TrackFails = true }, log);

        Assert.Null(shelf.Take("menu-music"));
        // The failure happens away from the caller, so the log is looked at only after reading has
        // ended.
        SpinWait.SpinUntil(() => !shelf.IsReading, TimeSpan.FromSeconds(30));

        Assert.Null(shelf.Take("menu-music"));
        Assert.Contains(log.Lines, line => line.Contains("menu-music", StringComparison.Ordinal));
    }

    private static AudioClip Eventually(Func<AudioClip?> take)
    {
        AudioClip? clip = null;
        // The clip is kept inside the condition because a second Take after success would give
        // null.
        Assert.True(SpinWait.SpinUntil(() => (clip = take()) is not null, TimeSpan.FromSeconds(30)));
        return clip!;
    }

    private sealed class Reader : IClipReader
    {
        public bool TrackFails { get; init; }

        public List<string> TracksRead { get; } = [];

        public IReadOnlySet<string> Tracks { get; } = new HashSet<string> { "menu-music" };

        public IReadOnlyList<AudioClip> ReadEffects() => [new AudioClip("tap", 22050, new short[8])];

        public AudioClip? ReadTrack(string name)
        {
            // Reads can run on another thread than the test's.
            lock (TracksRead)
            {
                TracksRead.Add(name);
            }

            return TrackFails ? throw new IOException("The disk is gone.") : new AudioClip(name, 22050, new short[16]);
        }
    }
}
