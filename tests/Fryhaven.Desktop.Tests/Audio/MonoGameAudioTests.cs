/*
 * Drives MonoGameAudio by hand, as no game loop runs here: FramesUntil calls Update until a
 * condition holds. The test asks for one track, switches to another once the first has been read,
 * and checks which one ends up playing. The nested Reader supplies silent tracks and records the
 * order of reads.
 */
using Fryhaven.Desktop.Audio;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Tests.Audio;

/// <summary>Music through the sound device (OpenAL's null driver in the tests): a track is read and made on workers, and starts on a later frame.</summary>
public sealed class MonoGameAudioTests
{
    [Fact]
    public void MusicStartsOnceItsTrackIsReadAndMadeAndATrackLeftWhileBeingMadeNeverPlays()
    {
        var reader = new Reader();
        // IsType wants this exact class, so a silent substitute fails here at once.
        var audio = Assert.IsType<MonoGameAudio>(MonoGameAudio.OpenOrSilent(new MemoryLog(), reader));

        // The clip passed in has no samples; the sound comes from the reader, found by name.
        audio.PlayMusic(new AudioClip("menu-music", 22050, []), 0.5f);
        Assert.False(audio.MusicPlaying);
        FramesUntil(audio, () => reader.TracksRead.Count == 1);
        // One more frame after the read, so the switch comes when menu-music is past reading.
        audio.Update();
        audio.PlayMusic(new AudioClip("map-music", 22050, []), 0.5f);
        FramesUntil(audio, () => audio.MusicPlaying);

        Assert.Equal("map-music", audio.CurrentMusic?.Name);
        Assert.Equal(["menu-music", "map-music"], reader.TracksRead);
        audio.Dispose();
    }

    private static void FramesUntil(MonoGameAudio audio, Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            // The deadline turns a hang into a failure after 30 seconds.
            Assert.True(DateTime.UtcNow < deadline, "the music never came");
            audio.Update();
            Thread.Sleep(2);
        }
    }

    private sealed class Reader : IClipReader
    {
        public List<string> TracksRead { get; } = [];

        public IReadOnlySet<string> Tracks { get; } = new HashSet<string> { "menu-music", "map-music" };

        public IReadOnlyList<AudioClip> ReadEffects() => [];

        public AudioClip? ReadTrack(string name)
        {
            lock (TracksRead)
            {
                TracksRead.Add(name);
            }

            return new AudioClip(name, 22050, new short[22050]);
        }
    }
}
