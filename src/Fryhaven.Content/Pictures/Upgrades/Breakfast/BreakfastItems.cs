/*
 * Turns a card name and upgrade state into a finished drawing by picking a shared helper and a
 * food painter. Single foods go through Serving, pans and plates through Stacks, and the veggie
 * maker through Dispenser, which receive the food as a method to call. Juicer, juice and syrup
 * reuse existing pictures, placed in a rectangle by Fit. The class keeps no state between calls,
 * and the level always comes from the caller.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Table1.Juice;
using Fryhaven.Content.Pictures.Table1.Sauces;
using Fryhaven.Content.Pictures.Worlds;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Breakfast;

/// <summary>The breakfast bar's items on their cards, each in a state (0: plain, 1: one step, 2: both steps).</summary>
internal static class BreakfastItems
{
    private static readonly SKColor PlateBand = new(0xFFF5A623);
    private static readonly SKColor MakerGreen = new(0xFF5DB84A);
    private static readonly SKColor VeggieJuice = new(0xFF9BD15A);

    /// <summary>
    /// Carries MapleLeaf as a method reference, so the leaf is drawn when the look is used, not
    /// when this field is set.
    /// </summary>
    private static readonly SauceLook SyrupLook = new(new SKColor(0xFFB8621C), new SKColor(0xFFE8453C), MapleLeaf);

    public static void Eggs(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BreakfastFood.Egg);

    /// <summary>
    /// State counts from 0 but the stack gets state + 1, so states 0, 1 and 2 pass 1, 2 and 3.
    /// </summary>
    public static void EggPan(SKCanvas canvas, int state) => Stacks.Pans(canvas, state + 1, SignFood.FriedEgg);

    public static void EggPlates(SKCanvas canvas, int state) => Stacks.Plates(canvas, new RimPlate(PlateBand), state + 1, SignFood.FriedEgg);

    public static void OrangeJuicer(SKCanvas canvas, int state) => Fit.Picture(canvas, new Juicer(state), new SKRect(30, 12, 150, 166));

    /// <summary>
    /// Selects the Drink part of the juice layer, so the card shows the drink alone.
    /// </summary>
    public static void OrangeJuice(SKCanvas canvas, int state) =>
        Fit.Painter(canvas, new JuiceLayer(state, JuiceLayer.Part.Drink), new SKRect(40, 16, 140, 164));

    public static void FrenchToast(SKCanvas canvas, int state) => Serving.Paint(canvas, state, SignFood.FrenchToast);

    public static void ToastPan(SKCanvas canvas, int state) => Stacks.Pans(canvas, state + 1, SignFood.FrenchToast);

    public static void ToastPlates(SKCanvas canvas, int state) => Stacks.Plates(canvas, new RimPlate(PlateBand), state + 1, SignFood.FrenchToast);

    public static void VeggieCupMaker(SKCanvas canvas, int state) => Dispenser.Paint(canvas, state, MakerGreen, VeggieJuice, BreakfastFood.VeggieCup);

    /// <summary>
    /// The cup stands by itself, so the dish is turned off here.
    /// </summary>
    public static void VeggieCup(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BreakfastFood.VeggieCup, onDish: false);

    public static void Bread(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BreakfastFood.BreadLoaf);

    public static void BreadToaster(SKCanvas canvas, int state) => Toaster.Paint(canvas, state);

    public static void Banana(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BreakfastFood.BananaFruit);

    public static void MapleSyrup(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new SauceBottle("Maple", SyrupLook, state), new SKRect(40, 14, 140, 166));

    public static void Bacon(SKCanvas canvas, int state) => Serving.Paint(canvas, state, BreakfastFood.BaconStrips);

    /// <summary>The maple leaf on the syrup's label.</summary>
    private static void MapleLeaf(SKCanvas canvas, SKPoint c, float r)
    {
        // The star is raised by a tenth of r to make room for the stem. With r = 20 its centre is
        // 2 higher and the stem ends 21 below c.
        using var leaf = Shapes.Star(c.X, c.Y - (r * 0.1f), r, r * 0.5f, 5);
        var red = Palette.Danger;
        // Outline and stem widths are fixed and do not grow with r, unlike the leaf's shape.
        Ink.Body(canvas, leaf, Shades.Lighter(red, 0.2f), Palette.DangerDark, Shades.OutlineFor(red), 1.6f);
        using var stem = Paths.Curve(new SKPoint(c.X, c.Y + (r * 0.3f)), new SKPoint(c.X + (r * 0.1f), c.Y + (r * 1.05f)));
        Ink.Line(canvas, stem, Palette.DangerDark, 2f);
    }
}
