using System.Numerics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Effects;

/// <summary>
/// A simple particle effect: bursts or a steady stream of small pictures from its object, flying out in a
/// cone, pulled by gravity, shrinking and fading over their life. Runs on game time.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private readonly List<Particle> particles = [];
    private double owed;

    public Sprite? Sprite { get; set; }

    public Vector4 StartColor { get; set; } = Vector4.One;

    public Vector4 EndColor { get; set; } = new(1, 1, 1, 0);

    public float StartSize { get; set; } = 24;

    public float EndSize { get; set; } = 4;

    public float LifeMin { get; set; } = 0.4f;

    public float LifeMax { get; set; } = 0.8f;

    public float SpeedMin { get; set; } = 150;

    public float SpeedMax { get; set; } = 350;

    /// <summary>The middle of the cone, in degrees (0 right, -90 up).</summary>
    public float Direction { get; set; } = -90;

    /// <summary>The width of the cone, in degrees (360: every way).</summary>
    public float Spread { get; set; } = 360;

    public Vector2 Gravity { get; set; } = new(0, 600);

    /// <summary>Particles per second while emitting (0: bursts only).</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; }

    public int MaxParticles { get; set; } = 256;

    public ListView<Particle> Particles => new(particles);

    public void Burst(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            Spawn();
        }
    }

    public void Clear() => particles.Clear();

    protected override void Update()
    {
        var dt = (float)Time.DeltaTime;
        if (dt <= 0)
        {
            return;
        }

        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }

            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            particles[i] = p;
        }

        if (Emitting && Rate > 0)
        {
            owed += Rate * dt;
            while (owed >= 1 && particles.Count < MaxParticles)
            {
                owed -= 1;
                Spawn();
            }
        }
    }

    protected override void OnHidden() => Clear();

    protected override void OnCopied()
    {
        particles.Clear();
        owed = 0;
    }

    private void Spawn()
    {
        var angle = (Direction + Random.Range(-Spread / 2, Spread / 2)) * MathF.PI / 180;
        var speed = Random.Range(SpeedMin, SpeedMax);
        particles.Add(new Particle
        {
            Position = Owner.Position,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = Random.Range(LifeMin, LifeMax),
            Rotation = Random.Range(0f, 360f),
            Spin = Random.Range(-180f, 180f),
        });
    }
}
