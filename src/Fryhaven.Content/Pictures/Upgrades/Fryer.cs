/*
 * Paints the fryer at fixed coordinates on the caller's canvas, with the state choosing the
 * extras. The layers run from back to front: base, tub, oil, then the baskets, which must follow
 * the oil to hang in front of it. Each basket comes from one routine that draws round its own
 * origin, so a single point and scale place it. From state 1 there are two baskets, and from state
 * 2 the tub also gets its gold rim.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Upgrades.Diner;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// The deep fryer: a steel tub of golden oil on a red base with a wire basket of fries hanging in it, its handle
/// sticking out to the front. The first step hangs in a second basket, the second gilds the tub.
/// </summary>
internal static class Fryer
{
    private static readonly SKColor Steel = new(0xFFC9D1DC);
    private static readonly SKColor Oil = new(0xFFF2B33A);
    private static readonly SKColor Base = new(0xFFD8452E);

    public static void Paint(SKCanvas canvas, int state)
    {
        var dark = Shades.OutlineFor(Steel);
        Shadows.Contact(canvas, new SKRect(24, 146, 156, 166), 0.32f, 4f);
        using var stand = Shapes.RoundedRect(new SKRect(30, 112, 150, 158), 12);
        Ink.Body(canvas, stand, Shades.Lighter(Base, 0.2f), Shades.Darker(Base, 0.3f), Shades.OutlineFor(Base));
        using var vent = Shapes.RoundedRect(new SKRect(56, 132, 124, 140), 4);
        Ink.Solid(canvas, vent, Shades.Darker(Base, 0.5f));

        using var tub = Paths.RoundedRect(new SKRect(24, 70, 156, 122), 8, 18);
        Ink.Body(canvas, tub, Shades.Lighter(Steel, 0.35f), Shades.Darker(Steel, 0.25f), dark);
        // The rim goes on before the oil, so the oil surface covers it where the two overlap.
        if (state >= 2)
        {
            Flourish.GoldRim(canvas, tub, 4);
        }

        using var oil = Shapes.Ellipse(new SKRect(34, 66, 146, 86));
        Ink.OutlineOutside(canvas, oil, Shades.Darker(Steel, 0.5f), 2.5f);
        Ink.Gradient(canvas, oil, Shades.Lighter(Oil, 0.3f), Shades.Darker(Oil, 0.15f));
        foreach (var (x, y) in new[] { (56f, 76f), (120f, 74f), (100f, 80f) })
        {
            using var bubble = Shapes.Circle(x, y, 2.5f);
            Ink.Solid(canvas, bubble, Shades.WithOpacity(SKColors.White, 0.6f));
        }

        // The extra basket is smaller and painted first, so it reads as standing behind. It spans
        // x 94 to 142 and the main one 40 to 100, so the main basket covers the overlap.
        if (state >= 1)
        {
            PaintBasket(canvas, new SKPoint(118, 60), 0.8f);
        }

        // The main basket sits in the middle at x 90 while alone, and moves left to 70 to make
        // room for the second.
        PaintBasket(canvas, new SKPoint(state >= 1 ? 70 : 90, 62), 1f);
        Highlights.Gloss(canvas, tub, new SKRect(32, 92, 70, 100), 0.45f, -4f);
    }

    /// <summary>A wire basket heaped with fries, half in the oil, with a red-gripped handle coming forward.</summary>
    private static void PaintBasket(SKCanvas canvas, SKPoint c, float k)
    {
        canvas.Save();
        canvas.Translate(c.X, c.Y);
        canvas.Scale(k);
        // Each pair is a fry's position across and the height of its top. All of them end at y 6,
        // inside the basket, whose fill at 0.75 opacity lets the lower ends show through.
        foreach (var (x, top) in new[] { (-20f, -34f), (-8f, -40f), (4f, -36f), (16f, -32f), (-14f, -26f), (10f, -24f) })
        {
            using var stick = Paths.Polygon(new(x - 4, 6), new(x - 3, top), new(x + 5, top), new(x + 4, 6));
            Ink.Body(canvas, stick, Shades.Lighter(DinerFood.Fry, 0.35f), Shades.Darker(DinerFood.Fry, 0.1f), Shades.OutlineFor(DinerFood.Fry), 2.2f);
        }

        using var basket = Paths.RoundedRect(new SKRect(-30, -12, 30, 14), 4, 10);
        Ink.OutlineOutside(canvas, basket, Shades.OutlineFor(Steel), 3);
        Ink.Solid(canvas, basket, Shades.WithOpacity(Shades.Darker(Steel, 0.2f), 0.75f));
        canvas.Save();
        canvas.ClipPath(basket, SKClipOperation.Intersect, antialias: true);
        // Gives eight wires, from x -30 to 26. They run from y -14 to 16, past the basket's -12 to
        // 14, and the clip trims them to its rounded shape.
        for (var x = -30f; x <= 30; x += 8)
        {
            using var wire = Paths.Curve(new SKPoint(x, -14), new SKPoint(x, 16));
            Ink.Line(canvas, wire, Shades.Darker(Steel, 0.45f), 1.5f);
        }

        // Ends only the clip, while the move and scale stay in force. The handle reaches down to y
        // 40, far below the basket, and would be cut off if the clip still held.
        canvas.Restore();
        using var handle = Shapes.RoundedRect(new SKRect(-5, 10, 5, 40), 4);
        Ink.Body(canvas, handle, Shades.Lighter(Base, 0.2f), Shades.Darker(Base, 0.3f), Shades.OutlineFor(Base), 3);
        canvas.Restore();
    }
}
