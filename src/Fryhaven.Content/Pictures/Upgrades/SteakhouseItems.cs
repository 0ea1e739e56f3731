using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Table1;
using Fryhaven.Content.Pictures.Table1.Juice;
using Fryhaven.Content.Pictures.Table1.Plating;
using Fryhaven.Content.Pictures.Table1.Salads;
using Fryhaven.Content.Pictures.Table1.Sauces;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// The steak counter's items on their cards, drawn with the counter's own pictures, which already come in the
/// three upgrade steps. The stove and the plates show one more of themselves at each step.
/// </summary>
internal static class SteakhouseItems
{
    public static void Steak(SKCanvas canvas, int state) =>
        Fit.Painter(canvas, new SteakPainter(Doneness.Cooked, state), new SKRect(14, 34, 166, 146));

    /// <summary>A cooked steak with its garnish, as it lies on the top plate of a pile.</summary>
    private static void Steak(SKCanvas canvas, SKPoint centre, float size) =>
        Fit.Painter(canvas, new SteakPainter(Doneness.Cooked, 1, outline: 6, shadow: false), new SKRect(centre.X - (size / 2), centre.Y - (size / 2), centre.X + (size / 2), centre.Y + (size * 0.2f)));

    public static void Stoves(SKCanvas canvas, int state) => Stacks.Stoves(canvas, state + 1, null);

    public static void Plates(SKCanvas canvas, int state) =>
        Stacks.Plates(canvas, new SteakPlatePainter(), state + 2, state >= 1 ? Steak : null);

    public static void Lettuce(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new SaladBowl("Lettuce", new GreenSalad(), state), new SKRect(12, 30, 168, 150));

    public static void Tomato(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new SaladBowl("Tomato", new TomatoSalad(), state), new SKRect(12, 30, 168, 150));

    public static void BrownSauce(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new SauceBottle("Brown", SauceLooks.Brown, state), new SKRect(40, 14, 140, 166));

    public static void RedSauce(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new SauceBottle("Red", SauceLooks.Red, state), new SKRect(40, 14, 140, 166));

    public static void Juicer(SKCanvas canvas, int state) =>
        Fit.Picture(canvas, new Juicer(state), new SKRect(30, 12, 150, 166));

    public static void Juice(SKCanvas canvas, int state) =>
        Fit.Painter(canvas, new JuiceLayer(state, JuiceLayer.Part.Drink), new SKRect(40, 16, 140, 164));
}
