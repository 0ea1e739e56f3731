/*
 * Paints a padlock in its own local units, moving and scaling the canvas first so that line widths
 * grow with the shape. The shackle goes down before the body, which hides its open ends, and the
 * keyhole and gloss follow on the body.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>A chunky gold padlock with a silver shackle and a keyhole, its body centred on a point, at a scale.</summary>
internal static class Padlock
{
    private static readonly SKColor Gold = Palette.Key;
    private static readonly SKColor Silver = new(0xFFD9DEE8);

    public static void Paint(SKCanvas canvas, SKPoint c, float scale)
    {
        canvas.Save();
        // The given point becomes the origin, which lies 6 units below the body's top edge; the
        // body then reaches 38 units down and the shackle rises above it.
        canvas.Translate(c.X, c.Y);
        canvas.Scale(scale);
        var dark = Shades.OutlineFor(Shades.Darker(Gold, 0.3f));
        using var shackle = Paths.Build(builder =>
        {
            builder.MoveTo(-17, 0);
            builder.LineTo(-17, -16);
            builder.CubicTo(-17, -42, 17, -42, 17, -16);
            builder.LineTo(17, 0);
        });
        // Strokes of 19 and then 11 leave a 4-unit dark border on each side, matching the body's
        // outline.
        Ink.Line(canvas, shackle, dark, 19);
        Ink.Line(canvas, shackle, Shades.Darker(Silver, 0.15f), 11);
        using var shackleLight = Shapes.Moved(shackle, -2, -2);
        Ink.Line(canvas, shackleLight, Shades.WithOpacity(SKColors.White, 0.6f), 3);

        using var body = Shapes.RoundedRect(new SKRect(-30, -6, 30, 38), 12);
        Shadows.Drop(canvas, body, 0, 3, 2.5f, 0.35f);
        Ink.Body(canvas, body, Shades.Lighter(Gold, 0.45f), Shades.Darker(Gold, 0.25f), dark, 4);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Gold, 0.5f), 0.5f), 0, -3, 2);
        using var keyhole = Paths.Build(builder =>
        {
            // The circle reaches down to 17.5 and the slot starts at 12, so they overlap and form
            // one hole.
            builder.AddCircle(0, 11, 6.5f);
            builder.AddRoundRect(new SKRect(-3.2f, 12, 3.2f, 27), 2.5f, 2.5f);
        });
        using var hole = Paths.Union([keyhole]);
        Ink.Solid(canvas, hole, Shades.Darker(Gold, 0.8f));
        Highlights.Gloss(canvas, body, new SKRect(-25, -2, 4, 7), 0.5f, -8f);
        canvas.Restore();
    }
}
