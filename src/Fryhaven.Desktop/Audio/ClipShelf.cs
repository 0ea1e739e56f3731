using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Audio;

/// <summary>
/// The clips' samples, each handed out once: whoever takes a clip turns it into its own kind of sound and keeps that,
/// so no clip is held twice. The effects are read (or synthesised) on a worker from the start; a music track, the
/// bulk of the sound, is read on a worker only when it is first asked for, so the tracks of rooms not visited are
/// never held. Until a read is done its clips cannot be taken; a read that fails is logged and gives nothing.
/// </summary>
internal sealed class ClipShelf
{
    private readonly IClipReader reader;
    private readonly ILog log;
    private readonly Dictionary<string, Task<AudioClip?>> tracks = new(StringComparer.Ordinal);
    private Task<IReadOnlyList<AudioClip>>? reading;
    private Dictionary<string, AudioClip>? effects;

    public ClipShelf(IClipReader reader, ILog log)
    {
        this.reader = reader;
        this.log = log;
        reading = Task.Run(reader.ReadEffects);
    }

    /// <summary>Whether the effects, or a track asked for, are still being read.</summary>
    public bool IsReading => reading is { IsCompleted: false } || tracks.Values.Any(track => !track.IsCompleted);

    /// <summary>The clip's samples, now given up by the shelf; null while they are still being read, or when no clip (any longer) has that name.</summary>
    public AudioClip? Take(string name)
    {
        if (reader.Tracks.Contains(name))
        {
            return TakeTrack(name);
        }

        if (effects is null && !Arrived())
        {
            return null;
        }

        return effects!.Remove(name, out var clip) ? clip : null;
    }

    private AudioClip? TakeTrack(string name)
    {
        if (!tracks.TryGetValue(name, out var read))
        {
            tracks.Add(name, Task.Run(() => reader.ReadTrack(name)));
            return null;
        }

        if (!read.IsCompleted)
        {
            return null;
        }

        tracks.Remove(name);
        try
        {
            return read.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Error($"The music \"{name}\" could not be read or made; it stays silent", e);
            return null;
        }
    }

    private bool Arrived()
    {
        if (reading is not { IsCompleted: true } done)
        {
            return false;
        }

        reading = null;
        try
        {
            effects = done.GetAwaiter().GetResult().ToDictionary(clip => clip.Name, StringComparer.Ordinal);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Error("The sounds could not be read or made; the game plays without them", e);
            effects = [];
        }

        return true;
    }
}
