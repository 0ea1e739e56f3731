using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using L = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>The answer a button gives to a tap: it squashes and springs back to its size.</summary>
public static class ButtonPress
{
    /// <summary>Makes the button squash on every tap that reaches its listeners; add it before the button's own action.</summary>
    public static Button Squashing(this Button button)
    {
        var o = button.Owner;
        button.AddListener(() =>
        {
            var tweens = o.Scene!.World.Tweens;
            tweens.Kill(o);
            o.DoScale(L.PressScale, L.PressSeconds).SetUnscaled().OnComplete(() =>
                o.DoScale(1, L.ReleaseSeconds).SetEase(Ease.OutBack).SetUnscaled());
        });
        return button;
    }
}
