/*
 * Checks the time-driven visuals, namely animation clips, particles and trails, by stepping a test
 * world and reading the objects' state between frames. A step is a sixtieth of a second and Run
 * takes seconds, so the expected counts follow from rate, lifetime and elapsed time.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Effects;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class AnimationAndEffectTests
{
    [Fact]
    public void The_click_wobble_moves_the_item_and_puts_it_back_exactly_at_rest()
    {
        var t = new TestWorld();
        var o = t.Create("Steak");
        o.LocalPosition = new Vector2(300, 400);
        var animator = o.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        animator.Play("Click Item");
        var moved = false;
        for (var i = 0; i < 10; i++)
        {
            t.Step();
            // Gathered over ten frames, because a wobble may pass through its rest pose in any
            // single one.
            moved |= o.LocalRotation != 0 || o.LocalScale != Vector2.One;
        }

        t.Run(0.5);
        Assert.True(moved);
        Assert.Null(animator.PlayingClip);
        // Compared without tolerance: a leftover rounding error would add up over many clicks.
        Assert.Equal((new Vector2(300, 400), 0f, Vector2.One), (o.LocalPosition, o.LocalRotation, o.LocalScale));
    }

    /// <summary>
    /// The rule maps State 1 to "Walking". State 0 has no rule, so setting it leaves the clip
    /// playing, and it takes Stop to end the walk and put the object back at its rest position.
    /// </summary>
    [Fact]
    public void An_integer_parameter_chooses_the_clip_and_the_walk_bobs_within_its_height()
    {
        var t = new TestWorld();
        var o = t.Create("Customer");
        var animator = o.AddComponent<Animator>()
            .AddClip(StandardClips.WalkingBob(8, 2))
            .AddClip(StandardClips.ClickItem)
            .AddRule("State", 1, "Walking");
        animator.SetInteger("State", 1);
        Assert.Equal("Walking", animator.PlayingClip);
        // Starts at the rest height, so 120 frames, or two seconds, must really dip to -8, within
        // rounding to one decimal.
        var lowest = 0f;
        for (var i = 0; i < 120; i++)
        {
            t.Step();
            lowest = MathF.Min(lowest, o.LocalPosition.Y);
        }

        Assert.Equal(-8, lowest, 1);
        Assert.Equal("Walking", animator.PlayingClip);
        Assert.Equal(1, animator.GetInteger("State"));
        animator.SetInteger("State", 0);
        Assert.Equal("Walking", animator.PlayingClip);
        animator.Stop();
        Assert.Equal(Vector2.Zero, o.LocalPosition);
    }

    [Fact]
    public void Particles_of_a_burst_live_out_their_life_and_a_stream_keeps_its_rate()
    {
        var t = new TestWorld();
        // Equal bounds fix the life at 0.5 s, so the burst is whole at 0.4 s and gone at 0.6 s.
        var emitter = t.Create("Sparkle").AddComponent(new ParticleEmitter { LifeMin = 0.5f, LifeMax = 0.5f });
        emitter.Burst(12);
        Assert.Equal(12, emitter.Particles.Count);
        t.Run(0.4);
        Assert.Equal(12, emitter.Particles.Count);
        t.Run(0.2);
        Assert.Empty(emitter.Particles);

        emitter.Rate = 30;
        emitter.Emitting = true;
        t.Run(0.4);
        // 30 per second for 0.4 s makes 12, and none has reached 0.5 s yet; 11 allows for a last
        // particle that frame rounding holds back.
        Assert.InRange(emitter.Particles.Count, 11, 12);
    }

    [Fact]
    public void A_trail_follows_its_object_and_fades_away_when_it_stops()
    {
        var t = new TestWorld();
        var o = t.Create("Coin");
        var trail = o.AddComponent(new Trail { Lifetime = 0.2f });
        for (var i = 0; i < 6; i++)
        {
            o.LocalPosition += new Vector2(20, 0);
            t.Step();
        }

        // Six frames last 0.1 s, half the lifetime, so no point has expired. The newest is at
        // index 0, and after 0.3 s at rest a single point is left.
        Assert.Equal(6, trail.Points.Count);
        Assert.Equal(o.Position, trail.Points[0].Point);
        t.Run(0.3);
        Assert.Single(trail.Points);
    }
}
