using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Audio;

/// <summary>
/// The game's clips by name as the window's game sees them: one handle a name, known from the start, with no
/// samples of its own. The sound behind a handle lives with the audio output, which reads it on a worker and
/// keeps it once; the game only ever passes handles back to it.
/// </summary>
internal sealed class ClipHandles : IClipSource
{
    private readonly Dictionary<string, AudioClip> handles;

    public ClipHandles(IEnumerable<string> names)
    {
        Names = [.. names];
        handles = Names.ToDictionary(name => name, name => new AudioClip(name, HandleSampleRate, []), StringComparer.Ordinal);
    }

    /// <summary>Handles carry no sound, so any rate will do.</summary>
    private const int HandleSampleRate = 44100;

    public IReadOnlyList<string> Names { get; }

    public AudioClip? Find(string name) => handles.GetValueOrDefault(name);
}
