using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Table1.Grill;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// Equipment that a step adds one more of: plates piled up with the dish on top, and grills or pans standing one
/// behind the other with the food cooking on the front one.
/// </summary>
internal static class Stacks
{
    public static void Plates(SKCanvas canvas, Painter plate, int count, Food? dish)
    {
        var lift = (count - 1) * 12f;
        for (var i = 0; i < count; i++)
        {
            var box = new SKRect(20, 94, 160, 160);
            box.Offset(0, (-i * 12) + (lift / 2) - 8);
            Fit.Painter(canvas, plate, box);
        }

        dish?.Invoke(canvas, new SKPoint(90, 102 - (lift / 2)), 96);
    }

    public static void Stoves(SKCanvas canvas, int count, Food? food) =>
        Behind(canvas, count, (c, box) => Fit.Picture(c, new Stove(on: true), box), food, box => (new SKPoint(box.MidX, box.Top + (box.Height * 0.36f)), box.Height * 0.62f));

    public static void Pans(SKCanvas canvas, int count, Food food) =>
        Behind(canvas, count, Skillet.Paint, food, Skillet.Inside);

    /// <summary>Up to three of a thing, each further one up and to the right behind the last, the food on the front one.</summary>
    private static void Behind(SKCanvas canvas, int count, Action<SKCanvas, SKRect> thing, Food? food, Func<SKRect, (SKPoint Centre, float Size)> foodPlace)
    {
        var shift = (count - 1) / 2f;
        SKRect Place(int i)
        {
            var box = new SKRect(24, 58, 156, 150);
            box.Offset((i - shift) * 16, (-i + shift) * 18);
            return box;
        }

        for (var i = count - 1; i >= 0; i--)
        {
            thing(canvas, Place(i));
        }

        if (food is not null)
        {
            var (centre, size) = foodPlace(Place(0));
            food(canvas, centre, size);
        }
    }
}
