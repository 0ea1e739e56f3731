/*
 * Seats the first customer of level 1 at each of the four places in turn and checks where the
 * speech bar lands. The drawn rectangles of the bar, the customer's body and the order box are
 * worked out in world space by Drawn and compared by Overlap. The bar must sit on the expected
 * half, touch neither of the others and stay within the screen's width.
 */
using System.Numerics;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Level;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>Level 1's first step with its customer at each of the four places: the speech bar shows on the other half of the counter.</summary>
public sealed class SpeechBarSideTests
{
    private const float ScreenMiddle = 960;

    public static TheoryData<int, bool> Places => new()
    {
        // the first customer's place (0 is the leftmost), whether the speech bar shows on the right half
        { 0, true },
        { 1, true },
        { 2, false },
        { 3, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_speech_bar_covers_neither_the_body_nor_the_order_of_the_customer_it_teaches(int place, bool onTheRight)
    {
        var level = Table1Level.Start(1);
        var places = level.Customers.customerStayPosition;
        // Marking the other three places occupied leaves the first customer one place to take. It
        // has to happen before time moves, while nobody has been seated.
        for (var i = 0; i < places.Length; i++)
        {
            places[i].isOccupied = i != place;
        }

        var tutorial = level.Game.Get<Fryhaven.Game.Level.Tutorial.Tutorial>("Tutorial");
        level.AdvanceUntil(() => tutorial.dialogueBar!.ActiveSelf, 10);
        level.Advance(0.5);
        var customer = Assert.Single(level.Waiting);
        Assert.Equal(places[place], customer.customerStayPosition);
        var bar = Drawn(tutorial.dialogueBar!.RequireComponent<Picture>());
        Assert.Equal(onTheRight, (bar.Min.X + bar.Max.X) / 2 > ScreenMiddle);
        var body = Drawn(customer.body!.FindDescendant("Look")!.RequireComponent<Picture>());
        var order = Drawn(customer.orderBox!.RequireComponent<Picture>());
        Assert.False(Overlap(bar, body), $"the bar {bar} covers the customer {body}");
        Assert.False(Overlap(bar, order), $"the bar {bar} covers the order {order}");
        Assert.True(bar.Min.X >= 0 && bar.Max.X <= 1920, $"the bar {bar} leaves the screen");
    }

    /// <summary>
    /// Moves two opposite corners into world space and sorts them again, since a mirrored scale can
    /// swap them. Two corners describe the box only while the picture is not rotated.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Drawn(Picture picture)
    {
        var (min, max) = picture.LocalBounds;
        var m = picture.Owner.WorldMatrix;
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(max, m);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Boxes that only share an edge do not overlap: spans 0 to 10 and 10 to 20 fail the strict
    /// test 10 &lt; 10.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
