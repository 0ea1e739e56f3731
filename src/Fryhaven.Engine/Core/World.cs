using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Randomness;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Time;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Engine.Core;

/// <summary>
/// One running game and its frame loop. Each <see cref="Step"/> is one frame, in this order:
/// <list type="number">
/// <item>the clock advances (scaled by the time scale, held while the host is paused);</item>
/// <item>input events queued since the last frame are handled: taps, the back key, typing;</item>
/// <item>a scene load under way does one frame's share of its work;</item>
/// <item>components that have not started and are shown get their Start (what they write to the settings store is
/// saved as one batch);</item>
/// <item>started, enabled, shown components get their Update;</item>
/// <item>timed routines whose wait is over take their next step;</item>
/// <item>tweens step and run their completion callbacks;</item>
/// <item>objects marked for removal leave their scene.</item>
/// </list>
/// The host draws after the step. Objects created during a frame start on the next one.
/// </summary>
public sealed class World
{
    private readonly Queue<InputEvent> input = new();
    private readonly List<SceneObject> drawOrder = [];
    private readonly List<SceneObject> rootsInLayers = [];

    public World(GameServices services, int seed, ISpriteSource? sprites = null, IClipSource? clips = null)
    {
        Services = services;
        Random = new GameRandom(seed);
        Sprites = sprites ?? new NoSprites();
        Clips = clips ?? new NoClips();
        Clock = new GameClock();
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneDirector(this);
        Taps = new TapRouter(this);
        Kept = new Scene("Kept Across Scenes", this);
    }

    public GameServices Services { get; }

    public GameRandom Random { get; }

    public ISpriteSource Sprites { get; }

    public IClipSource Clips { get; }

    public GameClock Clock { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneDirector Scenes { get; }

    public TapRouter Taps { get; }

    public SharedInstances Shared { get; } = new();

    /// <summary>The scene the player is in (null before the first load finishes).</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>Objects kept across scene changes live here; they update and draw with every scene.</summary>
    public Scene Kept { get; }

    public InputField? FocusedField { get; set; }

    /// <summary>
    /// When set (tests), an exception in a component, routine or callback stops the frame; otherwise it is
    /// logged and the game goes on, so nothing crashes in front of the player.
    /// </summary>
    public bool RethrowErrors { get; set; }

    public void Enqueue(InputEvent e) => input.Enqueue(e);

    public FrameTime Step(double rawDeltaSeconds)
    {
        var time = Clock.Advance(rawDeltaSeconds);
        HandleInput();
        Scenes.Advance();
        Kept.StartWaiting();
        ActiveScene?.StartWaiting();
        Kept.UpdateStarted();
        ActiveScene?.UpdateStarted();
        Routines.Tick();
        Tweens.Tick();
        Kept.FinishRemovals();
        ActiveScene?.FinishRemovals();
        return time;
    }

    /// <summary>Moves a root object (with everything under it) out of its scene so it survives scene changes.</summary>
    public void KeepAcrossScenes(SceneObject root)
    {
        if (root.Parent is not null)
        {
            throw new InvalidOperationException($"Only a root object can be kept across scenes, not '{root.Path}'.");
        }

        if (root.Scene is { } scene && scene != Kept)
        {
            scene.TransferRoot(root, Kept);
        }
    }

    /// <summary>
    /// Every shown object of the kept and the active scene, in the order they are drawn. The list is the world's own
    /// and is refilled by the next call; walking it allocates nothing.
    /// </summary>
    public ListView<SceneObject> VisibleInDrawOrder()
    {
        drawOrder.Clear();
        SortRootsByLayer();
        foreach (var root in rootsInLayers)
        {
            AddVisible(root);
        }

        rootsInLayers.Clear();
        return new ListView<SceneObject>(drawOrder);
    }

    /// <summary>Finds an object by path or name in the active scene, then among the kept objects.</summary>
    public SceneObject? Find(string pathOrName) => ActiveScene?.Find(pathOrName) ?? Kept.Find(pathOrName);

    internal void Guard(Component c, Action action)
    {
        if (RethrowErrors)
        {
            action();
            return;
        }

        try
        {
            action();
        }
        catch (Exception e)
        {
            LogFailure(c, e);
        }
    }

    /// <summary>Starts a component as <see cref="Guard"/> would, without making a delegate for it.</summary>
    internal void StartGuarded(Component c) => StepGuarded(c, starting: true);

    /// <summary>Updates a component as <see cref="Guard"/> would, without making a delegate for it (this runs for every component every frame).</summary>
    internal void UpdateGuarded(Component c) => StepGuarded(c, starting: false);

    private void StepGuarded(Component c, bool starting)
    {
        try
        {
            if (starting)
            {
                c.StartInternal();
            }
            else
            {
                c.UpdateInternal();
            }
        }
        catch (Exception e) when (!RethrowErrors)
        {
            LogFailure(c, e);
        }
    }

    internal void Activate(Scene scene)
    {
        var old = ActiveScene;
        ActiveScene = scene;
        old?.Unload();
        FocusedField = null;
        Services.Events.Write("scene " + scene.Name.Replace(' ', '_'));
    }

    private void LogFailure(Component c, Exception e) =>
        Services.Log.Error($"{c.GetType().Name} on '{(c.IsAttached ? c.Owner.Path : "?")}' failed", e);

    // The roots of the active scene, then the kept ones, stably sorted by layer (an insertion sort: there are few
    // roots, they are nearly always in order already, and it needs no comparer delegate).
    private void SortRootsByLayer()
    {
        rootsInLayers.Clear();
        if (ActiveScene is { } scene)
        {
            rootsInLayers.AddRange(scene.RootList);
        }

        rootsInLayers.AddRange(Kept.RootList);
        for (var i = 1; i < rootsInLayers.Count; i++)
        {
            var root = rootsInLayers[i];
            var j = i - 1;
            while (j >= 0 && rootsInLayers[j].Layer > root.Layer)
            {
                rootsInLayers[j + 1] = rootsInLayers[j];
                j--;
            }

            rootsInLayers[j + 1] = root;
        }
    }

    private void AddVisible(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return;
        }

        drawOrder.Add(o);
        foreach (var child in o.Children)
        {
            AddVisible(child);
        }
    }

