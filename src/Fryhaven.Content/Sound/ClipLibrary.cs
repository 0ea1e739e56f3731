using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Sound;

/// <summary>Synthesised clips found by name. Building renders every clip, in parallel; the samples are the same on every run.</summary>
public sealed class ClipLibrary : IClipSource
{
    private readonly Dictionary<string, AudioClip> _byName;

    private ClipLibrary(IReadOnlyList<AudioClip> clips)
    {
        Clips = clips;
        _byName = clips.ToDictionary(clip => clip.Name, StringComparer.Ordinal);
    }

    /// <summary>The clips in the order their recipes were given.</summary>
    public IReadOnlyList<AudioClip> Clips { get; }

    public IReadOnlyList<string> Names => [.. Clips.Select(clip => clip.Name)];

    public static ClipLibrary Build(IReadOnlyList<SoundClip> recipes)
    {
        var duplicate = recipes.GroupBy(recipe => recipe.Name, StringComparer.Ordinal).FirstOrDefault(group => group.Count() > 1);
        if (duplicate is not null)
        {
            throw new ArgumentException($"Two clips are named \"{duplicate.Key}\".", nameof(recipes));
        }

        var clips = new AudioClip[recipes.Count];
        Parallel.For(0, recipes.Count, i => clips[i] = recipes[i].Build());
        return new ClipLibrary(clips);
    }

    public AudioClip? Find(string name) => _byName.GetValueOrDefault(name);
}
