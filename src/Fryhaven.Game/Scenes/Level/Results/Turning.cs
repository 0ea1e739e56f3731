using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>Turns its object steadily on real time, so it keeps turning while the game is held behind a dialog.</summary>
public sealed class Turning : Component
{
    public float degreesPerSecond;

    protected override void Update() =>
        Owner.LocalRotation = (Owner.LocalRotation + (degreesPerSecond * (float)Time.UnscaledDeltaTime)) % 360;
}
