namespace Fryhaven.Engine.Tweens;

/// <summary>
/// A tween of any value: the start is read when the tween begins (after its delay); the value at progress t
/// comes from a curve of (start, t), and the exact end from the curve's end value.
/// </summary>
public sealed class ValueTween<T>(
    object target,
    float duration,
    long createdFrame,
    Func<T> getter,
    Action<T> setter,
    Func<T, float, T> curve,
    Func<T, T> endOf) : Tween(target, duration, createdFrame)
{
    private T start = default!;

    protected override void CaptureStart() => start = getter();

    protected override void ApplyAt(float t, bool forward) => setter(curve(start, forward ? t : 1 - t));

    protected override void ApplyEnd(bool forward) => setter(forward ? endOf(start) : start);
}
