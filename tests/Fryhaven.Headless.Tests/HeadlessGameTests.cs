/*
 * Tests the headless game driver on a small scene built in code, without the real game's scenes.
 * FixtureGame registers and loads that scene; the tests then act through taps, typing, the back
 * key and time, and read results from components, the event lines or the log. Object positions and
 * creation order in Build decide what a tap hits, so changing the layout can break the tap test.
 * TapCount is the probe: it counts the taps that reach it, or throws on request.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Widgets;
using Fryhaven.Headless;
using Fryhaven.TestSupport;

namespace Fryhaven.Headless.Tests;

public sealed class HeadlessGameTests
{
    [Fact]
    public void Taps_reach_only_what_a_finger_could_reach()
    {
        var game = FixtureGame();
        Assert.Equal("Counter", game.Tap("Counter").Object!.Name);
        Assert.Equal(1, game.Get<TapCount>("Counter").Taps);

        game.Find("Hidden").SetActive(false);
        // An inactive object gets no tap even when it is named directly, so no handler is found.
        Assert.Null(game.Tap("Hidden").Handler);

        game.Find("Dialog").SetActive(true);
        var covered = game.Tap("Counter");
        // The tap is aimed at Counter, but the dialog covers the whole screen and takes it. It has
        // no tap handler, so the tap ends there and Counter's count stays at 1.
        Assert.Equal("Dialog", covered.Object!.Name);
        Assert.Equal(1, game.Get<TapCount>("Counter").Taps);
        Assert.Contains(game.Events.Lines, l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith(" Root/Dialog", StringComparison.Ordinal));
    }

    [Fact]
    public void Finding_by_path_or_name_and_a_clear_failure_for_neither()
    {
        var game = FixtureGame();
        Assert.Same(game.Find("Counter"), game.Find("Root/Counter"));
        Assert.Equal("0", game.Text("Root/Counter/Label"));
        var missing = Assert.Throws<KeyNotFoundException>(() => game.Find("Root/Nothing"));
        // The message must name Root, the part of the path that does exist, to help find the wrong
        // part.
        Assert.Contains("Root", missing.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A frame is 1/60 second. A part of a frame counts as a whole one, so 0.01 seconds (0.6 of a
    /// frame) runs 1, while 0 runs none.
    /// </summary>
    [Theory]
    [InlineData(1.0, 60)]
    [InlineData(0.5, 30)]
    [InlineData(0.01, 1)]
    [InlineData(0.0, 0)]
    public void Advancing_runs_whole_frames_of_the_fixed_length(double seconds, int frames)
    {
        var game = FixtureGame();
        var before = game.World.Clock.Current.FrameCount;
        game.Advance(seconds);
        Assert.Equal(frames, game.World.Clock.Current.FrameCount - before);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // Each call builds a new game, so equal rolls can come only from the seed and not from
        // shared random state.
        static int[] Roll(int seed)
        {
            var game = new HeadlessGame(new HeadlessOptions { Seed = seed, RegisterScenes = Register });
            game.LoadScene("Fixture");
            return [.. Enumerable.Range(0, 20).Select(_ => game.World.Random.Range(0, 100))];
        }

        Assert.Equal(Roll(5), Roll(5));
        Assert.NotEqual(Roll(5), Roll(6));
    }

    [Fact]
    public void Errors_in_game_code_fail_the_test_unless_told_to_behave_like_the_game()
    {
        var strict = FixtureGame();
        strict.Get<TapCount>("Counter").Explode = true;
        // With RethrowErrors on, the component's exception comes out of the Tap call itself.
        Assert.Throws<InvalidOperationException>(() => strict.Tap("Counter"));

        var lenient = FixtureGame(rethrow: false);
        lenient.Get<TapCount>("Counter").Explode = true;
        // Here Tap must return normally, and the failure is found only in the log, with the
        // component and its path.
        lenient.Tap("Counter");
        Assert.Contains(lenient.Log.Lines, l => l.Contains("TapCount on 'Root/Counter' failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Typing_goes_to_the_tapped_input_field_and_the_back_key_to_its_handler()
    {
        var game = FixtureGame();
        // The tap comes first because it selects the field; Type names no target of its own.
        game.Tap("Name");
        game.Type("Ana");
        Assert.Equal("Ana", game.Get<InputField>("Name").Text);
        game.Back();
        Assert.Contains("back", game.Events.Lines);
    }

    private static HeadlessGame FixtureGame(bool rethrow = true)
    {
        var game = new HeadlessGame(new HeadlessOptions { RegisterScenes = Register, RethrowErrors = rethrow });
        game.LoadScene("Fixture");
        return game;
    }

    private static void Register(Engine.Scenes.SceneDirector scenes) => scenes.Register(new InlineScene("Fixture", Build));

    /// <summary>
    /// Counter, Hidden and Name are 200 wide with centres 400 apart, so they do not overlap. Dialog
    /// is centred on a 1920 by 1080 area and covers them all, and therefore starts inactive. The
    /// label is a fixed "0" that taps do not change.
    /// </summary>
    private static void Build(Scene scene)
    {
        var root = scene.Create("Root");
        var counter = Box(scene, root, "Counter", new Vector2(300, 300));
        counter.AddComponent<TapCount>();
        var label = scene.Create("Label", counter).AddComponent<TextLabel>();
        label.Text = "0";
        Box(scene, root, "Hidden", new Vector2(700, 300)).AddComponent<TapCount>();
        Box(scene, root, "Name", new Vector2(1100, 300)).AddComponent<InputField>();
        var dialog = Box(scene, root, "Dialog", new Vector2(960, 540), new Vector2(1920, 1080));
        dialog.SetActive(false);
    }

    private static SceneObject Box(Scene scene, SceneObject parent, string name, Vector2 at, Vector2? size = null)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = at;
        var p = o.AddComponent<Picture>();
        p.Size = size ?? new Vector2(200, 100);
        // Without this the picture would not catch taps, and the dialog could not block what lies
        // beneath it.
        p.TakesTaps = true;
        return o;
    }

    private sealed class TapCount : Component, ITapHandler
    {
        public int Taps;
        public bool Explode;

        public void OnTap(Vector2 point)
        {
            // Throws before counting, so a failed tap leaves Taps unchanged.
            if (Explode)
            {
                throw new InvalidOperationException("boom");
            }

            Taps++;
        }
    }
}
