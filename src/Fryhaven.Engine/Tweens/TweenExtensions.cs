using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Engine.Tweens;

/// <summary>
/// The tweens the game uses, on scene objects (target: the object) and on pictures and labels (target: the
/// widget). Kill them with <see cref="TweenRunner.Kill"/> of the same target.
/// </summary>
public static class TweenExtensions
{
    public static Tween DoMove(this SceneObject o, Vector2 worldEnd, float duration) =>
        Runner(o).To(o, () => o.Position, v => o.Position = v, worldEnd, duration);

    public static Tween DoLocalMove(this SceneObject o, Vector2 end, float duration) =>
        Runner(o).To(o, () => o.LocalPosition, v => o.LocalPosition = v, end, duration);

    public static Tween DoRotate(this SceneObject o, float endDegrees, float duration) =>
        Runner(o).To(o, () => o.LocalRotation, v => o.LocalRotation = v, endDegrees, duration);

    public static Tween DoScale(this SceneObject o, float end, float duration) => o.DoScale(new Vector2(end), duration);

    public static Tween DoScale(this SceneObject o, Vector2 end, float duration) =>
        Scaling(Runner(o).To(o, () => o.LocalScale, v => o.LocalScale = v, end, duration));

    /// <summary>
    /// Springs the scale out by punch and back, oscillating vibrato times per second and settling on the
    /// scale it had; elasticity 0 only overshoots outwards, 1 swings as far back.
    /// </summary>
    public static Tween DoPunchScale(this SceneObject o, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(1, vibrato * Math.Max(duration, 0.0001f));
        return Scaling(Runner(o).Along(
            o,
            () => o.LocalScale,
            v => o.LocalScale = v,
            (start, t) => start + (punch * Punch(t, swings, elasticity)),
            start => start,
            duration)).SetEase(Ease.Linear);
    }

    /// <summary>Moves to a world point along hops of the given height (a jump arc), landing exactly there.</summary>
    public static Tween DoJump(this SceneObject o, Vector2 worldEnd, float jumpPower, int jumps, float duration)
    {
        var hops = Math.Max(1, jumps);
        return Runner(o).Along(
            o,
            () => o.Position,
            v => o.Position = v,
            (start, t) => Vector2.Lerp(start, worldEnd, t) - new Vector2(0, jumpPower * MathF.Abs(MathF.Sin(MathF.PI * hops * t))),
            _ => worldEnd,
            duration);
    }

    public static Tween DoFade(this Picture p, float endAlpha, float duration) =>
        Runner(p.Owner).To(p, () => p.Alpha, v => p.Alpha = v, endAlpha, duration);

    public static Tween DoFade(this TextLabel label, float endAlpha, float duration) =>
        Runner(label.Owner).To(label, () => label.Alpha, v => label.Alpha = v, endAlpha, duration);

    public static Tween DoFillAmount(this Picture p, float end, float duration) =>
        Runner(p.Owner).To(p, () => p.FillAmount, v => p.FillAmount = v, end, duration);

    public static Tween DoColor(this Picture p, Vector4 end, float duration) =>
        Runner(p.Owner).To(p, () => p.Color, v => p.Color = v, end, duration);

    public static Tween DoColor(this TextLabel label, Vector4 end, float duration) =>
        Runner(label.Owner).To(label, () => label.Color, v => label.Color = v, end, duration);

    private static float Punch(float t, float swings, float elasticity)
    {
        if (t <= 0 || t >= 1)
        {
            return 0;
        }

        var wave = MathF.Sin(t * swings * MathF.PI);
        if (wave < 0)
        {
            wave *= elasticity;
        }

        return wave * (1 - t);
    }

    private static Tween Scaling(Tween tween)
    {
        tween.ChangesScale = true;
        return tween;
    }

    private static TweenRunner Runner(SceneObject o) =>
        o.Scene?.World.Tweens ?? throw new InvalidOperationException($"'{o.Path}' is not in a scene, so it cannot be tweened.");
}
