/*
 * Draws a customer's hat. Paint picks one private painter by look.Headwear, and each painter works
 * from back to front, so a later shape covers the edges of earlier ones. Positions hang from the
 * fixed CentreX and from look.HeadTop, with y growing downwards, so top - 50 lies above the head.
 * The cap also scales with HeadRadius, while the cowboy hat and the toque keep the same size on
 * any head.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>Hats: the rancher's wide-brimmed cowboy hat, the kid's cap and the cook's tall toque.</summary>
internal static class CustomerHeadwear
{
    /// <summary>
    /// A value without a case draws nothing and raises no error, so a new kind of hat needs its own
    /// case here.
    /// </summary>
    public static void Paint(SKCanvas canvas, CustomerLook look)
    {
        switch (look.Headwear)
        {
            case Headwear.CowboyHat:
                PaintCowboyHat(canvas, look);
                break;
            case Headwear.Cap:
                PaintCap(canvas, look);
                break;
            case Headwear.ChefHat:
                PaintChefHat(canvas, look);
                break;
        }
    }

    private static void PaintCowboyHat(SKCanvas canvas, CustomerLook look)
    {
        var cx = CustomerLook.CentreX;
        var top = look.HeadTop;
        var felt = look.Accent;
        var outline = Shades.OutlineFor(felt);
        using var crown = Paths.Blob(
            new(cx - 56, top + 34), new(cx - 58, top - 10), new(cx - 44, top - 50), new(cx - 18, top - 56), new(cx, top - 42),
            new(cx + 18, top - 56), new(cx + 44, top - 50), new(cx + 58, top - 10), new(cx + 56, top + 34));
        Ink.Body(canvas, crown, Shades.Lighter(felt, 0.22f), Shades.Darker(felt, 0.2f), outline);
        using var dent = Paths.Curve(new SKPoint(cx - 6, top - 34), new SKPoint(cx, top - 10), new SKPoint(cx + 6, top - 34));
        Ink.Line(canvas, dent, Shades.WithOpacity(Shades.Darker(felt, 0.5f), 0.6f), 4f);
        Highlights.Gloss(canvas, crown, new SKRect(cx - 48, top - 44, cx - 22, top - 8), 0.4f, 12f);

        using var strip = Shapes.Rect(new SKRect(cx - 70, top + 2, cx + 70, top + 20));
        // The strip reaches 70 either side of the centre but the crown's points only 58, so the
        // intersection lets the crown's own sides end the band.
        using var band = Paths.Intersect(crown, strip);
        Ink.Gradient(canvas, band, new SKColor(0xFF6B3A1E), new SKColor(0xFF4A2612));
        using var buckle = Shapes.RoundedRect(new SKRect(cx - 10, top + 3, cx + 10, top + 19), 4);
        Ink.Body(canvas, buckle, Shades.Lighter(Palette.Coin, 0.3f), Palette.Coin, Shades.OutlineFor(Palette.Coin), 2);

        // Comes after the crown and band because it has to hide the crown's lower edge at top +
        // 34; its own lowest point is top + 52.
        using var brim = Paths.Blob(
            new(cx - 122, top + 2), new(cx - 92, top + 22), new(cx - 40, top + 28), new(cx + 40, top + 28), new(cx + 92, top + 22), new(cx + 122, top + 2),
            new(cx + 108, top + 32), new(cx + 60, top + 48), new(cx, top + 52), new(cx - 60, top + 48), new(cx - 108, top + 32));
        Ink.Body(canvas, brim, Shades.Lighter(felt, 0.12f), Shades.Darker(felt, 0.3f), outline);
        Highlights.Gloss(canvas, brim, new SKRect(cx - 100, top + 18, cx - 40, top + 30), 0.45f, 8f);
    }

    private static void PaintCap(SKCanvas canvas, CustomerLook look)
    {
        var cx = CustomerLook.CentreX;
        var r = look.HeadRadius;
        var top = look.HeadTop;
        var colour = look.Accent;
        var outline = Shades.OutlineFor(colour);
        // At its middle the cubic reaches (2 * 0.58 - 6 * 0.2) / 8 = -0.005 of r from top, so the
        // dome peaks almost exactly at HeadTop, where the button is centred below.
        using var dome = Paths.Build(builder =>
        {
            builder.MoveTo(cx - (r * 1.02f), top + (r * 0.58f));
            builder.CubicTo(cx - (r * 1.06f), top - (r * 0.2f), cx + (r * 1.06f), top - (r * 0.2f), cx + (r * 1.02f), top + (r * 0.58f));
            builder.QuadTo(cx, top + (r * 0.46f), cx - (r * 1.02f), top + (r * 0.58f));
            builder.Close();
        });
        Ink.Body(canvas, dome, Shades.Lighter(colour, 0.22f), Shades.Darker(colour, 0.18f), outline);
        using var seam = Paths.Curve(new SKPoint(cx, top - 2), new SKPoint(cx, top + (r * 0.5f)));
        Ink.Line(canvas, seam, Shades.WithOpacity(Shades.Darker(colour, 0.5f), 0.5f), 3f);
        using var badge = Shapes.Star(cx, top + (r * 0.28f), r * 0.24f, r * 0.11f, 5);
        Ink.Body(canvas, badge, Shades.Lighter(Palette.Coin, 0.35f), Palette.Coin, Shades.OutlineFor(Palette.Coin), 2.5f);
        Highlights.Gloss(canvas, dome, new SKRect(cx - (r * 0.78f), top + 2, cx - (r * 0.3f), top + 18), 0.45f, -20f);
        using var button = Shapes.Circle(cx, top - (r * 0.02f), 7);
        Ink.Body(canvas, button, Shades.Lighter(colour, 0.3f), colour, outline, 3);

        // The visor's upper edge crosses the centre at 0.5 r, just above the dome's hem at 0.52 r,
        // and its ends reach 1.06 r against the dome's 1.02 r. Painted over the dome, it hides the
        // hem; moving one curve alone can bring the hem back into view.
        using var visor = Paths.Build(builder =>
        {
            builder.MoveTo(cx - (r * 1.06f), top + (r * 0.58f));
            builder.QuadTo(cx, top + (r * 0.42f), cx + (r * 1.06f), top + (r * 0.58f));
            builder.CubicTo(cx + (r * 0.9f), top + (r * 0.94f), cx - (r * 0.9f), top + (r * 0.94f), cx - (r * 1.06f), top + (r * 0.58f));
            builder.Close();
        });
        Ink.Body(canvas, visor, Shades.Darker(colour, 0.05f), Shades.Darker(colour, 0.35f), outline);
        Highlights.Gloss(canvas, visor, new SKRect(cx - (r * 0.7f), top + (r * 0.54f), cx - (r * 0.1f), top + (r * 0.64f)), 0.42f);
    }

    private static void PaintChefHat(SKCanvas canvas, CustomerLook look)
    {
        var cx = CustomerLook.CentreX;
        var top = look.HeadTop;
        var white = Palette.Porcelain;
        var shade = new SKColor(0xFFDCD8D2);
        var outline = Shades.OutlineFor(shade);
        using var puffs = Paths.Build(builder =>
        {
            builder.AddCircle(cx - 44, top - 46, 36);
            builder.AddCircle(cx + 44, top - 46, 36);
            builder.AddCircle(cx, top - 62, 42);
            builder.AddRect(new SKRect(cx - 58, top - 46, cx + 58, top + 2));
        });
        // The three circles and the rectangle overlap inside one path; merging them leaves a
        // single silhouette, so the outline does not run through the middle of the hat.
        using var puff = Paths.Union([puffs]);
        Ink.Body(canvas, puff, white, shade, outline);
        Shadows.Inner(canvas, puff, Shades.WithOpacity(Shades.Darker(shade, 0.2f), 0.6f), 0, -6, 5);
        foreach (var x in new[] { cx - 30, cx + 30 })
        {
            // The middle point leans 4 towards the centre on both sides: with cx at 130, the folds
            // at 100 and 160 bend towards 104 and 156 as mirror images.
            using var fold = Paths.Curve(new SKPoint(x, top - 50), new SKPoint(x + (x < cx ? 4 : -4), top - 28), new SKPoint(x, top - 4));
            Ink.Line(canvas, fold, Shades.WithOpacity(shade, 0.9f), 4f);
        }

        Highlights.Gloss(canvas, puff, new SKRect(cx - 30, top - 96, cx, top - 80), 0.5f, -16f);
        // Goes over the puff to hide its flat bottom at top + 2 and the folds' lower ends at top -
        // 4.
        using var band = Shapes.RoundedRect(new SKRect(cx - 62, top - 16, cx + 62, top + 26), 12);
        Ink.Body(canvas, band, white, shade, outline);
        Highlights.Gloss(canvas, band, new SKRect(cx - 50, top - 12, cx + 10, top - 2), 0.45f);
    }
}
