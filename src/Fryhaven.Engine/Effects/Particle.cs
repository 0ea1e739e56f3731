/*
 * Carries the state that ParticleEmitter ages and moves each update; Progress counts a
 * non-positive Life as finished.
 */
using System.Numerics;

namespace Fryhaven.Engine.Effects;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Rotation;
    public float Spin;

    public readonly float Progress => Life <= 0 ? 1 : Math.Clamp(Age / Life, 0, 1);
}
