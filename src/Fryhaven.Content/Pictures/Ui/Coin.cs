/*
 * Paints the coin from back to front on a 96 by 96 canvas. Paint builds two equal discs, one below
 * the other, outlines their union, fills them, then calls PaintEmbossedRim before adding the star
 * and highlights. Both methods measure from the same centre point, so the layers stay lined up
 * when it moves. The order matters, since later layers cover earlier ones.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Ui;

/// <summary>A fat gold coin: a thick edge below the face, an embossed rim, a raised star and a sparkle.</summary>
internal sealed class Coin : Picture
{
    private const float FaceRadius = 41f;
    private const float EdgeDepth = 6f;

    public Coin()
        : base("Coin", 96, 96)
    {
    }

    public override void Paint(SKCanvas canvas)
    {
        // Puts the top of the face at IconOutline + 1, which leaves room above it for the outline.
        var centre = new SKPoint(Width / 2f, Ink.IconOutline + 1 + FaceRadius);
        var outline = Shades.OutlineFor(Palette.Coin);
        using var face = Shapes.Circle(centre.X, centre.Y, FaceRadius);
        using var edge = Shapes.Circle(centre.X, centre.Y + EdgeDepth, FaceRadius);
        // Outlining the union rather than each disc keeps a dark line from crossing between face
        // and edge.
        using var whole = Shapes.Union(face, edge);

        Ink.OutlineOutside(canvas, whole, outline, Ink.IconOutline);
        Ink.Gradient(canvas, edge, Shades.Darker(Palette.Coin, 0.3f), Shades.Darker(Palette.Coin, 0.5f));
        // Covers the edge disc except for a crescent, 6 deep at the bottom, that reads as
        // thickness.
        Ink.Gradient(canvas, face, Shades.Lighter(Palette.Coin, 0.4f), Shades.Darker(Palette.Coin, 0.12f));

        PaintEmbossedRim(canvas, centre);
        using var star = Shapes.Star(centre.X, centre.Y + 1, 17f, 7.5f, 5);
        using var starShadow = Shapes.Moved(star, 1.5f, 2f);
        Ink.Solid(canvas, starShadow, Shades.WithOpacity(Shades.Darker(Palette.Coin, 0.55f), 0.7f));
        Ink.Gradient(canvas, star, Shades.Lighter(Palette.Coin, 0.55f), Shades.Mix(Palette.Coin, Palette.Key, 0.6f));

        Highlights.Gloss(canvas, face, new SKRect(centre.X - 30, centre.Y - 34, centre.X - 4, centre.Y - 20), 0.5f, -28f);
        // The sparkle sits about 35 from the centre (25 across, 25 up), between the ring at 31 and
        // the rim at 41.
        Highlights.Sparkle(canvas, new SKPoint(centre.X + 25, centre.Y - 25), 11f);
    }

    /// <summary>A raised ring: lit on its upper left, shaded on its lower right, sitting on a sunken inner face.</summary>
    private static void PaintEmbossedRim(SKCanvas canvas, SKPoint centre)
    {
        const float ringRadius = 31f;
        using var inner = Shapes.Circle(centre.X, centre.Y, ringRadius - 2);
        // Runs dark to light, the reverse of the face's gradient, which makes this disc look
        // sunken.
        Ink.Gradient(canvas, inner, Shades.Darker(Palette.Coin, 0.12f), Shades.Lighter(Palette.Coin, 0.18f));

        using var shade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, Color = Shades.Darker(Palette.Coin, 0.45f) };
        canvas.DrawCircle(centre.X + 0.8f, centre.Y + 1.2f, ringRadius, shade);
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Shades.Lighter(Palette.Coin, 0.65f) };
        // Drawn after the shade and shifted the other way, so the dark stroke shows only along the
        // lower right.
        canvas.DrawCircle(centre.X - 0.6f, centre.Y - 0.8f, ringRadius, light);
    }
}