    private void HandleInput()
    {
        while (input.TryDequeue(out var e))
        {
            if (Clock.HostPaused)
            {
                continue;
            }

            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    var hit = Taps.Tap(e.Point);
                    if (FocusedField is { } field && hit.Handler != field)
                    {
                        FocusedField = null;
                    }

                    break;
                case InputEventKind.Back:
                    RouteBackKey();
                    break;
                case InputEventKind.Text:
                    FocusedField?.Type(e.Character);
                    break;
                case InputEventKind.Backspace:
                    FocusedField?.Backspace();
                    break;
                case InputEventKind.Scroll:
                    RouteScroll(e.Amount);
                    break;
            }
        }
    }

    private void RouteBackKey()
    {
        Services.Events.Write("back");
        var drawn = VisibleInDrawOrder().ToList();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            foreach (var c in drawn[i].Components)
            {
                if (c is IBackKeyHandler handler && c.Enabled)
                {
                    var taken = false;
                    Guard(c, () => taken = handler.OnBackKey());
                    if (taken)
                    {
                        return;
                    }
                }
            }
        }
    }

    private void RouteScroll(float steps)
    {
        var drawn = VisibleInDrawOrder().ToList();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            foreach (var c in drawn[i].Components)
            {
                if (c is IScrollHandler handler && c.Enabled)
                {
                    var taken = false;
                    Guard(c, () => taken = handler.OnScroll(steps));
                    if (taken)
                    {
                        return;
                    }
                }
            }
        }
    }

    private sealed class NoSprites : ISpriteSource
    {
        public Sprite? Find(string name) => null;
    }

    private sealed class NoClips : IClipSource
    {
        public IReadOnlyList<string> Names => [];

        public AudioClip? Find(string name) => null;
    }
}
