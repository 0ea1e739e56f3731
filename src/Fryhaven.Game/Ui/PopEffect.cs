using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Ui;

/// <summary>The pop every dialog and the demo button make: up to 1.2 in 0.2 s, then back to 1 in 0.2 s.</summary>
public static class PopEffect
{
    public const float PeakScale = 1.2f;

    public const float HalfDuration = 0.2f;

    /// <summary>Pops an object; a pop already under way on it is cut short so the new one starts from its scale now.</summary>
    public static void Play(SceneObject target, Action? onDone = null, bool unscaled = false, float peak = PeakScale, float half = HalfDuration)
    {
        var tweens = target.Scene!.World.Tweens;
        tweens.Kill(target);
        target.DoScale(peak, half).SetUnscaled(unscaled).OnComplete(() =>
        {
            var back = target.DoScale(1f, half).SetUnscaled(unscaled);
            if (onDone is not null)
            {
                back.OnComplete(onDone);
            }
        });
    }
}
