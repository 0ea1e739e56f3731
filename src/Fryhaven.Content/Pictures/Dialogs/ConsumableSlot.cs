/*
 * Paints the round treat holder in layers from back to front: the wooden ring with grain and
 * shading, the sunken dish, a lit lip, four brass pins and a gloss. Ring, dish, lip and pins share
 * Centre, and the two radii set the space between them, so they should be changed together.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// The round wooden holder on the counter for a sweet or a cupcake: a turned wooden ring with brass pins around a
/// sunken cream dish the treat sits in.
/// </summary>
internal sealed class ConsumableSlot() : Picture("Hud/ConsumableSlot", 150, 150)
{
    /// <summary>
    /// Sits 3 above the middle of the picture: the ring runs from 8 to 136, leaving 14 below it for
    /// the drop shadow.
    /// </summary>
    private static readonly SKPoint Centre = new(75, 72);
    private const float Radius = 64f;
    private const float DishRadius = 48f;

    public override void Paint(SKCanvas canvas)
    {
        using var ring = Shapes.Circle(Centre.X, Centre.Y, Radius);
        Shadows.Drop(canvas, ring, 0, 6, 3, 0.35f);
        Ink.Body(canvas, ring, Shades.Lighter(Palette.WoodLight, 0.18f), Palette.Wood, Palette.OutlineBrown);
        WoodGrain.Paint(canvas, ring, Palette.WoodLight, 11, 5);
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -5, 3);
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 3, 1.5f);

        using var dish = Shapes.Circle(Centre.X, Centre.Y, DishRadius);
        Ink.OutlineOutside(canvas, dish, Shades.WithOpacity(Palette.WoodDark, 0.9f), 3);
        Ink.Gradient(canvas, dish, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.7f), Palette.Cream);
        Shadows.Inner(canvas, dish, Shades.WithOpacity(Palette.PanelOutline, 0.55f), 0, 7, 4);
        using var lip = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.8f) };
        // Runs from 30 to 150 degrees, and 90 points down, so the light catches the lower edge. At
        // radius 52 and 2 wide, it covers 51 to 53, just outside the dish.
        canvas.DrawArc(new SKRect(Centre.X - DishRadius - 4, Centre.Y - DishRadius - 4, Centre.X + DishRadius + 4, Centre.Y + DishRadius + 4), 30, 120, false, lip);

        // Halfway across the wood, (64 + 48) / 2 = 56, so a pin of radius 4 covers 52 to 60 and
        // stays within the ring.
        var pinRadius = (Radius + DishRadius) / 2;
        for (var i = 0; i < 4; i++)
        {
            // The added 45 degrees puts the pins on the diagonals; the first lands near (114.6,
            // 111.6), at the lower right.
            var a = (i * MathF.PI / 2) + (MathF.PI / 4);
            var x = Centre.X + (MathF.Cos(a) * pinRadius);
            var y = Centre.Y + (MathF.Sin(a) * pinRadius);
            using var pin = Shapes.Circle(x, y, 4);
            Ink.Body(canvas, pin, Shades.Lighter(Palette.Coin, 0.45f), Shades.Darker(Palette.Coin, 0.3f), Palette.OutlineBrown, 1.5f);
        }

        Highlights.Gloss(canvas, ring, new SKRect(26, 20, 70, 34), 0.45f, -35f);
    }
}
