/*
 * Connects brunch card items to their drawings, passing on the upgrade state. Serving shows a
 * single food, Stacks repeats one on pans or plates, and Dispenser draws the juicer; they receive
 * the food as a method with canvas, centre and size. KingCakeOven differs: it builds a look for an
 * existing oven picture and fits that into the card. Nothing is remembered between calls.
 */
using Fryhaven.Content.Pictures.Maker;
using Fryhaven.Content.Pictures.Worlds;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Brunch;

/// <summary>The brunch café's items on their cards, each in a state (0: plain, 1: one step, 2: both steps).</summary>
internal static class BrunchItems
{
    /// <summary>
    /// Shared by the toast and crab cake plates, so both stacks change together.
    /// </summary>
    private static readonly SKColor PlateBand = new(0xFF8E5BC8);
    private static readonly SKColor JuicerOrange = new(0xFFFF9430);
    private static readonly SKColor Juice = new(0xFFFFA21F);
    private static readonly SKColor OvenPurple = new(0xFF9A5CC8);
    private static readonly SKColor Silver = new(0xFFDCE2EA);

    public static void FrenchToast(SKCanvas canvas, int state) => Serving.Paint(canvas, state, SignFood.FrenchToast);

    /// <summary>
    /// Passes state + 1, so the plain state still gives a stack of one and state 2 gives three.
    /// </summary>
    public static void ToastSkillet(SKCanvas canvas, int state) => Stacks.Pans(canvas, state + 1, SignFood.FrenchToast);

    public static void ToastPlates(SKCanvas canvas, int state) => Stacks.Plates(canvas, new RimPlate(PlateBand), state + 1, SignFood.FrenchToast);

    public static void OrangeJuicer(SKCanvas canvas, int state) => Dispenser.Paint(canvas, state, JuicerOrange, Juice, SignFood.JuiceGlass);

    /// <summary>
    /// A glass stands on its own, so it is drawn without the dish.
    /// </summary>
    public static void OrangeJuice(SKCanvas canvas, int state) => Serving.Paint(canvas, state, SignFood.JuiceGlass, onDish: false);

    public static void CrabMeat(SKCanvas canvas, int state) => Serving.Paint(canvas, state, SignFood.CrabOnSign);

    public static void CrabCakePan(SKCanvas canvas, int state) => Stacks.Pans(canvas, state + 1, BrunchFood.CrabCake);

    public static void CrabCakePlates(SKCanvas canvas, int state) => Stacks.Plates(canvas, new RimPlate(PlateBand), state + 1, BrunchFood.CrabCake);

    public static void FruitTopping(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BrunchFood.Berries);

    public static void FriedGreenTomato(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BrunchFood.FriedGreenTomato);

    public static void SauceAndPepper(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BrunchFood.SauceAndPepper);

    public static void WhippedCream(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BrunchFood.WhippedCream);

    /// <summary>The cupcake maker's oven in carnival purple: silver trim at first, gold from the first step on.</summary>
    public static void KingCakeOven(SKCanvas canvas, int state)
    {
        // Gold and glow both switch on at state 1, and state 2 keeps them.
        var trim = state >= 1 ? Palette.Coin : Silver;
        var look = new OvenLook(OvenPurple, Palette.Cream, new SKColor(0xFF43A047), trim, Glowing: state >= 1);
        // The oven is always requested unlocked and goes into a square of 148, from 16 to 164
        // across.
        Fit.Picture(canvas, new CupcakeOven("Upgrades/KingCakeOven", look, locked: false), new SKRect(16, 14, 164, 162));
    }

    public static void KingCake(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BrunchFood.KingCake);
}
