namespace Fryhaven.Engine.Tweens;

/// <summary>
/// One value changing over time towards an end value. Configure it fluently right after creating it
/// (ease, delay, loops, unscaled time, completion callbacks). Killing it never runs its callbacks; finishing
/// lands exactly on the end value and runs them once.
/// </summary>
public abstract class Tween
{
    private readonly List<Action> onComplete = [];
    private double elapsed;
    private double delayLeft;
    private int loopsDone;
    private bool begun;

    protected Tween(object target, float duration, long createdFrame)
    {
        Target = target;
        Duration = duration;
        CreatedFrame = createdFrame;
    }

    public object Target { get; }

    public float Duration { get; }

    public Ease Ease { get; private set; } = Easing.Default;

    public float Delay { get; private set; }

    /// <summary>How many times the tween runs; -1 for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool IsUnscaled { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public bool IsKilled { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsActive => !IsKilled && !IsComplete;

    internal long CreatedFrame { get; }

    /// <summary>Whether it changes its object's scale (a scale or punch-scale tween).</summary>
    public bool ChangesScale { get; internal set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        delayLeft = Delay;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time, not held by a time scale of 0.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Adds a callback that runs once when the tween finishes; callbacks run in the order added.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete.Add(callback);
        return this;
    }

    public void Kill() => IsKilled = true;

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Back to the start value (if it had begun) and paused.</summary>
    public void Rewind()
    {
        if (begun)
        {
            ApplyAt(0, forward: true);
        }

        elapsed = 0;
        loopsDone = 0;
        delayLeft = Delay;
        IsPlaying = false;
    }

    internal void Step(double dt, Action<Tween, Exception> onError)
    {
        if (!IsActive || !IsPlaying)
        {
            return;
        }

        try
        {
            if (!begun)
            {
                if (delayLeft > 0)
                {
                    delayLeft -= dt;
                    if (delayLeft > TimeEpsilon)
                    {
                        return;
                    }

                    dt = -delayLeft;
                    delayLeft = 0;
                }

                begun = true;
                CaptureStart();
            }

            if (Duration <= 0)
            {
                Finish();
                return;
            }

            elapsed += dt;
            while (elapsed >= Duration - TimeEpsilon && (Loops < 0 || loopsDone < Loops - 1))
            {
                elapsed = Math.Max(0, elapsed - Duration);
                loopsDone++;
            }

            if (Loops > 0 && loopsDone == Loops - 1 && elapsed >= Duration - TimeEpsilon)
            {
                Finish();
                return;
            }

            ApplyAt(Easing.Evaluate(Ease, (float)(elapsed / Duration)), Forward);
        }
        catch (Exception e)
        {
            IsKilled = true;
            onError(this, e);
        }
    }

    protected abstract void CaptureStart();

    /// <summary>Sets the value at eased progress t (0 start, 1 end) of a run in the given direction.</summary>
    protected abstract void ApplyAt(float t, bool forward);

    /// <summary>Sets the exact final value of a run in the given direction.</summary>
    protected abstract void ApplyEnd(bool forward);

    private bool Forward => LoopType == LoopType.Restart || loopsDone % 2 == 0;

    private void Finish()
    {
        ApplyEnd(Forward);
        IsComplete = true;
        foreach (var callback in onComplete)
        {
            callback();
        }
    }

    private const double TimeEpsilon = 1e-6;
}
