/*
 * Lists the pictures of the steak counter, each under a path-like name. `All` builds a new list on
 * each call, running `Plating` to its end as it does so. Things that can be upgraded appear once
 * per entry in `Upgrades`, with the step closing most of their names, while things with states,
 * such as the stove, appear once per state.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Content.Pictures.Table1.Grill;
using Fryhaven.Content.Pictures.Table1.Juice;
using Fryhaven.Content.Pictures.Table1.Room;
using Fryhaven.Content.Pictures.Table1.Plating;
using Fryhaven.Content.Pictures.Table1.Salads;
using Fryhaven.Content.Pictures.Table1.Sauces;

namespace Fryhaven.Content.Pictures.Table1;

/// <summary>The steak counter of the country steakhouse: the room, the counter and everything on it.</summary>
internal static class Table1Pictures
{
    /// <summary>
    /// Adding a step here adds a picture to each upgraded group at once, so the painters must be
    /// able to handle the new number.
    /// </summary>
    public static readonly int[] Upgrades = [0, 1, 2];

    /// <summary>
    /// Burnt steak has a single picture, painted at step 0, so its name carries no step, unlike raw
    /// and cooked.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Upgrades.Select(u => new PaintedPicture($"Table1/Steak/Raw/{u}", 170, 120, new SteakPainter(Doneness.Raw, u))),
        .. Upgrades.Select(u => new PaintedPicture($"Table1/Steak/Cooked/{u}", 170, 120, new SteakPainter(Doneness.Cooked, u))),
        new PaintedPicture("Table1/Steak/Burnt", 170, 120, new SteakPainter(Doneness.Burnt, 0)),
        new Background(),
        new CounterTop(),
        new Stove(on: false),
        new Stove(on: true),
        new Smoke(burning: false),
        new Smoke(burning: true),
        new LockBadge(),
        .. Upgrades.Select(u => new ButcherBlock(u)),
        .. Upgrades.Select(u => new SaladBowl("Lettuce", new GreenSalad(), u)),
        .. Upgrades.Select(u => new SaladBowl("Tomato", new TomatoSalad(), u)),
        .. Upgrades.Select(u => new SauceBottle("Brown", SauceLooks.Brown, u)),
        .. Upgrades.Select(u => new SauceBottle("Red", SauceLooks.Red, u)),
        .. Upgrades.Select(u => new Juicer(u)),
        .. Upgrades.SelectMany(JuicePictures.All),
        new Coaster(),
        new PaintedPicture("Table1/Dustbin", 150, 180, new BinPainter()),
        .. Plating(),
    ];

    private static IEnumerable<Picture> Plating()
    {
        // One layout is shared by the plate and all that lies on it, so the separate pictures
        // agree on positions. The result is the bare plate and then five pictures per step, 16 for
        // three steps.
        var plate = PlateLayout.Counter;
        yield return OnPlate("Table1/Plate", new SteakPlate(plate));
        foreach (var u in Upgrades)
        {
            yield return OnPlate($"Table1/OnPlate/Steak/{u}", new PlatedSteak(plate, u));
            yield return OnPlate($"Table1/OnPlate/Lettuce/{u}", new PlatedSalad(plate, new GreenSalad(), plate.LettuceCentre, u));
            yield return OnPlate($"Table1/OnPlate/Tomato/{u}", new PlatedSalad(plate, new TomatoSalad(), plate.TomatoCentre, u));
            yield return OnPlate($"Table1/OnPlate/BrownSauce/{u}", new BrownSaucePainter(plate, u));
            yield return OnPlate($"Table1/OnPlate/RedSauce/{u}", new RedSaucePainter(plate, u));
        }
    }

    /// <summary>
    /// The picture takes its size from the painter; the casts drop any fraction, so a width of
    /// 200.7 would become 200.
    /// </summary>
    private static PaintedPicture OnPlate(string name, Painter painter) => new(name, (int)painter.Width, (int)painter.Height, painter);
}
