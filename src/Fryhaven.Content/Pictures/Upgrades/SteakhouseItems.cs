using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Table1;
using Fryhaven.Content.Pictures.Table1.Grill;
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

    public static void Stoves(SKCanvas canvas, int state)
    {
        var stove = new Stove(on: true);
        for (var i = state; i >= 0; i--)
        {
            var box = new SKRect(26, 56, 154, 146);
            box.Offset((i * 16) - (state * 8), (-i * 18) + (state * 7));
            Fit.Picture(canvas, stove, box);
        }
    }

    public static void Plates(SKCanvas canvas, int state)
    {
        var plate = new SteakPlatePainter();
        var count = state + 2;
        for (var i = 0; i < count; i++)
        {
            var box = new SKRect(22, 82, 158, 150);
            box.Offset(0, -i * 13 + ((count - 2) * 6));
            Fit.Painter(canvas, plate, box);
        }

        if (state >= 1)
        {
            var steak = new SteakPainter(Doneness.Cooked, state, outline: 6, shadow: false);
            Fit.Painter(canvas, steak, new SKRect(46, 40 - (count * 6) + 20, 126, 96 - (count * 6) + 20));
        }
    }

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
