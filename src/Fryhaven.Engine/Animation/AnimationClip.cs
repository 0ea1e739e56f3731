using System.Numerics;

namespace Fryhaven.Engine.Animation;

/// <summary>
/// A named movement relative to an object's rest pose, sampled between keys with smooth (sine in-out)
/// interpolation. A looping clip repeats; one that does not loop holds its last key and ends.
/// </summary>
public sealed class AnimationClip
{
    private readonly AnimationKey[] keys;

    public AnimationClip(string name, bool loop, params AnimationKey[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A clip needs at least one key.", nameof(keys));
        }

        Name = name;
        Loop = loop;
        this.keys = [.. keys.OrderBy(k => k.Time)];
        Duration = this.keys[^1].Time;
    }

    public string Name { get; }

    public bool Loop { get; }

    public float Duration { get; }

    /// <summary>The pose at a time since the clip began.</summary>
    public AnimationKey Sample(float time)
    {
        if (Duration <= 0)
        {
            return keys[^1];
        }

        time = Loop ? time % Duration : Math.Min(time, Duration);
        var next = FirstKeyAtOrAfter(time);
        if (next <= 0)
        {
            return keys[0] with { Time = time };
        }

        var a = keys[next - 1];
        var b = keys[next];
        var span = b.Time - a.Time;
        var t = span <= 0 ? 1 : (time - a.Time) / span;
        t = -(MathF.Cos(MathF.PI * t) - 1) / 2;
        return new AnimationKey(
            time,
            Vector2.Lerp(a.Offset, b.Offset, t),
            a.Rotation + ((b.Rotation - a.Rotation) * t),
            a.Scale + ((b.Scale - a.Scale) * t));
    }

    // A plain loop: a predicate capturing the time would be a new delegate on every sample, every frame.
    private int FirstKeyAtOrAfter(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i].Time >= time)
            {
                return i;
            }
        }

        return -1;
    }
}
