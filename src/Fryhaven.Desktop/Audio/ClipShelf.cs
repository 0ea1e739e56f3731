using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Audio;

/// <summary>
/// The clips' samples, read (or synthesised) on a worker from the start, each handed out once: whoever takes a
/// clip turns it into its own kind of sound and keeps that, so no clip is held twice. Until the read is done,
/// nothing can be taken; a read that fails is logged and leaves the shelf empty.
/// </summary>
internal sealed class ClipShelf
{
    private readonly ILog log;
    private Task<IReadOnlyList<AudioClip>>? reading;
    private Dictionary<string, AudioClip>? clips;

    public ClipShelf(Func<IReadOnlyList<AudioClip>> read, ILog log)
    {
        this.log = log;
        reading = Task.Run(read);
    }

    /// <summary>Whether the clips are still being read.</summary>
    public bool IsReading => reading is { IsCompleted: false };

    /// <summary>The clip's samples, now given up by the shelf; null while they are still being read, or when no clip (any longer) has that name.</summary>
    public AudioClip? Take(string name)
    {
        if (clips is null && !Arrived())
        {
            return null;
        }

        return clips!.Remove(name, out var clip) ? clip : null;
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
            clips = done.GetAwaiter().GetResult().ToDictionary(clip => clip.Name, StringComparer.Ordinal);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Error("The sounds could not be read or made; the game plays without them", e);
            clips = [];
        }

        return true;
    }
}
