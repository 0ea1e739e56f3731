/*
 * Covers a button's two promises: how often it acts while its dialog is showing, and the order in
 * which its listeners run. The first test sends real pointer input through the world's frames, the
 * second calls Click directly and needs no frame.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class ButtonTests
{
    [Fact]
    public void A_once_per_showing_button_tapped_twice_during_the_closing_pop_acts_once_and_again_after_the_next_showing()
    {
        var t = new TestWorld();
        var dialog = t.Create("BuyDialog");
        var buy = dialog.AddChild("Buy");
        buy.LocalPosition = new Vector2(960, 540);
        var picture = buy.AddComponent<Picture>();
        picture.Size = new Vector2(360, 120);
        picture.TakesTaps = true;
        var button = buy.AddComponent(new Button { OncePerShowing = true });
        var purchases = 0;
        button.AddListener(() =>
        {
            purchases++;
            // The pop takes 0.2 s up and 0.2 s down before the dialog hides, so for 0.4 s after a
            // purchase the button is still there to be tapped.
            dialog.DoScale(1.2f, 0.2f).OnComplete(() => dialog.DoScale(1f, 0.2f).OnComplete(() => dialog.SetActive(false)));
        });

        Tap(t);
        // Three frames are 0.05 s, well inside the pop; the 0.5 s run below then outlasts it.
        t.Step(3);
        Tap(t);
        t.Run(0.5);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(1, purchases);

        // Hiding and showing again begins a new showing, which lets the button act once more.
        dialog.SetActive(true);
        Tap(t);
        Assert.Equal(2, purchases);
    }

    [Fact]
    public void Listeners_run_in_the_order_added_and_can_be_removed()
    {
        var t = new TestWorld();
        var button = t.Create("Ok").AddComponent<Button>();
        var journal = new List<string>();
        // A named function, because removal needs a delegate equal to the one added; two
        // separately written lambdas would not be.
        void Second() => journal.Add("second");
        button.AddListener(() => journal.Add("first"));
        button.AddListener(Second);
        button.Click();
        button.RemoveListener(Second);
        button.Click();
        Assert.Equal(["first", "second", "first"], journal);
    }

    /// <summary>
    /// Queues a press at the middle of the button and steps one frame to have it handled. The press
    /// alone counts as the tap; no release is sent.
    /// </summary>
    private static void Tap(TestWorld t)
    {
        t.World.Enqueue(InputEvent.PointerDown(new Vector2(960, 540)));
        t.Step();
    }
}
