/*
 * Builds a map marker around one centre point, layering a ground shadow, the orange pin, a white
 * eye and a star. Most measurements are offsets from that centre, but the tip at 108 and the
 * shadow beneath it are fixed heights, so moving the centre alone stretches the pin.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The "next level here" marker over a restaurant: an orange map pin with a gold star in its white eye.</summary>
internal sealed class MapPin() : Picture("Worlds/Pin", 96, 120)
{
    public override void Paint(SKCanvas canvas)
    {
        var c = new SKPoint(48, 44);
        Shadows.Contact(canvas, new SKRect(30, 104, 66, 116), 0.3f, 3);
        using var pin = Paths.Build(builder =>
        {
            builder.MoveTo(c.X, 108);
            // The left half, mirrored by the last two curves. The control points on either side of
            // the widest point share its x, so the curves join there without a corner. The head is
            // 38 from centre to side, leaving 16 of orange beside the eye.
            builder.CubicTo(c.X - 10, 92, c.X - 38, 74, c.X - 38, c.Y);
            builder.CubicTo(c.X - 38, c.Y - 24, c.X - 21, c.Y - 38, c.X, c.Y - 38);
            builder.CubicTo(c.X + 21, c.Y - 38, c.X + 38, c.Y - 24, c.X + 38, c.Y);
            builder.CubicTo(c.X + 38, 74, c.X + 10, 92, c.X, 108);
            builder.Close();
        });
        Ink.Body(canvas, pin, Shades.Lighter(Palette.OrangeTop, 0.2f), Palette.OrangeBottom, Shades.OutlineFor(Palette.OrangeBottom));
        Shadows.Inner(canvas, pin, Shades.WithOpacity(Shades.Darker(Palette.OrangeBottom, 0.5f), 0.5f), 0, -5, 3);

        using var eye = Shapes.Circle(c.X, c.Y, 22);
        Ink.OutlineOutside(canvas, eye, Shades.Darker(Palette.OrangeBottom, 0.4f), 2);
        Ink.Gradient(canvas, eye, SKColors.White, Palette.Cream);
        using var star = Shapes.Star(c.X, c.Y + 1, 16, 7, 5);
        Ink.Body(canvas, star, Shades.Lighter(Palette.Coin, 0.35f), Shades.Darker(Palette.Coin, 0.15f), Shades.OutlineFor(Palette.Coin), 2);
        Highlights.Gloss(canvas, pin, new SKRect(c.X - 30, c.Y - 32, c.X - 10, c.Y - 14), 0.45f, -35f);
    }
}
