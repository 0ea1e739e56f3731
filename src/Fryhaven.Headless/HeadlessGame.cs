using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Headless;

/// <summary>
/// The game with no window: a world with an in-memory settings store, silent audio, a manual wall clock and
/// a fixed frame length, driven by the caller. Taps go through the same tap routing as the window, so a hidden
/// object, or one under a dialog's backdrop, cannot be tapped.
/// </summary>
public sealed class HeadlessGame
{
    public HeadlessGame(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        Settings = Options.Settings ?? new MemorySettingsStore();
        WallClock = new ManualWallClock(Options.WallClockStart);
        var services = new GameServices
        {
            Settings = Settings,
            Audio = Audio,
            Log = Log,
            Events = Events,
            WallClock = WallClock,
            Links = Links,
            Quit = Quit,
            Ads = Options.Ads ?? new NoAdvertising(),
            Texts = Options.Texts ?? GameTextResources.Shared,
            Notices = Options.Notices ?? new NoticeBoard(),
            Config = Options.Config ?? new GameConfig(),
            DevelopmentTools = Options.DevelopmentTools,
        };
        World = new World(services, Options.Seed, Options.Sprites ?? HeadlessContent.Sprites, Options.Clips ?? HeadlessContent.Clips)
        {
            RethrowErrors = Options.RethrowErrors,
        };
        (Options.RegisterScenes ?? GameScenes.RegisterAll)(World.Scenes);
    }

    public HeadlessOptions Options { get; }

    public World World { get; }

    public ISettingsStore Settings { get; }

    public SilentAudio Audio { get; } = new();

    public MemoryLog Log { get; } = new();

    public MemoryEventSink Events { get; } = new();

    public ManualWallClock WallClock { get; }

    public RecordingLinks Links { get; } = new();

    public RecordingQuit Quit { get; } = new();

    public Scene Scene => World.ActiveScene ?? throw new InvalidOperationException("No scene is loaded yet.");

    /// <summary>A game with that scene loaded (through its loading steps, one frame each) and started.</summary>
    public static HeadlessGame Start(string sceneName, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.LoadScene(sceneName);
        return game;
    }

    /// <summary>Loads a scene frame by frame until it is active, then runs one more frame so its components start.</summary>
    public void LoadScene(string sceneName, int maxFrames = 10_000)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        for (var i = 0; !load.IsDone; i++)
        {
            if (i >= maxFrames)
            {
                throw new TimeoutException($"The scene '{sceneName}' did not finish loading in {maxFrames} frames.");
            }

            Frame();
        }

        Frame();
    }

    public void Frame() => World.Step(Options.FrameSeconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until at least that much frame time has passed.</summary>
    public void Advance(double seconds)
    {
        var frames = (int)Math.Ceiling((seconds / Options.FrameSeconds) - 1e-9);
        Frames(Math.Max(0, frames));
    }

    /// <summary>Runs frames until the condition holds; fails after the time limit of frame time.</summary>
    public void AdvanceUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / Options.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }

            Frame();
        }

        if (!condition())
        {
            throw new TimeoutException($"The condition did not hold within {maxSeconds} s of game time.");
        }
    }

    /// <summary>The object at that path ("Canvas/Panel/DemoButton") or with that name; fails with the names it knows.</summary>
    public SceneObject Find(string pathOrName) =>
        World.Find(pathOrName) ?? throw new KeyNotFoundException(
            $"No object '{pathOrName}' in scene '{World.ActiveScene?.Name}'. Roots: {string.Join(", ", (World.ActiveScene?.Roots ?? []).Select(r => r.Name))}.");

    public bool Exists(string pathOrName) => World.Find(pathOrName) is not null;

    public T Get<T>(string pathOrName)
        where T : class => Find(pathOrName).RequireComponent<T>();

    /// <summary>The text of the label on that object.</summary>
    public string Text(string pathOrName) => Get<TextLabel>(pathOrName).Text;

    /// <summary>
    /// Taps the centre of the object's tap-taking widget (or of its first widget) the way a finger would, and runs
    /// the frame that handles it. Returns what the tap actually reached, which is not the object when it is hidden
    /// or covered.
    /// </summary>
    public TapHit Tap(string pathOrName) => TapAt(CentreOf(Find(pathOrName)));

    public TapHit TapAt(Vector2 designPoint)
    {
        var hit = World.Taps.HitTest(designPoint);
        World.Enqueue(InputEvent.PointerDown(designPoint));
        World.Enqueue(InputEvent.PointerUp(designPoint));
        Frame();
        return hit;
    }

    /// <summary>Presses the back key and runs the frame that handles it.</summary>
    /// <summary>Scrolls as the wheel or the arrow keys do (positive steps toward the end), then runs a frame.</summary>
    public void Scroll(float steps)
    {
        World.Enqueue(InputEvent.Scroll(steps));
        Frame();
    }

    public void Back()
    {
        World.Enqueue(InputEvent.Back);
        Frame();
    }

    /// <summary>Types text into the focused input field.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            World.Enqueue(InputEvent.Text(c));
        }

        Frame();
    }

    public static Vector2 CentreOf(SceneObject o) => TapPoint.CentreOf(o);
}
