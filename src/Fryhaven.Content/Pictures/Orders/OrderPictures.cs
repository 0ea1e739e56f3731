using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Table1;
using Fryhaven.Content.Pictures.Table1.Juice;
using Fryhaven.Content.Pictures.Table1.Plating;
using Fryhaven.Content.Pictures.Table1.Salads;

namespace Fryhaven.Content.Pictures.Orders;

/// <summary>
/// The dishes a customer asks for, as they show in the order bubble: each item of the order is one layer of its
/// slot, laid out on the bubble's plate so the layers stack into the dish. Every item comes in its three upgrade
/// steps, and once more without a step in its plain look.
/// </summary>
internal static class OrderPictures
{
    private const float Outline = Ink.IconOutline;
    private const int SlotSize = 128;

    /// <summary>The glass stands alone in its slot, a little smaller than on the counter so its rim stays clear of the edge.</summary>
    private const float JuiceScale = 0.95f;

    public static IEnumerable<Picture> All()
    {
        var dish = PlateLayout.Bubble;
        yield return Slot("Order/TABLE1_STEAK_PLATE", new SteakPlate(dish, Outline));
        foreach (var (suffix, u) in Steps())
        {
            yield return Slot($"Order/TABLE1_STEAK{suffix}", new PlatedSteak(dish, u, Outline));
            yield return Slot($"Order/TABLE1_CUCUMBER{suffix}", new PlatedSalad(dish, new GreenSalad(), dish.LettuceCentre, u, Outline));
            yield return Slot($"Order/TABLE1_TOMATO{suffix}", new PlatedSalad(dish, new TomatoSalad(), dish.TomatoCentre, u, Outline));
            yield return Slot($"Order/TABLE1_BROWN_SAUCE{suffix}", new BrownSaucePainter(dish, u, Outline));
            yield return Slot($"Order/TABLE1_RED_SAUCE{suffix}", new RedSaucePainter(dish, u, Outline));
            yield return new PaintedPicture($"Order/TABLE1_JUICE{suffix}", SlotSize, SlotSize, new JuiceLayer(u, JuiceLayer.Part.Drink, Outline), JuiceScale);
        }
    }

    /// <summary>The plain name first (the look of step 0), then one name per upgrade step.</summary>
    private static IEnumerable<(string Suffix, int Upgrade)> Steps() =>
        [("", 0), .. Table1Pictures.Upgrades.Select(u => ($"/{u}", u))];

    private static PaintedPicture Slot(string name, Painter painter) => new(name, (int)painter.Width, (int)painter.Height, painter);
}
