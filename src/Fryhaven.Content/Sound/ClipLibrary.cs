using System.Collections.Concurrent;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Sound;

/// <summary>
/// Synthesised clips found by name. Building renders every clip, in parallel; the samples are the same on every
/// run. Given a cache folder, it keeps the built clips there and reads them back on the next run.
/// </summary>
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

    public static ClipLibrary Build(IReadOnlyList<SoundClip> recipes) => Build(recipes, cache: null);

    /// <summary>Builds the clips, reading those already built by this version of the game from the cache folder and writing the rest there.</summary>
    public static ClipLibrary Build(IReadOnlyList<SoundClip> recipes, string cacheFolder) => Build(recipes, new ClipCache(cacheFolder));

    /// <summary>The clips as the cache folder holds them for this version of the game, or null (nothing synthesised) when it lacks any.</summary>
    public static ClipLibrary? ReadCached(IReadOnlyList<SoundClip> recipes, string cacheFolder)
    {
        var cache = new ClipCache(cacheFolder);
        var clips = new AudioClip[recipes.Count];
        for (var i = 0; i < recipes.Count; i++)
        {
            if (cache.Read(recipes[i]) is not { } kept)
            {
                return null;
            }

            clips[i] = kept;
        }

        return new ClipLibrary(clips);
    }

    private static ClipLibrary Build(IReadOnlyList<SoundClip> recipes, ClipCache? cache)
    {
        var duplicate = recipes.GroupBy(recipe => recipe.Name, StringComparer.Ordinal).FirstOrDefault(group => group.Count() > 1);
        if (duplicate is not null)
        {
            throw new ArgumentException($"Two clips are named \"{duplicate.Key}\".", nameof(recipes));
        }

        // A loop takes many times longer than an effect: hand the loops out first and one clip at a time, so no
        // core is left working through a long one alone at the end.
        var clips = new AudioClip[recipes.Count];
        var order = Enumerable.Range(0, recipes.Count).OrderByDescending(i => recipes[i].Loops);
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), i => clips[i] = Build(recipes[i], cache));
        return new ClipLibrary(clips);
    }

    public AudioClip? Find(string name) => _byName.GetValueOrDefault(name);

    private static AudioClip Build(SoundClip recipe, ClipCache? cache)
    {
        if (cache?.Read(recipe) is { } kept)
        {
            return kept;
        }

        var clip = recipe.Build();
        cache?.Write(recipe, clip);
        return clip;
    }
}
