using System.Numerics;
using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Scenes.Level.Loading;

/// <summary>Bobs its object gently up and back from where it was placed, on real time, while it is shown.</summary>
public sealed class Bobbing : Component
{
    public Vector2 height;
    public float seconds = 1;

    private Vector2 rest;
    private float phase;

    protected override void Awake() => rest = Owner.LocalPosition;

    protected override void OnShown() => phase = 0;

    protected override void Update()
    {
        phase = (phase + ((float)Time.UnscaledDeltaTime / seconds)) % 1;
        Owner.LocalPosition = rest + (height * (0.5f - (0.5f * MathF.Cos(phase * MathF.Tau))));
    }
}
