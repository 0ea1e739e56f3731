using Fryhaven.Content;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Sound;
using Fryhaven.Desktop.Audio;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Where the game's pictures and clips come from. The atlas is opened on a worker from the start; its pages are
/// read (or painted) one at a time as scenes ask for them. The clips are known by name when first asked for (the
/// recipes are made then, off the thread that opens the window) and read from the sound cache, or synthesised
/// into it, only when the audio output asks.
/// </summary>
internal sealed class GameContent : IClipReader
{
    private readonly Task<(PaintedAtlas Atlas, PagesReadAhead Pages)> atlas;
    private readonly string soundFolder;
    private readonly TaskCompletionSource firstFrame = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lazy<IClipSource> clips = new(() => new ClipHandles(ContentLibrary.Clips.Select(clip => clip.Name)));
    private readonly Lazy<IReadOnlySet<string>> tracks = new(() => ContentLibrary.Clips.Where(clip => clip.Loops).Select(clip => clip.Name).ToHashSet(StringComparer.Ordinal));

    private GameContent(Task<(PaintedAtlas Atlas, PagesReadAhead Pages)> atlas, string soundFolder)
    {
        this.atlas = atlas;
        this.soundFolder = soundFolder;
    }

    /// <summary>The clips by name, as handles for the audio output.</summary>
    public IClipSource Clips => clips.Value;

    /// <summary>Starts making the list of every picture on a worker, which opening the atlas needs first.</summary>
    public static void StartListing() => Task.Run(() => ContentLibrary.Sheets);

    /// <summary>
    /// Opens the atlas on a worker and starts reading the pages of these pictures (looked up there) and of the white
    /// one, which the first screen needs, painted for a canvas shown at that many pixels per design pixel.
    /// </summary>
    public static GameContent Open(string cacheFolder, ILog log, Func<IEnumerable<string>> firstPictures, float pixelsPerDesignPixel) =>
        new(Task.Run(() => ReadAhead(OpenAtlas(cacheFolder, log, pixelsPerDesignPixel), [AtlasTextures.WhitePictureName, .. firstPictures()])), Path.Combine(cacheFolder, "sounds"));

    /// <summary>The pictures by name and the pages they lie on, waiting for the atlas to open.</summary>
    public (ISpriteSource Sprites, PagesReadAhead Pages) Atlas()
    {
        var opened = atlas.GetAwaiter().GetResult();
        return (opened.Atlas, opened.Pages);
    }

    public IReadOnlySet<string> Tracks => tracks.Value;

    /// <summary>
    /// Every effect's samples, read from the sound cache or synthesised into it. When the cache lacks any (a first
    /// start), the synthesis, which takes every core for most of a second, waits until the first frame is on
    /// screen, so it does not hold up the painting of the pictures that frame shows.
    /// </summary>
    public IReadOnlyList<AudioClip> ReadEffects()
    {
        IReadOnlyList<SoundClip> effects = [.. ContentLibrary.Clips.Where(clip => !clip.Loops)];
        if (ClipLibrary.ReadCached(effects, soundFolder) is { } cached)
        {
            return cached.Clips;
        }

        firstFrame.Task.Wait();
        return ClipLibrary.Build(effects, soundFolder).Clips;
    }

    /// <summary>Told once the first frame is on screen.</summary>
    public void FirstFrameShown() => firstFrame.TrySetResult();

    public AudioClip? ReadTrack(string name) =>
        ContentLibrary.Clips.FirstOrDefault(clip => clip.Loops && clip.Name == name) is { } recipe ? ClipLibrary.Build([recipe], soundFolder).Clips[0] : null;

    private static (PaintedAtlas, PagesReadAhead) ReadAhead(PaintedAtlas opened, IEnumerable<string> pictures)
    {
        var pages = new PagesReadAhead(opened);
        foreach (var name in pictures)
        {
            pages.Start(opened.Find(name)?.Page ?? -1);
        }

        return (opened, pages);
    }

    /// <summary>
    /// Paints the pages read from now on finely enough for a canvas shown at that many pixels per design pixel, when
    /// the ones so far are coarser (the window grew); true when the pages on the card should be read again.
    /// </summary>
    public bool Sharpen(float pixelsPerDesignPixel)
    {
        var opened = atlas.GetAwaiter().GetResult().Atlas;
        var wanted = PageResolution.For(pixelsPerDesignPixel);
        if (wanted <= opened.Resolution)
        {
            return false;
        }

        opened.Resolution = wanted;
        return true;
    }

    /// <summary>Waits for the painted pages still being written to the cache, so the next start reads them; done as the program ends.</summary>
    public void FinishWriting()
    {
        ((IAsyncResult)atlas).AsyncWaitHandle.WaitOne();
        if (atlas.IsCompletedSuccessfully)
        {
            atlas.Result.Atlas.WaitForWrites();
        }
    }

    /// <summary>
    /// The atlas, packed but not painted: each page is read from the cache folder, or painted when asked for and
    /// handed out at once, its file written behind it; painted no finer than the window shows.
    /// </summary>
    private static PaintedAtlas OpenAtlas(string cacheFolder, ILog log, float pixelsPerDesignPixel)
    {
        var opened = ContentLibrary.OpenAtlas(cacheFolder, log);
        opened.WritesBehind = true;
        opened.Resolution = PageResolution.For(pixelsPerDesignPixel);
        return opened;
    }
}
