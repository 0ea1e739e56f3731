/*
 * Paints one food picture in three states, back to front: first the dish, or just a contact shadow
 * when onDish is false, then the food, then parsley. State 0 draws a single piece and returns
 * early; other states draw two. Only PaintDish looks further at the state, so without a dish
 * states 1 and 2 come out the same.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// An ingredient on a little porcelain dish (or a drink standing on its own): one piece before any step, a second
/// piece and a sprig of parsley after the first, and a gold-rimmed dish after both.
/// </summary>
internal static class Serving
{
    private static readonly SKRect Dish = new(20, 108, 160, 154);

    public static void Paint(SKCanvas canvas, int state, Food food, bool onDish = true)
    {
        if (onDish)
        {
            PaintDish(canvas, state);
        }
        else
        {
            Shadows.Contact(canvas, new SKRect(34, 136, 146, 158), 0.28f, 4f);
        }

        if (state == 0)
        {
            food(canvas, new SKPoint(90, onDish ? 96 : 90), onDish ? 112 : 130);
            return;
        }

        // The smaller, higher piece goes first so that the larger one at x 106 overlaps it and
        // looks nearer.
        food(canvas, new SKPoint(onDish ? 68 : 64, onDish ? 84 : 78), onDish ? 96 : 112);
        food(canvas, new SKPoint(106, onDish ? 102 : 96), onDish ? 106 : 124);
        if (onDish)
        {
            Herbs.Parsley(canvas, new SKPoint(36, 124), 12, 3);
            Herbs.Parsley(canvas, new SKPoint(52, 134), 9, 3);
        }
    }

    private static void PaintDish(SKCanvas canvas, int state)
    {
        var outline = Shades.OutlineFor(Palette.PorcelainShade);
        Shadows.Contact(canvas, new SKRect(Dish.Left + 6, Dish.Bottom - 14, Dish.Right - 6, Dish.Bottom + 8), 0.28f, 3.5f);
        var under = Dish;
        // SKRect is a struct, so this moves a copy and leaves Dish alone; the 6 units of drop show
        // as the dish's thickness.
        under.Offset(0, 6);
        using var face = Shapes.Ellipse(Dish);
        using var foot = Shapes.Ellipse(under);
        using var whole = Shapes.Union(face, foot);
        // Outlining the union keeps the line from running between face and foot.
        Ink.OutlineOutside(canvas, whole, outline, 3.5f);
        Ink.Gradient(canvas, foot, Shades.Darker(Palette.PorcelainShade, 0.15f), Shades.Darker(Palette.PorcelainShade, 0.35f));
        Ink.Gradient(canvas, face, Palette.Porcelain, Palette.PorcelainShade);
        if (state >= 2)
        {
            Flourish.GoldRim(canvas, face, 4);
        }

        // Negative amounts shrink the rect: 140 by 46 becomes 96 by 28.
        using var well = Shapes.Ellipse(SKRect.Inflate(Dish, -22, -9));
        Ink.Line(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.25f), 0.5f), 1.5f);
        Highlights.Gloss(canvas, face, new SKRect(Dish.Left + 14, Dish.Top + 3, Dish.Left + 60, Dish.Top + 10), 0.45f, -6f);
    }
}
