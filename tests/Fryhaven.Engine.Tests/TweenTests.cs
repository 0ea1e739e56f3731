/*
 * Runs tweens in a test world with fixed time steps and checks the values they produce, when their
 * callbacks fire, and how pausing, killing, looping and removal affect them. Tests make a tween
 * through an object or a widget, advance the world by frames or seconds, and then read the
 * property and a callback counter or journal. Whatever a tween was started on is its target, and
 * the world's Tweens finds it by that target. Values at the very end are compared exactly, those
 * on the way mostly with a tolerance.
 */
using System.Numerics;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class TweenTests
{
    public static TheoryData<string, bool> ScalingOrNot => new()
    {
        { "scale", true },
        { "punch", true },
        { "delayed scale", true },
        { "move", false },
        { "rotate", false },
        { "fade", false },
    };

    // The renderer asks this to keep a popping label's glyph size, so only tweens of the object's own scale count,
    // from the moment they are made (a delay included) until they end or are killed.
    [Theory]
    [MemberData(nameof(ScalingOrNot))]
    public void Only_scale_and_punch_tweens_say_their_object_is_scaling_and_only_while_they_run(string kind, bool scales)
    {
        var t = new TestWorld();
        var parent = t.Create("Dialog");
        var o = t.Create("Label", parent);
        var label = o.AddComponent<TextLabel>();
        _ = kind switch
        {
            "scale" => o.DoScale(1.2f, 0.2f),
            "punch" => o.DoPunchScale(new Vector2(0.3f), 0.2f),
            "delayed scale" => o.DoScale(1.2f, 0.2f).SetDelay(0.1f),
            "move" => o.DoMove(new Vector2(100, 0), 0.2f),
            "rotate" => o.DoRotate(90, 0.2f),
            _ => label.DoFade(0, 0.2f),
        };

        // One step is within the 0.1 second delay of the delayed case, so a waiting scale tween
        // must already count.
        t.Step();
        Assert.Equal(scales, t.World.Tweens.IsScaling(o));
        Assert.False(t.World.Tweens.IsScaling(parent), "a parent is not scaling when its child is");
        // The longest case needs 0.1 + 0.2 seconds, or 18 frames at sixty a second, so 30 more
        // frames end them all.
        t.Step(30);
        Assert.False(t.World.Tweens.IsScaling(o), "the tween has ended");

        // Uses a new one-second tween, which would still be running after one step, so a false
        // answer can come from the kill alone.
        o.DoScale(2f, 1f);
        t.Step();
        t.World.Tweens.Kill(o);
        Assert.False(t.World.Tweens.IsScaling(o), "a killed scale tween scales nothing");
    }

    [Fact]
    public void A_chain_of_callbacks_lands_exactly_on_each_end_value_in_order()
    {
        var t = new TestWorld();
        var o = t.Create("Button");
        var journal = new List<string>();
        o.DoScale(1.2f, 0.2f).OnComplete(() =>
        {
            journal.Add($"up {o.LocalScale.X}");
            // Starts the second tween from inside the first one's callback. OnComplete adds to the
            // callbacks already there, which is why both "up" and "after up" appear, in the order
            // they were added.
            o.DoScale(1f, 0.2f).OnComplete(() => journal.Add($"down {o.LocalScale.X}")).OnComplete(() => journal.Add("second callback"));
        }).OnComplete(() => journal.Add("after up"));

        // 0.2 seconds is 12 frames at sixty a second. After 11 of them the scale is close to 1.2
        // but no callback may have run; the twelfth lands on 1.2 and runs both.
        t.Step(11);
        Assert.Empty(journal);
        Assert.InRange(o.LocalScale.X, 1.15f, 1.2f);
        t.Step();
        Assert.Equal(["up 1.2", "after up"], journal);
        t.Step(12);
        Assert.Equal(["up 1.2", "after up", "down 1", "second callback"], journal);
        Assert.Equal(Vector2.One, o.LocalScale);
    }

    [Fact]
    public void Killing_by_target_cancels_the_rest_of_the_chain_and_its_callbacks()
    {
        var t = new TestWorld();
        var o = t.Create("Plate");
        var calls = 0;
        o.DoScale(2f, 0.2f).OnComplete(() => o.DoScale(1f, 0.2f).OnComplete(() => calls++));
        t.Step(5);
        // The count is 1 because the second tween doesn't exist yet: the callback that would make
        // it is dropped along with the first. The scale stays where the kill caught it.
        Assert.Equal(1, t.World.Tweens.Kill(o));
        var frozen = o.LocalScale;
        t.Run(1);
        Assert.Equal(0, calls);
        Assert.Equal(frozen, o.LocalScale);
        Assert.False(t.World.Tweens.IsTweening(o));
    }

    [Fact]
    public void Killing_one_target_leaves_the_tweens_of_others_and_kill_all_stops_everything()
    {
        var t = new TestWorld();
        var a = t.Create("A");
        var b = t.Create("B");
        var picture = a.AddComponent<Picture>();
        a.DoMove(new Vector2(100, 0), 0.5f);
        // The target of this fade is the picture and not the object that holds it, so killing the
        // object's tweens leaves the fade running to 0.
        picture.DoFade(0, 0.5f);
        b.DoMove(new Vector2(100, 0), 0.5f);
        t.World.Tweens.Kill(a);
        t.Run(0.5);
        Assert.Equal(Vector2.Zero, a.Position);
        Assert.Equal(0, picture.Alpha);
        Assert.Equal(new Vector2(100, 0), b.Position);

        b.DoMove(Vector2.Zero, 0.5f);
        picture.DoFade(1, 0.5f);
        // No frame has passed since the two new tweens were made, so both values must still be
        // those from before.
        t.World.Tweens.KillAll();
        t.Run(0.5);
        Assert.Equal(new Vector2(100, 0), b.Position);
        Assert.Equal(0, picture.Alpha);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(0.001f)]
    public void Tiny_zero_and_negative_durations_reach_the_end_with_one_callback_and_no_NaN(float duration)
    {
        var t = new TestWorld();
        var o = t.Create("Item");
        var picture = o.AddComponent<Picture>();
        var calls = 0;
        // A zero or negative duration would make elapsed time divided by duration infinite,
        // undefined or negative, and 0.001 seconds is shorter than a frame. All three must land on
        // the end value in the first step.
        picture.DoFillAmount(0, duration).OnComplete(() => calls++);
        o.DoMove(new Vector2(10, 20), duration).OnComplete(() => calls++);
        t.Step();
        Assert.Equal(0, picture.FillAmount);
        Assert.Equal(new Vector2(10, 20), o.Position);
        // More frames follow to show that each tween calls back once and isn't completed again.
        t.Step(10);
        Assert.Equal(2, calls);
        Assert.False(float.IsNaN(o.Position.X));
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.OutBounce)]
    public void Every_ease_starts_at_0_and_ends_at_exactly_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0));
        Assert.Equal(1f, Easing.Evaluate(ease, 1));
        // Input outside 0 to 1 is clamped, so a step that overshoots the duration still gives the
        // exact end value.
        Assert.Equal(0f, Easing.Evaluate(ease, -3));
        Assert.Equal(1f, Easing.Evaluate(ease, 7));
        // Between the ends just NaN is ruled out, since back and elastic curves go outside 0 to 1
        // on purpose.
        for (var x = 0f; x <= 1; x += 0.05f)
        {
            Assert.False(float.IsNaN(Easing.Evaluate(ease, x)));
        }
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var t = new TestWorld();
        var o = t.Create("Item");
        var tween = o.DoLocalMove(new Vector2(100, 0), 1);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        t.Run(0.5);
        // At half time, out-quad gives 1 - 0.5 * 0.5 = 0.75 of the way, so 75, where a linear
        // tween would stand at 50.
        Assert.Equal(75, o.LocalPosition.X, 2);
    }

    /// <summary>
    /// SetLoops(2) means two runs in total, lasting 2 seconds here. Halfway through the second run
    /// both kinds stand at 30, so the check at 1.75 seconds is the one that tells them apart:
    /// restart is at 45 on its way up, yoyo at 15 on its way back. The callback fires once per
    /// tween, after the last run.
    /// </summary>
    [Fact]
    public void Restart_loops_run_again_from_the_start_and_yoyo_loops_come_back()
    {
        var t = new TestWorld();
        var a = t.Create("A");
        var b = t.Create("B");
        var calls = 0;
        a.DoLocalMove(new Vector2(60, 0), 1).SetEase(Ease.Linear).SetLoops(2).OnComplete(() => calls++);
        b.DoLocalMove(new Vector2(60, 0), 1).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => calls++);
        t.Run(1.5);
        Assert.Equal(30, a.LocalPosition.X, 3);
        Assert.Equal(30, b.LocalPosition.X, 3);
        t.Run(0.25);
        Assert.Equal(45, a.LocalPosition.X, 3);
        Assert.Equal(15, b.LocalPosition.X, 3);
        t.Run(0.25);
        Assert.Equal(60, a.LocalPosition.X);
        Assert.Equal(0, b.LocalPosition.X);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        var t = new TestWorld();
        var o = t.Create("Spinner");
        var calls = 0;
        o.DoRotate(360, 0.5f).SetLoops(-1).OnComplete(() => calls++);
        // Ten seconds cover twenty runs of half a second without a completion.
        t.Run(10);
        Assert.Equal(0, calls);
        Assert.True(t.World.Tweens.IsTweening(o));
    }

    [Fact]
    public void Scaled_tweens_hold_at_time_scale_zero_and_unscaled_ones_run()
    {
        var t = new TestWorld();
        var held = t.Create("Held");
        var running = t.Create("Running");
        held.DoScale(2, 0.5f);
        running.DoScale(2, 0.5f).SetUnscaled();
        // The world's clock scale stops the first tween alone; the one set to unscaled follows the
        // time passed to the steps and finishes.
        t.World.Clock.TimeScale = 0;
        t.Run(1);
        Assert.Equal(Vector2.One, held.LocalScale);
        Assert.Equal(new Vector2(2), running.LocalScale);
    }

    [Fact]
    public void A_delay_passes_before_the_start_value_is_read()
    {
        var t = new TestWorld();
        var o = t.Create("Item");
        o.DoLocalMove(new Vector2(100, 0), 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        t.Run(0.25);
        // Moves the object during the delay. The tween must start from 50, so half its run later
        // it is at 75; had it read the start value when it was made, it would be at 50 there.
        o.LocalPosition = new Vector2(50, 0);
        t.Run(0.25);
        Assert.Equal(50, o.LocalPosition.X, 3);
        t.Run(0.25);
        Assert.Equal(75, o.LocalPosition.X, 3);
        t.Run(0.25);
        Assert.Equal(100, o.LocalPosition.X);
    }

    [Fact]
    public void Pause_continue_and_rewind_by_target()
    {
        var t = new TestWorld();
        var o = t.Create("Item");
        o.DoLocalMove(new Vector2(100, 0), 1).SetEase(Ease.Linear);
        t.Run(0.5);
        t.World.Tweens.Pause(o);
        t.Run(1);
        Assert.Equal(50, o.LocalPosition.X, 3);
        t.World.Tweens.Play(o);
        t.Run(0.25);
        Assert.Equal(75, o.LocalPosition.X, 3);
        // Rewinding puts the start value back at once and leaves the tween halted, so the second
        // that follows doesn't move the object.
        t.World.Tweens.Rewind(o);
        Assert.Equal(0, o.LocalPosition.X);
        t.Run(1);
        Assert.Equal(0, o.LocalPosition.X);
    }

    [Fact]
    public void Punch_scale_swings_and_settles_on_the_scale_it_had_and_jump_lands_on_its_point()
    {
        var t = new TestWorld();
        var o = t.Create("Coin");
        o.LocalScale = new Vector2(2);
        var highest = 0f;
        o.DoPunchScale(new Vector2(0.5f), 0.5f);
        var flyer = t.Create("Flyer");
        var top = 0f;
        flyer.DoJump(new Vector2(300, 0), 120, 1, 0.6f);
        // Forty frames outlast both the 0.5 second punch and the 0.6 second jump, so the loop sees
        // the peaks and ends after both have settled.
        for (var i = 0; i < 40; i++)
        {
            t.Step();
            highest = MathF.Max(highest, o.LocalScale.X);
            top = MathF.Min(top, flyer.Position.Y);
        }

        Assert.True(highest > 2.2f);
        Assert.Equal(new Vector2(2), o.LocalScale);
        // Up is negative Y, so a jump of height 120 peaks near -120. The range allows for frames
        // that fall on either side of the peak.
        Assert.InRange(top, -121f, -100f);
        Assert.Equal(new Vector2(300, 0), flyer.Position);
    }

    [Fact]
    public void Colour_and_fade_tweens_change_their_widget()
    {
        var t = new TestWorld();
        var o = t.Create("Label");
        var label = o.AddComponent<TextLabel>();
        var picture = o.AddComponent<Picture>();
        label.DoColor(new Vector4(1, 0, 0, 1), 0.2f);
        picture.DoColor(new Vector4(0, 0, 1, 0.5f), 0.2f);
        t.Run(0.2);
        // Begins after the colour tween has ended, and must change alpha alone, leaving the red it
        // reached.
        label.DoFade(0.25f, 0.1f);
        t.Run(0.1);
        Assert.Equal(new Vector4(1, 0, 0, 0.25f), label.Color);
        Assert.Equal(new Vector4(0, 0, 1, 0.5f), picture.Color);
    }

    [Fact]
    public void Removing_an_object_kills_its_tweens_without_callbacks()
    {
        var t = new TestWorld();
        var o = t.Create("Gone");
        var picture = o.AddComponent<Picture>();
        var calls = 0;
        o.DoScale(3, 0.2f).OnComplete(() => calls++);
        picture.DoFade(0, 0.2f).OnComplete(() => calls++);
        t.Step();
        o.Remove();
        t.Run(1);
        Assert.Equal(0, calls);
        // The count covers the object's own tween and the one on its picture, so removal reaches
        // the tweens of the object's components, which killing by the object doesn't.
        Assert.Equal(0, t.World.Tweens.Count);
    }
}
