using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>
/// Each time its object is shown, it grows from nothing to the scale it had when this was added, after a delay,
/// overshooting a little before it settles. Runs on real time, so it also plays on a screen that holds the game.
/// </summary>
public sealed class PopIn : Component
{
    public float delay;
    public float seconds;

    private Vector2 restScale = Vector2.One;

    protected override void Awake() => restScale = Owner.LocalScale;

    protected override void OnShown()
    {
        Tweens.Kill(Owner);
        Owner.LocalScale = Vector2.Zero;
        Owner.DoScale(restScale, seconds).SetEase(Ease.OutBack).SetDelay(delay).SetUnscaled();
    }
}
