/*
 * Paints the lock in a single pass around one centre point, c, from back to front: contact shadow,
 * silver disc, slate field, shackle, padlock body, keyhole and glosses. The order matters because
 * later shapes cover the unfinished parts of earlier ones. The padlock's parts are given as
 * offsets from c, while the contact shadow has fixed coordinates and would stay behind if c moved.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1;

/// <summary>The badge over a closed station: a golden padlock on a round slate-blue medallion with a silver rim.</summary>
internal sealed class LockBadge() : Picture("Table1/Lock", 110, 110)
{
    private static readonly SKColor Slate = new(0xFF4C5F8C);
    private static readonly SKColor Silver = new(0xFFD9DEE8);
    private static readonly SKColor Gold = Palette.Key;

    public override void Paint(SKCanvas canvas)
    {
        var c = new SKPoint(55, 53);
        Shadows.Contact(canvas, new SKRect(18, 88, 92, 106), 0.3f, 3.5f);
        using var badge = Shapes.Circle(c.X, c.Y, 46);
        Ink.Body(canvas, badge, Shades.Lighter(Silver, 0.4f), Shades.Darker(Silver, 0.3f), Palette.OutlineNavy);
        // The same centre with a radius of 38 against 46 leaves a silver ring 8 wide showing.
        using var field = Shapes.Circle(c.X, c.Y, 38);
        Ink.OutlineOutside(canvas, field, Shades.WithOpacity(Shades.Darker(Slate, 0.4f), 0.8f), 2);
        Ink.Gradient(canvas, field, Shades.Darker(Slate, 0.2f), Shades.Lighter(Slate, 0.12f));
        Shadows.Inner(canvas, field, Shades.WithOpacity(Shades.Darker(Slate, 0.6f), 0.6f), 0, 4, 3);

        var dark = Shades.OutlineFor(Shades.Darker(Gold, 0.3f));
        using var shackle = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - 13, c.Y - 1);
            builder.LineTo(c.X - 13, c.Y - 12);
            // The control points lie 20 above the ends, so the arch rises three quarters of that,
            // 15, and its centre line peaks at c.Y - 27.
            builder.CubicTo(c.X - 13, c.Y - 32, c.X + 13, c.Y - 32, c.X + 13, c.Y - 12);
            builder.LineTo(c.X + 13, c.Y - 1);
        });
        // The wide dark stroke goes first; the 9 wide silver one on top leaves 3.5 of dark on each
        // side, the same width as the body's outline.
        Ink.Line(canvas, shackle, dark, 9 + 7);
        Ink.Line(canvas, shackle, Shades.Darker(Silver, 0.15f), 9);
        using var shackleLight = Shapes.Moved(shackle, -1.5f, -1.5f);
        Ink.Line(canvas, shackleLight, Shades.WithOpacity(SKColors.White, 0.6f), 2.5f);

        // The body begins at c.Y - 4 and the shackle's legs end at c.Y - 1, so painting it now
        // hides their ends.
        using var body = Shapes.RoundedRect(new SKRect(c.X - 22, c.Y - 4, c.X + 22, c.Y + 28), 9);
        Ink.Body(canvas, body, Shades.Lighter(Gold, 0.45f), Shades.Darker(Gold, 0.25f), dark, 3.5f);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Gold, 0.5f), 0.5f), 0, -3, 2);
        using var keyhole = Paths.Build(builder =>
        {
            builder.AddCircle(c.X, c.Y + 8, 5);
            builder.AddRoundRect(new SKRect(c.X - 2.5f, c.Y + 9, c.X + 2.5f, c.Y + 20), 2, 2);
        });
        // The circle reaches down to c.Y + 13 and the slot starts at c.Y + 9, so the two overlap
        // and are joined into one shape before filling.
        using var hole = Paths.Union([keyhole]);
        Ink.Solid(canvas, hole, Shades.Darker(Gold, 0.8f));
        Highlights.Gloss(canvas, body, new SKRect(c.X - 18, c.Y - 1, c.X + 2, c.Y + 6), 0.5f, -8f);
        using var rim = Shapes.Difference(badge, field);
        Highlights.Gloss(canvas, rim, new SKRect(c.X - 36, c.Y - 44, c.X + 4, c.Y - 34), 0.5f, -28f);
    }
}
