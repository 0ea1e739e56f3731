using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Ui;

/// <summary>
/// A one-shot sparkle: each time its object is shown it bursts (grows from small past its size) and fades away, then
/// hides itself, ready for the next time.
/// </summary>
public sealed class FadingSparkle : Component
{
    public float seconds = 1.1f;
    public float startScale = 0.4f;
    public float endScale = 1.3f;

    protected override void OnShown()
    {
        var picture = Owner.GetComponent<Picture>();
        Tweens.Kill(Owner);
        Owner.LocalScale = new Vector2(startScale);
        Owner.DoScale(endScale, seconds);
        if (picture is null)
        {
            return;
        }

        Tweens.Kill(picture);
        picture.Alpha = 1;
        picture.DoFade(0, seconds).OnComplete(() =>
        {
            Owner.SetActive(false);
            picture.Alpha = 1;
        });
    }
}
