using Fryhaven.Engine.Randomness;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Time;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Lifecycle: <see cref="Awake"/> when added (or copied),
/// <see cref="Start"/> at the beginning of the first frame in which its object is shown in an active scene,
/// then <see cref="Update"/> once a frame while shown and enabled; <see cref="OnShown"/> and
/// <see cref="OnHidden"/> as its object is shown or hidden; <see cref="OnRemoved"/> when it leaves the scene.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>Whether the component was attached (copies and fresh components are detached until added).</summary>
    public bool IsAttached => owner is not null;

    /// <summary>A disabled component gets no Update; its routines keep running.</summary>
    public bool Enabled { get; set; } = true;

    public bool HasStarted { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The game this component runs in; only reachable once its object is in a scene.</summary>
    public World World => Owner.Scene?.World ?? throw new InvalidOperationException($"'{Owner.Path}' is not in a scene of a running game.");

    public FrameTime Time => World.Clock.Current;

    public GameRandom Random => World.Random;

    public GameServices Services => World.Services;

    public TweenRunner Tweens => World.Tweens;

    /// <summary>Starts a timed routine owned by this component; its first step runs now.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine) => World.Routines.Start(this, routine);

    public RoutineHandle StartRoutine(IEnumerable<Wait> routine) => StartRoutine(routine.GetEnumerator());

    /// <summary>Stops one routine; stopping one that already ended (or was never started) does nothing.</summary>
    public void StopRoutine(RoutineHandle handle)
    {
        if (Owner.Scene?.World is { } world)
        {
            world.Routines.Stop(handle);
        }
    }

    public void StopAllRoutines()
    {
        if (Owner.Scene?.World is { } world)
        {
            world.Routines.StopAll(this);
        }
    }

    /// <summary>A copy of this component's fields for <see cref="ObjectCopier"/>; engine state starts fresh.</summary>
    internal Component CloneDetached()
    {
        var clone = (Component)MemberwiseClone();
        clone.owner = null;
        clone.HasStarted = false;
        clone.IsRemoved = false;
        return clone;
    }

    internal void AttachInternal(SceneObject o) => owner = o;

    internal void AwakeInternal() => Awake();

    internal void StartInternal()
    {
        HasStarted = true;
        Start();
    }

    internal void UpdateInternal() => Update();

    internal void ShownInternal() => OnShown();

    internal void HiddenInternal()
    {
        if (owner?.Scene?.World is { } world)
        {
            world.Routines.StopAll(this);
        }

        OnHidden();
    }

    internal void RemovedInternal()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        if (owner?.Scene?.World is { } world)
        {
            world.Routines.StopAll(this);
            world.Tweens.Kill(this);
            world.Tweens.Kill(owner);
        }

        OnRemoved();
    }

    internal void CopiedInternal() => OnCopied();

    protected virtual void Awake()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnRemoved()
    {
    }

    /// <summary>Runs on a fresh copy before it is attached, to clear whatever runtime state should not carry over.</summary>
    protected virtual void OnCopied()
    {
    }
}
