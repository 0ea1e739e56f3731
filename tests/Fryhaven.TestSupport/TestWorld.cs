using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;

namespace Fryhaven.TestSupport;

/// <summary>
/// An engine world for tests of the engine itself: a scene called "Test" built by the test, a fixed frame
/// length and errors that fail the test.
/// </summary>
public sealed class TestWorld
{
    public const double Frame = 1.0 / 60;

    public TestWorld(Action<Scene>? build = null, int seed = 7)
    {
        World = new World(new GameServices { Log = Log, Events = Events, Audio = Audio }, seed) { RethrowErrors = true };
        World.Scenes.Register(new InlineScene("Test", build ?? (_ => { })));
        World.Scenes.LoadNow("Test");
    }

    public World World { get; }

    public MemoryLog Log { get; } = new();

    public MemoryEventSink Events { get; } = new();

    public SilentAudio Audio { get; } = new();

    public Scene Scene => World.ActiveScene!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Steps whole frames until at least that much time has passed.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling((seconds / Frame) - 1e-9));

    public SceneObject Create(string name, SceneObject? parent = null) => Scene.Create(name, parent);
}
