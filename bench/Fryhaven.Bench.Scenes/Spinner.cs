using Fryhaven.Engine.Core;

namespace Fryhaven.Bench.Scenes;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond;

    protected override void Update() => Owner.LocalRotation += DegreesPerSecond * (float)Time.DeltaTime;
}
