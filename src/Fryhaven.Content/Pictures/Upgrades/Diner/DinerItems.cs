/*
 * Connects each diner item to a shared painter, passing the food as a delegate and the state
 * either unchanged or as a number. Serving handles single foods, Stacks plates and stoves,
 * Dispenser the cola machine, and Fit the sauce bottle. Pair adapts one food painter into another
 * of the same shape, which is how a grill gets two pieces without a painter of its own.
 */
using Fryhaven.Content.Pictures.Table1.Salads;
using Fryhaven.Content.Pictures.Table1.Sauces;
using Fryhaven.Content.Pictures.Worlds;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Diner;

/// <summary>The retro diner's items on their cards, each in a state (0: plain, 1: one step, 2: both steps).</summary>
internal static class DinerItems
{
    private static readonly SKColor PlateBand = new(0xFF2FA3B5);
    private static readonly SKColor ColaRed = new(0xFFE8453C);
    private static readonly SKColor Cola = new(0xFF6B2E1A);

    /// <summary>
    /// Built once and reused for every bottle. The callback draws the chilli at 2.1 times the
    /// radius it is given, so it scales with the bottle's own measure.
    /// </summary>
    private static readonly SauceLook HotSauceLook = new(new SKColor(0xFFE0462A), new SKColor(0xFF5BAA3C), (canvas, c, r) =>
        Peppers.Chilli(canvas, c, r * 2.1f));

    public static void Patty(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.PattyPiece);

    public static void BurgerBun(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.BurgerBun);

    public static void BurgerPlates(SKCanvas canvas, int state) => Stacks.Plates(canvas, new RimPlate(PlateBand), state + 1, SignFood.Burger);

    /// <summary>
    /// States 0 to 2 become 1 to 3 for Stacks, as for the plates, and each stove is handed a
    /// painter that draws two patties.
    /// </summary>
    public static void PattyGrill(SKCanvas canvas, int state) => Stacks.Stoves(canvas, state + 1, Pair(DinerFood.PattyPiece));

    public static void ColaMachine(SKCanvas canvas, int state) => Dispenser.Paint(canvas, state, ColaRed, Cola, DinerFood.ColaGlass);

    public static void ColaDrink(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.ColaGlass, onDish: false);

    public static void HotDogBun(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.HotDogBun);

    public static void HotDogPlates(SKCanvas canvas, int state) => Stacks.Plates(canvas, new RimPlate(PlateBand), state + 1, SignFood.HotDog);

    public static void Sausages(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.SausagePiece);

    public static void SausageGrill(SKCanvas canvas, int state) => Stacks.Stoves(canvas, state + 1, Pair(DinerFood.SausagePiece));

    /// <summary>
    /// An adapter, since Slices.Tomato takes its own measure and line width instead of a box side.
    /// For a side of 100 it passes 42 and 3.5, the same outline scale as in DinerFood.
    /// </summary>
    public static void Tomato(SKCanvas canvas, int state) => Serving.Paint(canvas, state, (c, centre, size) => Slices.Tomato(c, centre, size * 0.42f, 3.5f * size / 100));

    public static void DeepFryer(SKCanvas canvas, int state) => Fryer.Paint(canvas, state);

    public static void Fries(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.Fries, onDish: false);

    public static void Cheese(SKCanvas canvas, int state) => Serving.Paint(canvas, state, DinerFood.CheeseWedge);

    public static void HotSauce(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new SauceBottle("Hot", HotSauceLook, state), new SKRect(40, 14, 140, 166));

    /// <summary>Two pieces side by side, for a grill.</summary>
    private static Food Pair(Food food) => (canvas, centre, size) =>
    {
        // For a side of 100 the pieces get boxes of 55, from -57.5 to -2.5 and from 2.5 to 57.5,
        // so the boxes don't overlap but the pair is wider than the side asked for. The second
        // sits 4 lower and is painted over the first.
        food(canvas, new SKPoint(centre.X - (size * 0.3f), centre.Y), size * 0.55f);
        food(canvas, new SKPoint(centre.X + (size * 0.3f), centre.Y + (size * 0.04f)), size * 0.55f);
    };
}
