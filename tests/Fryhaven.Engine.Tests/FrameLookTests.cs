/*
 * Builds a small still scene for each test and takes its FrameLook before and after something
 * happens to it. The look is used for two things here: a fingerprint, which must differ after a
 * change to what is drawn and hold after a change nobody can see, and a Moving flag, which must be
 * set while something runs on its own. The two tables hold named actions on a Stage, and each
 * theory runs one action against a fresh Stage, so cases can't influence one another.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

/// <summary>
/// The look of a frame decides whether a window may skip drawing it. A change anywhere in what is drawn must change
/// its fingerprint (or the screen would go stale), and anything that moves by itself must say so.
/// </summary>
public sealed class FrameLookTests
{
    /// <summary>
    /// Has the same 8 by 8 size as the sprite the panel starts with but another name and another
    /// rectangle, so swapping it in changes which picture is drawn and nothing about its size.
    /// </summary>
    private static readonly Sprite Other = new("other", 8, 8, 0, new PixelRect(0, 0, 8, 8));

    /// <summary>
    /// Each action makes one change, so a fingerprint that stays points straight at the property it
    /// leaves out. Adding an empty child counts as a change too, although the new object has no
    /// widget.
    /// </summary>
    public static TheoryData<string, Action<Stage>> DrawnChanges => new()
    {
        { "an object moves", s => s.Panel.LocalPosition += new Vector2(1, 0) },
        { "a parent turns", s => s.Root.LocalRotation = 5 },
        { "an object grows", s => s.Panel.LocalScale = new Vector2(1.1f) },
        { "an object is hidden", s => s.Panel.SetActive(false) },
        { "a hidden object is shown", s => s.Hidden.SetActive(true) },
        { "an object is added", s => s.Root.AddChild("New") },
        { "siblings change places", s => s.Label.Owner.SetAsFirstSibling() },
        { "a picture changes", s => s.Picture.SetSprite(Other, naturalSize: false) },
        { "a picture fades", s => s.Picture.Alpha = 0.5f },
        { "a fill empties", s => s.Picture.FillAmount = 0.25f },
        { "a picture grows", s => s.Picture.Size = new Vector2(90, 90) },
        { "a picture is disabled", s => s.Picture.Enabled = false },
        { "a text changes", s => s.Label.Text = "Level 2" },
        { "a text changes colour", s => s.Label.Color = new Vector4(1, 0, 0, 1) },
        { "a text grows", s => s.Label.FontSize = 44 },
        { "a clip area narrows", s => s.Clip.Size = new Vector2(100, 50) },
    };

    /// <summary>
    /// Each entry starts something that is still unfinished after the single step the test takes:
    /// the tweens last 1 second and the routine waits 5. A paused tween counts as moving as well,
    /// even though its value stands still.
    /// </summary>
    public static TheoryData<string, Action<Stage>> Movers => new()
    {
        { "a tween", s => s.Panel.DoScale(1.2f, 1) },
        { "a paused tween", s => { s.Panel.DoScale(1.2f, 1); s.World.Tweens.Pause(s.Panel); } },
        { "a timed routine", s => s.Label.StartRoutine(Waiting()) },
        { "a playing clip", s => s.Panel.AddComponent<Animator>().AddClip(StandardClips.WalkingBob(8, 2)).Play("Walking") },
        { "particles in the air", s => s.Panel.AddComponent<ParticleEmitter>().Burst(3) },
        { "a scene loading", s => s.World.Scenes.LoadAsync("Test") },
    };

    [Fact]
    public void A_frame_in_which_nothing_changed_looks_the_same_and_nothing_moves()
    {
        var stage = new Stage();
        var before = FrameLook.Of(stage.World);
        // Several idle frames pass, so a fingerprint that took in a frame count or the running
        // time would differ here.
        stage.Test.Step(3);

        Assert.Equal(before, FrameLook.Of(stage.World));
        Assert.False(before.Moving);
    }

    [Theory]
    [MemberData(nameof(DrawnChanges))]
    public void A_change_in_what_is_drawn_changes_the_fingerprint(string change, Action<Stage> make)
    {
        var stage = new Stage();
        var before = FrameLook.Of(stage.World).Fingerprint;

        // No step follows the change, so the second look has to read the scene as it stands now
        // and not a state stored by the last frame.
        make(stage);

        Assert.True(before != FrameLook.Of(stage.World).Fingerprint, $"{change}: the fingerprint stayed");
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void Something_under_way_is_moving(string mover, Action<Stage> start)
    {
        var stage = new Stage();

        start(stage);
        // One frame lets the started thing get under way before the scene is looked at.
        stage.Test.Step();

        Assert.True(FrameLook.Of(stage.World).Moving, $"{mover} was not seen moving");
    }

    [Fact]
    public void A_change_to_a_hidden_object_leaves_the_fingerprint()
    {
        var stage = new Stage();
        var before = FrameLook.Of(stage.World).Fingerprint;

        // The hidden object carries a picture, so this move would alter the fingerprint if hidden
        // objects were counted.
        stage.Hidden.LocalPosition = new Vector2(500, 500);

        Assert.Equal(before, FrameLook.Of(stage.World).Fingerprint);
    }

    private static IEnumerable<Wait> Waiting()
    {
        yield return Wait.ForSeconds(5);
    }

    /// <summary>A small still scene: a root with a clip area, a panel with a picture and a label, and a hidden object.</summary>
    public sealed class Stage
    {
        /// <summary>
        /// Sets up the scene in an order that ends with one step, and leaves it with nothing under
        /// way. The tests rely on that stillness: whatever differs afterwards comes from their own
        /// action.
        /// </summary>
        public Stage()
        {
            Test = new TestWorld();
            Root = Test.Create("Root");
            Clip = Root.AddComponent<ClipArea>();
            Clip.Size = new Vector2(400, 300);
            Panel = Root.AddChild("Panel");
            Picture = Panel.AddComponent<Picture>();
            // With naturalSize off, the size comes from the next line, 80 by 80, and not from the
            // 8 by 8 sprite.
            Picture.SetSprite(new Sprite("panel", 8, 8, 0, new PixelRect(8, 0, 8, 8)), naturalSize: false);
            Picture.Size = new Vector2(80, 80);
            Label = Root.AddChild("Label").AddComponent<TextLabel>();
            Label.Text = "Level 1";
            Hidden = Root.AddChild("Hidden");
            // Gives the hidden object something to draw, so showing it is a visible change.
            Hidden.AddComponent<Picture>();
            Hidden.SetActive(false);
            // Lets the new components start before the first look is taken, so their start-up
            // isn't mistaken for a change.
            Test.Step();
        }

        public TestWorld Test { get; }

        public World World => Test.World;

        public SceneObject Root { get; }

        public ClipArea Clip { get; }

        public SceneObject Panel { get; }

        public Picture Picture { get; }

        public TextLabel Label { get; }

        public SceneObject Hidden { get; }
    }
}
