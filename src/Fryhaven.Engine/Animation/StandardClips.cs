using System.Numerics;

namespace Fryhaven.Engine.Animation;

/// <summary>The clips every scene shares.</summary>
public static class StandardClips
{
    /// <summary>The wobble of a tapped item: a quick squash and a tilt each way, back to rest in 0.3 s.</summary>
    public static AnimationClip ClickItem { get; } = new(
        "Click Item",
        false,
        new AnimationKey(0, Vector2.Zero),
        new AnimationKey(0.06f, Vector2.Zero, -8, 1.12f),
        new AnimationKey(0.14f, Vector2.Zero, 6, 0.94f),
        new AnimationKey(0.22f, Vector2.Zero, -3, 1.03f),
        new AnimationKey(0.3f, Vector2.Zero));

    /// <summary>The slow sizzle of something cooked and ready: a gentle swell and back, looping.</summary>
    public static AnimationClip Sizzle { get; } = new(
        "Sizzle",
        true,
        new AnimationKey(0, Vector2.Zero),
        new AnimationKey(0.35f, Vector2.Zero, 0, 1.04f),
        new AnimationKey(0.7f, Vector2.Zero));

    /// <summary>A walking bob: up by the height and down again at the given steps per second, looping.</summary>
    public static AnimationClip WalkingBob(float height = 8, float stepsPerSecond = 2)
    {
        var step = 1 / stepsPerSecond;
        return new AnimationClip(
            "Walking",
            true,
            new AnimationKey(0, Vector2.Zero),
            new AnimationKey(step / 2, new Vector2(0, -height), 1.5f),
            new AnimationKey(step, Vector2.Zero),
            new AnimationKey(step * 1.5f, new Vector2(0, -height), -1.5f),
            new AnimationKey(step * 2, Vector2.Zero));
    }
}
