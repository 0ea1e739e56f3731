using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Scenes;

/// <summary>
/// Knows the scenes by name and changes between them. A load builds the scene out of sight over several frames,
/// then lets the content preparer get what the built scene shows ready; when done it removes the old scene's
/// objects (except those kept across scenes) and makes the new one active.
/// </summary>
public sealed class SceneDirector(World world)
{
    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.Ordinal);
    private Loading? loading;

    public IReadOnlyCollection<string> Names => definitions.Keys;

    public SceneLoad? CurrentLoad => loading?.Load;

    public IContentPreparer? Preparer { get; set; }

    public void Register(SceneDefinition definition)
    {
        if (!definitions.TryAdd(definition.Name, definition))
        {
            throw new InvalidOperationException($"A scene named '{definition.Name}' is registered already.");
        }
    }

    public bool IsRegistered(string name) => definitions.ContainsKey(name);

    /// <summary>The pictures a registered scene names as needed before it shows; none for a scene not registered.</summary>
    public IReadOnlyCollection<string> PicturesOf(string name) => definitions.TryGetValue(name, out var d) ? d.Pictures : [];

    /// <summary>Starts loading a scene; a load already under way is given up for this one.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var definition = Definition(name);
        loading?.Abandon();
        var scene = new Scene(name, world);
        loading = new Loading(definition, scene, Steps(definition, scene));
        return loading.Load;
    }

    /// <summary>Loads a scene completely, now.</summary>
    public Scene LoadNow(string name)
    {
        var load = LoadAsync(name);
        while (!load.IsDone)
        {
            Advance();
        }

        return world.ActiveScene!;
    }

    /// <summary>One frame's share of the load under way.</summary>
    internal void Advance()
    {
        if (loading is null)
        {
            return;
        }

        var current = loading;
        if (current.Steps.MoveNext())
        {
            current.Load.Progress = Math.Clamp(current.Steps.Current, current.Load.Progress, 1);
            return;
        }

        loading = null;
        current.Load.Progress = 1;
        world.Activate(current.Scene);
        current.Load.IsDone = true;
    }

    private SceneDefinition Definition(string name) =>
        definitions.TryGetValue(name, out var d)
            ? d
            : throw new ArgumentException($"No scene is named '{name}'. Known scenes: {string.Join(", ", definitions.Keys.Order())}.", nameof(name));

    private IEnumerable<float> Steps(SceneDefinition definition, Scene scene)
    {
        var preparer = Preparer;
        var share = preparer is null ? 1f : 0.5f;
        foreach (var p in definition.Build(scene))
        {
            yield return share * Math.Clamp(p, 0, 1);
        }

        if (preparer is not null)
        {
            foreach (var p in preparer.Prepare(definition, scene))
            {
                yield return share + (share * Math.Clamp(p, 0, 1));
            }
        }
    }

    private sealed class Loading
    {
        public Loading(SceneDefinition definition, Scene scene, IEnumerable<float> steps)
        {
            Definition = definition;
            Scene = scene;
            Load = new SceneLoad(definition.Name);
            Steps = steps.GetEnumerator();
        }

        public SceneDefinition Definition { get; }

        public Scene Scene { get; }

        public SceneLoad Load { get; }

        public IEnumerator<float> Steps { get; }

        public void Abandon()
        {
            Steps.Dispose();
            Scene.Unload();
        }
    }
}
