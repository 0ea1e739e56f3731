/*
 * Paints the neck, then the torso over its lower end, then the clothing details clipped to the
 * torso's outline, and finally the shading over everything. The look's outfit picks which details
 * are drawn, and small helpers shared between outfits draw collars, openings and buttons. The
 * helpers place things from the centre line and the torso's top edge, and several draw past that
 * edge, relying on the clip to trim them. Skin is passed in rather than read from the look, so a
 * flushed customer has a matching neck and neckline.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>The neck and the torso with its clothes, from the chin down to where the counter hides the rest.</summary>
internal static class CustomerBody
{
    public static void Paint(SKCanvas canvas, CustomerLook look, SKColor skin)
    {
        var cx = CustomerLook.CentreX;
        var half = look.BodyWidth / 2;
        // The neck overlaps both neighbours: it starts 30 above the chin, where the head is
        // painted later, and ends 28 below the shoulder line, 22 inside the torso that starts at
        // 6.
        using var neck = Shapes.RoundedRect(new SKRect(cx - 20, look.ChinY - 30, cx + 20, look.ShoulderY + 28), 12);
        Ink.Body(canvas, neck, Shades.Darker(skin, 0.22f), Shades.Darker(skin, 0.12f), Shades.OutlineFor(skin));

        using var torso = Paths.RoundedRect(new SKRect(cx - half, look.ShoulderY + 6, cx + half, CustomerLook.Bottom), half * 0.55f, 18);
        var clothes = look.Clothes;
        Ink.Body(canvas, torso, Shades.Lighter(clothes, 0.12f), Shades.Darker(clothes, 0.2f), Shades.OutlineFor(clothes));
        // Collars, openings, plaid bands and creases run beyond the torso, and the clip cuts them
        // at its outline. The restore must come before the method ends, or the clip would also cut
        // the head and everything else painted afterwards.
        canvas.Save();
        canvas.ClipPath(torso, SKClipOperation.Intersect, antialias: true);
        PaintOutfit(canvas, look, skin, torso);
        // The creases follow the outfit so that they darken its pattern too, instead of being
        // covered by it.
        PaintArms(canvas, look);
        canvas.Restore();
        Shadows.Inner(canvas, torso, Shades.WithOpacity(Shades.Darker(clothes, 0.5f), 0.35f), 0, -6, 5);
        Highlights.Gloss(canvas, torso, new SKRect(cx - half + 18, look.ShoulderY + 14, cx - half + 70, look.ShoulderY + 30), 0.38f, -25f);
    }

    /// <summary>Creases where the arms hang beside the chest, so the body is not a plain block.</summary>
    private static void PaintArms(SKCanvas canvas, CustomerLook look)
    {
        var cx = CustomerLook.CentreX;
        // The inset is a fifth of the body width, at most 40. A width of 150 gives 30, which puts
        // the creases 45 from the centre; a width of 240 is capped at 40, which puts them 80 out.
        var inset = Math.Min(40, look.BodyWidth * 0.2f);
        var crease = Shades.WithOpacity(Shades.Darker(look.Clothes, 0.55f), 0.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = cx + (side * ((look.BodyWidth / 2) - inset));
            // The curve ends 10 below the bottom edge, so the clip cuts the line there and its end
            // does not show.
            using var line = Paths.Curve(new SKPoint(x + (side * 6), look.ShoulderY + 48), new SKPoint(x, look.ShoulderY + 90), new SKPoint(x + (side * 2), CustomerLook.Bottom + 10));
            Ink.Line(canvas, line, crease, 3.5f);
        }
    }

    private static void PaintOutfit(SKCanvas canvas, CustomerLook look, SKColor skin, SKPath torso)
    {
        var cx = CustomerLook.CentreX;
        // This repeats the torso's top edge as set in Paint; the two offsets of 6 must change
        // together or the necklines drift from the cloth.
        var top = look.ShoulderY + 6;
        var outline = Shades.OutlineFor(look.Clothes);
        switch (look.Outfit)
        {
            case Outfit.PlaidShirt:
                // The plaid covers the whole torso, so it has to come before the collar and
                // buttons.
                PaintPlaid(canvas, look, torso);
                PaintCollar(canvas, cx, top, look.Clothes, outline, 34);
                PaintButtons(canvas, cx, top + 40, 3, new SKColor(0xFFFFF3DC), 0);
                break;
            case Outfit.Blouse:
                // The opening comes first as bare skin for the pearls to lie on, and the collar
                // then covers the edges of both.
                PaintVOpening(canvas, cx, top, 22, 40, skin);
                PaintPearls(canvas, cx, top + 12);
                PaintRoundCollar(canvas, cx, top, Palette.Cream);
                break;
            case Outfit.Tee:
                PaintVOpening(canvas, cx, top, 24, 14, skin);
                using (var star = Shapes.Star(cx, top + 62, 22, 10, 5))
                {
                    Ink.Body(canvas, star, Shades.Lighter(Palette.Coin, 0.3f), Palette.Coin, Shades.OutlineFor(look.Clothes), 3);
                }

                break;
            case Outfit.Cardigan:
                // The shirt front is a wedge, 72 wide at the neck and 28 at the bottom, painted
                // over the body colour so that the cloth left on either side reads as the open
                // cardigan.
                using (var shirt = Paths.Polygon(new(cx - 36, top - 4), new(cx + 36, top - 4), new(cx + 14, CustomerLook.Bottom + 10), new(cx - 14, CustomerLook.Bottom + 10)))
                {
                    Ink.Body(canvas, shirt, Palette.Porcelain, Palette.PorcelainShade, outline, 3);
                }

                // A shift of 4 moves each button 2 further left, to 24, 22 and 20 from the centre,
                // so the column leans the way the shirt's edge does.
                PaintButtons(canvas, cx + 24, top + 44, 3, Shades.Darker(look.Clothes, 0.5f), 4);
                PaintBowTie(canvas, cx, top + 10, look.Accent);
                break;
            case Outfit.VNeck:
                PaintVOpening(canvas, cx, top, 30, 58, skin);
                using (var pendant = Shapes.Circle(cx, top + 40, 8))
                {
                    Ink.Body(canvas, pendant, Shades.Lighter(look.Accent, 0.4f), look.Accent, Shades.OutlineFor(look.Accent), 2.5f);
                }

                break;
            // Any outfit without a case of its own gets the double-breasted jacket and
            // neckerchief.
            default:
                PaintDoubleBreast(canvas, look, top);
                PaintNeckerchief(canvas, cx, top, look.Accent);
                break;
        }
    }

    private static void PaintPlaid(SKCanvas canvas, CustomerLook look, SKPath torso)
    {
        var bounds = torso.Bounds;
        using var dark = new SKPaint { Color = Shades.WithOpacity(Shades.Darker(look.Clothes, 0.45f), 0.45f) };
        using var light = new SKPaint { Color = Shades.WithOpacity(Shades.Lighter(look.Clothes, 0.5f), 0.3f) };
        // The pattern repeats every 38: a dark band of 12, a gap of 8, a light stripe of 3 and a
        // gap of 15. The horizontal loop uses the same spacing, and because the paints are
        // translucent, the bands deepen where they cross, which gives the woven look.
        for (var x = bounds.Left + 14; x < bounds.Right; x += 38)
        {
            canvas.DrawRect(new SKRect(x, bounds.Top, x + 12, bounds.Bottom), dark);
            canvas.DrawRect(new SKRect(x + 20, bounds.Top, x + 23, bounds.Bottom), light);
        }

        for (var y = bounds.Top + 20; y < bounds.Bottom; y += 38)
        {
            canvas.DrawRect(new SKRect(bounds.Left, y, bounds.Right, y + 12), dark);
            canvas.DrawRect(new SKRect(bounds.Left, y + 20, bounds.Right, y + 23), light);
        }
    }

    private static void PaintCollar(SKCanvas canvas, float cx, float top, SKColor colour, SKColor outline, float reach)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Both flaps start from the same point on the centre line, 22 below the top; the side
            // factor mirrors the outer two points.
            using var flap = Paths.Polygon(new(cx, top + 22), new(cx + (side * reach), top - 6), new(cx + (side * (reach - 6)), top + 26));
            Ink.Body(canvas, flap, Shades.Lighter(colour, 0.2f), colour, outline, 3);
        }
    }

    private static void PaintRoundCollar(SKCanvas canvas, float cx, float top, SKColor colour)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var flap = Paths.Blob(new(cx, top + 20), new(cx + (side * 16), top + 2), new(cx + (side * 40), top - 2), new(cx + (side * 34), top + 20), new(cx + (side * 14), top + 28));
            Ink.Body(canvas, flap, Palette.Porcelain, colour, Shades.OutlineFor(Palette.PanelRim), 3);
        }
    }

    private static void PaintVOpening(SKCanvas canvas, float cx, float top, float halfWidth, float depth, SKColor skin)
    {
        using var opening = Paths.Build(builder =>
        {
            // The shape starts and closes 8 above the torso's top, where the clip hides its upper
            // edge, so only the neckline shows an outline. The control points lie level with the
            // lowest point, which rounds the bottom: a half width of 30 puts them 9 either side of
            // the centre.
            builder.MoveTo(cx - halfWidth, top - 8);
            builder.QuadTo(cx - (halfWidth * 0.3f), top + depth, cx, top + depth);
            builder.QuadTo(cx + (halfWidth * 0.3f), top + depth, cx + halfWidth, top - 8);
            builder.Close();
        });
        Ink.Body(canvas, opening, Shades.Darker(skin, 0.2f), skin, Shades.OutlineFor(skin), 3);
    }

    private static void PaintPearls(SKCanvas canvas, float cx, float top)
    {
        for (var i = -3; i <= 3; i++)
        {
            var x = cx + (i * 7.5f);
            // The drop shrinks with the square of the distance from the middle, so the string
            // hangs in a curve: the middle pearl sits 10 below the given top and the outer ones
            // 1.9.
            var y = top + 10 - (Math.Abs(i) * Math.Abs(i) * 0.9f);
            using var pearl = Shapes.Circle(x, y, 4);
            Ink.Body(canvas, pearl, SKColors.White, Palette.PorcelainShade, Shades.OutlineFor(Palette.PorcelainShade), 1.5f);
        }
    }

    private static void PaintButtons(SKCanvas canvas, float x, float top, int count, SKColor colour, float shift)
    {
        for (var i = 0; i < count; i++)
        {
            // Buttons are 30 apart, and each moves left by half the shift; a shift of 0 gives a
            // straight column.
            using var button = Shapes.Circle(x + (i * shift * -0.5f), top + (i * 30), 5);
            Ink.Body(canvas, button, Shades.Lighter(colour, 0.3f), colour, Shades.OutlineFor(colour), 2f);
        }
    }

    private static void PaintBowTie(SKCanvas canvas, float cx, float y, SKColor colour)
    {
        using var wings = Paths.Build(builder =>
        {
            builder.MoveTo(cx, y);
            builder.LineTo(cx - 26, y - 13);
            builder.QuadTo(cx - 30, y, cx - 26, y + 13);
            builder.Close();
            // Closing the left wing ends its contour, so the right wing starts again from the
            // centre.
            builder.MoveTo(cx, y);
            builder.LineTo(cx + 26, y - 13);
            builder.QuadTo(cx + 30, y, cx + 26, y + 13);
            builder.Close();
        });
        using var knot = Shapes.RoundedRect(new SKRect(cx - 7, y - 8, cx + 7, y + 8), 4);
        // Joining the wings and knot gives the tie a single outline with no lines inside; the knot
        // is then shaded again on its own so that it stands out.
        using var tie = Shapes.Union(wings, knot);
        Ink.Body(canvas, tie, Shades.Lighter(colour, 0.2f), Shades.Darker(colour, 0.15f), Shades.OutlineFor(colour), 3);
        Ink.Gradient(canvas, knot, Shades.Lighter(colour, 0.3f), colour);
    }

    private static void PaintDoubleBreast(SKCanvas canvas, CustomerLook look, float top)
    {
        var cx = CustomerLook.CentreX;
        var seam = Shades.WithOpacity(Shades.Darker(look.Clothes, 0.35f), 0.8f);
        using var edge = Paths.Curve(new SKPoint(cx - 30, top + 14), new SKPoint(cx + 16, top + 56), new SKPoint(cx + 20, CustomerLook.Bottom + 10));
        Ink.Line(canvas, edge, seam, 3f);
        var button = new SKColor(0xFFB9B3AE);
        for (var i = 0; i < 3; i++)
        {
            // The two columns sit 22 left and 40 right of the centre, on either side of the seam,
            // which bends to the right on its way down.
            foreach (var x in new[] { cx - 22, cx + 40 })
            {
                using var dot = Shapes.Circle(x, top + 52 + (i * 28), 5);
                Ink.Body(canvas, dot, Shades.Lighter(button, 0.4f), button, Shades.OutlineFor(button), 2f);
            }
        }
    }

    private static void PaintNeckerchief(SKCanvas canvas, float cx, float top, SKColor colour)
    {
        // The points are deliberately uneven, with the tip 6 right of the centre, so they are not
        // mirrored pairs.
        using var scarf = Paths.Blob(new(cx - 34, top - 4), new(cx, top + 6), new(cx + 34, top - 4), new(cx + 18, top + 22), new(cx + 6, top + 44), new(cx - 8, top + 30), new(cx - 22, top + 16));
        Ink.Body(canvas, scarf, Shades.Lighter(colour, 0.2f), Shades.Darker(colour, 0.15f), Shades.OutlineFor(colour), 3);
    }
}
