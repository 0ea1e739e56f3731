/*
 * Checks how the engine routes taps, the back key and scrolls to scene objects, using a fresh
 * TestWorld in each test. The tests build a small scene, queue input events on the world and step
 * it, because queued input is dealt with during a step. They then read the counters kept by the
 * private catcher components, which record what reached them. Tappable builds the usual target, a
 * picture that takes taps plus a Counter, and Tap sends a full press and release in one step.
 * Creation order matters throughout: among siblings on the same layer, the later one lies on top.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class TapRoutingTests
{
    private static readonly Vector2 Centre = new(500, 500);

    /// <summary>
    /// The layer outranks sibling order: the steak is moved behind no sibling, being last at the
    /// root, yet the canvas on the interface layer still wins. Inside the canvas the two pictures
    /// overlap fully, and the later sibling, Second, takes the tap.
    /// </summary>
    [Fact]
    public void The_top_most_tappable_picture_wins()
    {
        var t = new TestWorld();
        var kitchen = Tappable(t, "Steak", null, Centre);
        var ui = t.Create("Canvas");
        ui.Layer = Layers.Interface;
        var first = Tappable(t, "First", ui, Centre);
        var second = Tappable(t, "Second", ui, Centre);
        kitchen.Owner.SetAsLastSibling();

        Tap(t, Centre);
        Assert.Equal((0, 0, 1), (kitchen.Taps, first.Taps, second.Taps));
        // The event log names the taker by its path from the root, after the point that was
        // tapped.
        Assert.Contains("tap 500 500 Canvas/Second", t.Events.Lines);
    }

    /// <summary>
    /// Only the parent is switched off, so this also shows that a child is hidden along with it.
    /// The decoration is the last object and covers the point, but its TakesTaps is never set, so
    /// the tap falls through to Below.
    /// </summary>
    [Fact]
    public void Hidden_objects_never_take_taps_and_untappable_pictures_let_them_through()
    {
        var t = new TestWorld();
        var below = Tappable(t, "Below", null, Centre);
        var hiddenParent = t.Create("HiddenParent");
        var hidden = Tappable(t, "Hidden", hiddenParent, Centre);
        hiddenParent.SetActive(false);
        var decoration = t.Create("Decoration");
        decoration.LocalPosition = Centre;
        decoration.AddComponent<Picture>().Size = new Vector2(400, 400);

        Tap(t, Centre);
        Assert.Equal((1, 0), (below.Taps, hidden.Taps));
    }

    /// <summary>
    /// The backdrop has no tap handler. Taking the tap depends on its picture alone, so a tap that
    /// lands there ends without reaching the steak.
    /// </summary>
    [Fact]
    public void A_dialog_backdrop_swallows_taps_meant_for_what_is_under_it()
    {
        var t = new TestWorld();
        var steak = Tappable(t, "Steak", null, Centre);
        var backdrop = t.Create("Backdrop");
        // Centred on (960, 540) with a size of 1920 by 1080, the shade spans x 0 to 1920 and y 0
        // to 1080, which covers both points tapped below.
        backdrop.LocalPosition = new Vector2(960, 540);
        var shade = backdrop.AddComponent<Picture>();
        shade.Size = new Vector2(1920, 1080);
        shade.TakesTaps = true;
        shade.Color = new Vector4(0, 0, 0, 0.5f);
        var ok = Tappable(t, "Ok", backdrop, new Vector2(960, 700));

        Tap(t, Centre);
        Tap(t, new Vector2(960, 700));
        Assert.Equal((0, 1), (steak.Taps, ok.Taps));
        Assert.Contains("tap 500 500 Backdrop", t.Events.Lines);

        // With the backdrop hidden the same tap reaches the steak, which proves that the backdrop
        // was what stopped it before.
        backdrop.SetActive(false);
        Tap(t, Centre);
        Assert.Equal(1, steak.Taps);
    }

    /// <summary>
    /// The picture that is hit and the component that handles the tap sit on different objects: the
    /// icon has no handler and the button has no picture, so the search must climb from the icon to
    /// its parent.
    /// </summary>
    [Fact]
    public void A_tap_on_a_child_picture_goes_to_the_nearest_handler_above_it()
    {
        var t = new TestWorld();
        var button = t.Create("Button");
        var counter = button.AddComponent<Counter>();
        var icon = button.AddChild("Icon");
        icon.LocalPosition = Centre;
        var picture = icon.AddComponent<Picture>();
        picture.Size = new Vector2(50, 50);
        picture.TakesTaps = true;

        Tap(t, Centre);
        Assert.Equal(1, counter.Taps);
    }

    /// <summary>
    /// The picture is 160 by 40 around (500, 500), so unturned it reaches x 420 to 580: 560 hits
    /// and 590 misses. Scale 2 widens it to x 340 to 660, so 590 hits. Turned by 90 degrees it
    /// spans x 480 to 520 and y 420 to 580, so (560, 500) misses and (500, 560) hits.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 560, 500, true)]
    [InlineData(0f, 1f, 590, 500, false)]
    [InlineData(0f, 2f, 590, 500, true)]
    [InlineData(90f, 1f, 560, 500, false)]
    [InlineData(90f, 1f, 500, 560, true)]
    public void Hit_tests_follow_rotation_and_scale(float rotation, float scale, float x, float y, bool hits)
    {
        var t = new TestWorld();
        var wide = Tappable(t, "Wide", null, Centre, new Vector2(160, 40));
        wide.Owner.LocalRotation = rotation;
        wide.Owner.LocalScale = new Vector2(scale);
        Tap(t, new Vector2(x, y));
        Assert.Equal(hits ? 1 : 0, wide.Taps);
    }

    public static TheoryData<float, float, string> ClippedTaps => new()
    {
        // Four cards 120 high, 150 apart, in a list scrolled up so they stand at y 300, 450, 600 and 750; the window
        // holding the list is 400 high around y 500 (300 to 700), and an inner clip only 200 wide (x 400 to 600).
        { 500, 330, "Card0" }, // in the window, on the first card
        { 500, 280, "Page" },  // on the first card, above the window
        { 500, 695, "Card3" }, // in the window, on the last card
        { 500, 705, "Page" },  // on the last card, below the window
        { 580, 600, "Card2" }, // inside both clips
        { 620, 600, "Page" },  // inside the window, outside the inner clip
    };

    [Theory]
    [MemberData(nameof(ClippedTaps))]
    public void A_clip_area_keeps_its_content_from_taking_taps_outside_it(float x, float y, string taker)
    {
        var t = new TestWorld();
        // The page is made first, so it lies under the window, and it spans 0 to 1000 both ways. A
        // tap that the clips keep from a card therefore lands here instead of nowhere.
        var page = Tappable(t, "Page", null, Centre, new Vector2(1000, 1000));
        var window = t.Create("Window");
        window.Position = Centre;
        window.AddComponent<ClipArea>().Size = new Vector2(400, 400);
        var inner = window.AddChild("Inner");
        // At 1000 high the inner clip never cuts the cards' taps vertically in these cases; the
        // window does that. A point must lie inside both clips to reach a card.
        inner.AddComponent<ClipArea>().Size = new Vector2(200, 1000);
        var list = inner.AddChild("List");
        list.LocalPosition = new Vector2(0, -200);
        var cards = Enumerable.Range(0, 4).Select(i => Tappable(t, "Card" + i, list, Vector2.Zero, new Vector2(300, 120))).ToList();
        // Tappable sets a world position, so the cards are placed again here relative to the list.
        // The list stands at y 300 (500 - 200), which puts card 2 at 300 + 2 * 150 = 600.
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Owner.LocalPosition = new Vector2(0, i * 150);
        }

        Tap(t, new Vector2(x, y));

        // Collecting all the takers, not just the expected one, also catches a tap that is
        // delivered twice to different objects.
        var takers = cards.Append(page).Where(c => c.Taps > 0).Select(c => c.Owner.Name);
        Assert.Equal([taker], takers);
    }

    /// <summary>
    /// Switching a button off stops its listeners but not its picture, which still takes the tap,
    /// so nothing beneath reacts by surprise.
    /// </summary>
    [Fact]
    public void A_button_that_is_not_interactable_swallows_the_tap()
    {
        var t = new TestWorld();
        var under = Tappable(t, "Under", null, Centre);
        var o = t.Create("Off");
        o.LocalPosition = Centre;
        var p = o.AddComponent<Picture>();
        p.Size = new Vector2(100, 100);
        p.TakesTaps = true;
        var button = o.AddComponent<Button>();
        var clicks = 0;
        button.AddListener(() => clicks++);
        button.Interactable = false;

        Tap(t, Centre);
        Assert.Equal((0, 0), (clicks, under.Taps));
    }

    /// <summary>
    /// Handlers are asked from the top down until one returns true. The overlay is asked and
    /// declines, the dialog accepts, and the menu is not asked. Once the dialog is hidden it is
    /// skipped, and the key travels on to the menu.
    /// </summary>
    [Fact]
    public void The_back_key_goes_to_the_top_most_handler_that_takes_it()
    {
        var t = new TestWorld();
        var menu = t.Create("Menu").AddComponent(new BackCatcher { Takes = true });
        var dialog = t.Create("Dialog").AddComponent(new BackCatcher { Takes = true });
        var overlay = t.Create("Overlay").AddComponent(new BackCatcher { Takes = false });

        t.World.Enqueue(InputEvent.Back);
        t.Step();
        Assert.Equal((0, 1, 1), (menu.Calls, dialog.Calls, overlay.Calls));

        dialog.Owner.SetActive(false);
        t.World.Enqueue(InputEvent.Back);
        t.Step();
        Assert.Equal((1, 1, 2), (menu.Calls, dialog.Calls, overlay.Calls));
    }

    /// <summary>
    /// Scrolls follow the same rule as the back key. The recorded steps show that the signed amount
    /// arrives unchanged, also at a handler that declines it.
    /// </summary>
    [Fact]
    public void A_scroll_goes_to_the_top_most_shown_handler_that_takes_it_with_its_steps()
    {
        var t = new TestWorld();
        var map = t.Create("Map").AddComponent(new ScrollCatcher { Takes = true });
        var list = t.Create("List").AddComponent(new ScrollCatcher { Takes = true });
        var overlay = t.Create("Overlay").AddComponent(new ScrollCatcher { Takes = false });

        t.World.Enqueue(InputEvent.Scroll(-2));
        t.Step();
        Assert.Equal(["", "-2", "-2"], Seen(map, list, overlay));

        list.Owner.SetActive(false);
        t.World.Enqueue(InputEvent.Scroll(5));
        t.Step();
        Assert.Equal(["5", "-2", "-2 5"], Seen(map, list, overlay));
    }

    private static string[] Seen(params ScrollCatcher[] catchers) => [.. catchers.Select(c => string.Join(' ', c.Steps))];

    [Fact]
    public void Input_is_ignored_while_the_host_is_paused()
    {
        var t = new TestWorld();
        var steak = Tappable(t, "Steak", null, Centre);
        t.World.Clock.HostPaused = true;
        Tap(t, Centre);
        // The extra step after resuming shows that the tap made during the pause was dropped, not
        // kept for later.
        t.World.Clock.HostPaused = false;
        t.Step();
        Assert.Equal(0, steak.Taps);
    }

    /// <summary>
    /// Both events are queued before the single step, so a press and its release must work as a tap
    /// even when they arrive in the same frame.
    /// </summary>
    private static void Tap(TestWorld t, Vector2 point)
    {
        t.World.Enqueue(InputEvent.PointerDown(point));
        t.World.Enqueue(InputEvent.PointerUp(point));
        t.Step();
    }

    private static Counter Tappable(TestWorld t, string name, SceneObject? parent, Vector2 at, Vector2? size = null)
    {
        var o = t.Create(name, parent);
        // Position is in world space, so the target stands at the given point whatever its
        // parent's own position is.
        o.Position = at;
        var p = o.AddComponent<Picture>();
        p.Size = size ?? new Vector2(100, 100);
        p.TakesTaps = true;
        return o.AddComponent<Counter>();
    }

    private sealed class Counter : Component, ITapHandler
    {
        public int Taps;

        public void OnTap(Vector2 point) => Taps++;
    }

    private sealed class BackCatcher : Component, IBackKeyHandler
    {
        public bool Takes;
        public int Calls;

        public bool OnBackKey()
        {
            // Counted before answering, so a handler that declines still shows that it was asked.
            Calls++;
            return Takes;
        }
    }

    private sealed class ScrollCatcher : Component, IScrollHandler
    {
        public bool Takes;
        public List<float> Steps = [];

        public bool OnScroll(float steps)
        {
            Steps.Add(steps);
            return Takes;
        }
    }
}
