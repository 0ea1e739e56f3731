using System.Numerics;
using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Tweens;

/// <summary>
/// Runs the value tweens of one game in the tween phase of each frame. A tween made during a frame takes its
/// first step (which reads its start value) in that frame's tween phase without time passing, so a tween of
/// d seconds takes d seconds of frame time; a duration of 0 or less lands on its end value at that first step.
/// </summary>
public sealed class TweenRunner
{
    private readonly World world;
    private readonly List<Tween> tweens = [];

    // Made once: a method group passed each frame would be a new delegate for every tween.
    private readonly Action<Tween, Exception> onError;

    public TweenRunner(World world)
    {
        this.world = world;
        onError = OnError;
    }

    /// <summary>The tweens not yet finished or killed (paused ones included).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in tweens)
            {
                n += t.IsActive ? 1 : 0;
            }

            return n;
        }
    }

    public ValueTween<float> To(object target, Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new ValueTween<float>(target, duration, Frame, getter, setter, (s, t) => s + ((end - s) * t), _ => end));

    public ValueTween<Vector2> To(object target, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(target, duration, Frame, getter, setter, (s, t) => Vector2.Lerp(s, end, t), _ => end));

    public ValueTween<Vector4> To(object target, Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Add(new ValueTween<Vector4>(target, duration, Frame, getter, setter, (s, t) => Vector4.Lerp(s, end, t), _ => end));

    /// <summary>A tween whose value follows a curve of (start, progress) and ends on endOf(start).</summary>
    public ValueTween<T> Along<T>(object target, Func<T> getter, Action<T> setter, Func<T, float, T> curve, Func<T, T> endOf, float duration) =>
        Add(new ValueTween<T>(target, duration, Frame, getter, setter, curve, endOf));

    public bool IsTweening(object target) => tweens.Exists(t => t.IsActive && ReferenceEquals(t.Target, target));

    /// <summary>Whether a scale or punch-scale tween of this object is under way (or waiting out its delay).</summary>
    public bool IsScaling(SceneObject o)
    {
        foreach (var t in tweens)
        {
            if (t.ChangesScale && t.IsActive && ReferenceEquals(t.Target, o))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills the tweens of a target without running their callbacks, which ends any chain they lead.</summary>
    public int Kill(object target) => ForTarget(target, t => t.Kill());

    public void KillAll()
    {
        foreach (var t in tweens)
        {
            t.Kill();
        }
    }

    public int Pause(object target) => ForTarget(target, t => t.Pause());

    /// <summary>Continues paused tweens of a target.</summary>
    public int Play(object target) => ForTarget(target, t => t.Play());

    public int Rewind(object target) => ForTarget(target, t => t.Rewind());

    internal void Tick()
    {
        var time = world.Clock.Current;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            var dt = tween.CreatedFrame == time.FrameCount ? 0 : tween.IsUnscaled ? time.UnscaledDeltaTime : time.DeltaTime;
            tween.Step(dt, onError);
        }

        tweens.RemoveAll(t => !t.IsActive);
    }

    private long Frame => world.Clock.Current.FrameCount;

    private TTween Add<TTween>(TTween tween)
        where TTween : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    private int ForTarget(object target, Action<Tween> action)
    {
        var n = 0;
        foreach (var t in tweens)
        {
            if (t.IsActive && ReferenceEquals(t.Target, target))
            {
                action(t);
                n++;
            }
        }

        return n;
    }

    private void OnError(Tween tween, Exception e)
    {
        if (world.RethrowErrors)
        {
            throw new InvalidOperationException($"A tween of {tween.Target} failed.", e);
        }

        world.Services.Log.Error($"A tween of {tween.Target} failed", e);
    }
}
