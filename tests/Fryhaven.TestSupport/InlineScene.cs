using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;

namespace Fryhaven.TestSupport;

/// <summary>A scene built by a delegate, in one step or in several (each yielded progress is one frame of loading).</summary>
public sealed class InlineScene : SceneDefinition
{
    private readonly Func<Scene, IEnumerable<float>> build;

    public InlineScene(string name, Action<Scene> build)
        : this(name, scene => BuildOnce(scene, build))
    {
    }

    public InlineScene(string name, Func<Scene, IEnumerable<float>> build)
    {
        Name = name;
        this.build = build;
    }

    public override string Name { get; }

    public override IEnumerable<float> Build(Scene scene) => build(scene);

    private static IEnumerable<float> BuildOnce(Scene scene, Action<Scene> build)
    {
        build(scene);
        yield return 1;
    }
}
