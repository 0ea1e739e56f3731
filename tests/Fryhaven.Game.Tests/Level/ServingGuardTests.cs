using Fryhaven.Engine.Input;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Tests.Kitchen;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Kitchen;
using System.Numerics;

namespace Fryhaven.Game.Tests.Level;

/// <summary>
/// Every kind of servable thing, asked to be served by a tap or by auto-serve, once or twice within one frame, with
/// two customers waiting for its dish: the first gets one dish and pays for it once, the second gets nothing from it,
/// and the thing leaves (or empties) once.
/// </summary>
public sealed class ServingGuardTests
{
    public enum Kind
    {
        SteakPlate,
        JuiceGlass,
        RackItem,
    }

    public enum Way
    {
        Tap,
        AutoServe,
    }

    public enum Asked
    {
        Once,
        TwiceInOneFrame,
    }

    private const string Served = GameConstants.orderServed;
    private const string JuicerSeconds = "timerOfTable1JuicerMachine_";
    private static readonly Vector2 RackPlace = new(1300, 640);

    private static readonly Dictionary<Kind, Product> Products = new()
    {
        // a cooked item on its plate
        [Kind.SteakPlate] = new("T1_A1", _ => { }, s =>
        {
            s.PlateSteak();
            return s.Plate();
        }, (s, thing) =>
        {
            var plate = (Table1_SteakPlate)thing;
            Assert.False(plate.isMainItemPlaced);
            Assert.Equal("", plate.idOfProduct);
            Assert.Empty(plate.parentOfItems!.Children);
            Assert.Single(s.K.Game.Scene.AllObjects(), o => o.GetComponent<Plate>() is not null && o.ActiveInHierarchy);
        }),
        // a drink from its machine, served from the holder paired with it; the juicer pours the next long after the test
        [Kind.JuiceGlass] = new("T1_B1", st => st.SetInt(JuicerSeconds, 8), s =>
        {
            s.K.AdvanceUntil(() => s.Holder.itemInHolder is not null, 15);
            return s.Holder.itemInHolder!;
        }, (s, thing) =>
        {
            Assert.True(thing.Owner.IsRemoved);
            Assert.True(s.Holder.isFree);
            Assert.True(s.Juicer.isWorking);
        }),
        // a product served from the holder that took it; the juicer, making the same dish, stays out of the way
        [Kind.RackItem] = new("T1_B1", st => st.SetInt(JuicerSeconds, 600), s =>
        {
            var rack = TestRack.AddTo(s.K, RackPlace);
            rack.make(s.K, "T1_B1", 12);
            s.K.AdvanceUntil(() => rack.itemInHolder is not null, 2);
            return rack.itemInHolder!;
        }, (s, thing) =>
        {
            Assert.Equal(1, ((TestRackItem)thing).Leavings);
            Assert.True(thing.Owner.IsRemoved);
            Assert.True(s.K.Table.readyToServeItemHolderManager!.readyToServeHolder.OfType<TestRack>().Single().isFree);
        }),
    };

    public static TheoryData<Kind, Way, Asked> Cases
    {
        get
        {
            var cases = new TheoryData<Kind, Way, Asked>();
            foreach (var kind in Enum.GetValues<Kind>())
            {
                foreach (var way in Enum.GetValues<Way>())
                {
                    foreach (var asked in Enum.GetValues<Asked>())
                    {
                        cases.Add(kind, way, asked);
                    }
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_finished_thing_reaches_one_customer_once_and_is_paid_once(Kind kind, Way way, Asked asked)
    {
        var product = Products[kind];
        var s = StationKitchen.Start(new TestLevel { Level = 4, CustomerTime = 300, Customers = [[product.Dish], [product.Dish]] }, product.Before);
        s.K.AdvanceUntil(() => s.K.Waiting.Count() == 2, 15);
        var (first, second) = (s.K.AtCounter[0], s.K.AtCounter[1]);
        var thing = product.MakeReady(s);
        var price = thing.priceOfServingItem;
        Assert.True(thing.canBeServed);

        Ask(s.K, thing, way, asked);
        Assert.Equal(0, thing.doubleTap);
        if (way == Way.AutoServe && thing is ReadyToServeItems)
        {
            Assert.False(thing.isClickable);
        }

        s.K.Advance(Plate.autoServeDelaySeconds + 0.1);
        Assert.Single(s.K.Game.Events.Lines, l => l.StartsWith("serve ", StringComparison.Ordinal));
        Assert.Equal([Served], first.orderID);
        Assert.Equal([product.Dish], second.orderID);

        s.K.AdvanceUntil(() => s.K.Table.customersInOut > 0, 5);
        s.K.Advance(1);
        Assert.Equal(1, s.K.Table.customersInOut);
        Assert.Equal(price, s.K.Table.currentCoins);
        Assert.Equal([product.Dish], second.orderID);
        Assert.Contains(second, s.K.Waiting);
        product.LeftOnce(s, thing);
    }

    /// <summary>A tap is a finger on the thing's centre; two of them are handled in the same frame.</summary>
    private static void Ask(TestKitchen k, OrderServingScript thing, Way way, Asked asked)
    {
        var times = asked == Asked.Once ? 1 : 2;
        if (way == Way.AutoServe)
        {
            k.Table.autoServePowerUpisActive();
            if (times == 2)
            {
                k.Table.serveReadyItems();
            }

            return;
        }

        var at = HeadlessGame.CentreOf(thing.Owner);
        Assert.Same(thing, k.Game.World.Taps.HitTest(at).Handler);
        for (var i = 0; i < times; i++)
        {
            k.Game.World.Enqueue(InputEvent.PointerDown(at));
            k.Game.World.Enqueue(InputEvent.PointerUp(at));
        }

        k.Game.Frame();
    }

    private sealed record Product(string Dish, Action<ISettingsStore> Before, Func<StationKitchen, OrderServingScript> MakeReady, Action<StationKitchen, OrderServingScript> LeftOnce);
}
