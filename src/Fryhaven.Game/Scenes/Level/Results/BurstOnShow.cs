using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>Fires a burst of its object's particle effect each time the object is shown.</summary>
public sealed class BurstOnShow : Component
{
    public int count;

    protected override void OnShown() => Owner.GetComponent<ParticleEmitter>()?.Burst(count);
}
