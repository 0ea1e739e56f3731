using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Scenes;

/// <summary>Runs its picture's fill down from full to empty over the given seconds, then starts again.</summary>
public sealed class RunDownTimer : Component
{
    public float Seconds = 3;

    protected override void Start() => StartRoutine(RunDown());

    private IEnumerable<Wait> RunDown()
    {
        var picture = Owner.RequireComponent<Picture>();
        while (true)
        {
            picture.FillAmount = 1;
            picture.DoFillAmount(0, Seconds).SetEase(Ease.Linear);
            yield return Wait.ForSeconds(Seconds);
            yield return Wait.ForSeconds(0.3);
        }
    }
}
