/*
 * Reshapes a tween's linear progress into eased progress. Tween.Step passes elapsed time over
 * duration to Evaluate and hands the result to ApplyAt. No state is kept, so equal inputs give
 * equal results.
 */
namespace Fryhaven.Engine.Tweens;

/// <summary>Easing curves: each maps 0 to exactly 0 and 1 to exactly 1.</summary>
public static class Easing
{
    /// <summary>The ease a tween gets when none is set.</summary>
    public const Ease Default = Ease.OutQuad;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends bypass the formulas because not all of them land exactly: OutElastic would give
        // about 1.0005 at 1.
        if (t <= 0)
        {
            return 0;
        }

        if (t >= 1)
        {
            return 1;
        }

        const float back = 1.70158f;
        // InBack, OutBack and OutElastic leave the 0..1 range on the way; InBack at 0.5 gives
        // about -0.088. An unlisted ease runs linearly.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (MathF.Pow((-2 * t) + 2, 2) / 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - (MathF.Pow((-2 * t) + 2, 3) / 2),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InBack => ((back + 1) * t * t * t) - (back * t * t),
            Ease.OutBack => 1 + ((back + 1) * MathF.Pow(t - 1, 3)) + (back * MathF.Pow(t - 1, 2)),
            Ease.OutElastic => (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * (2 * MathF.PI / 3))) + 1,
            Ease.OutBounce => Bounce(t),
            _ => t,
        };
    }

    /// <summary>
    /// Four parabolas meet at 1; each later one is shifted to its lowest point. For t = 0.5 the
    /// second arc gives about 0.766.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1 / d)
        {
            return n * t * t;
        }

        if (t < 2 / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5 / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
