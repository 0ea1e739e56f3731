/*
 * Paints the features onto a head that is already there, using the mood to choose shapes and the
 * look to choose hair colour and freckles. Paint works out one scale, s, from the head's radius
 * and hands it to the helpers, whose offsets are written for a radius of 66. Cheeks and freckles
 * go down first as skin marks, then eyes with their brows, then nose and mouth. The skin passed in
 * should be the tone the head was painted with, since the nose and freckles are darker shades of
 * it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>
/// Eyes, brows, nose, cheeks and mouth. Normal is a calm little smile; happy closes the eyes into arcs over a big
/// open grin; angry slants the brows down and turns the mouth into an open frown.
/// </summary>
internal static class CustomerFace
{
    private static readonly SKColor EyeColour = new(0xFF2B1A12);
    private static readonly SKColor MouthColour = new(0xFF7A1E22);
    private static readonly SKColor Tongue = new(0xFFF06A6A);

    public static void Paint(SKCanvas canvas, CustomerLook look, Mood mood, SKColor skin)
    {
        // A head of radius 60 gives s of about 0.91, which brings the eyes from 25 to about 22.7
        // either side of the centre.
        var s = look.HeadRadius / 66f;
        var cx = CustomerLook.CentreX;
        var eyeY = look.HeadY + (2 * s);
        var eyeGap = 25 * s;

        PaintCheeks(canvas, look, mood, s);
        if (look.Freckles)
        {
            PaintFreckles(canvas, look, skin, s);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new SKPoint(cx + (side * eyeGap), eyeY);
            if (mood == Mood.Happy)
            {
                // The ends sit 3 below the eye's centre and the middle 7 above, so the closed eye
                // arches upwards.
                using var arc = Paths.Curve(new SKPoint(eye.X - (9 * s), eye.Y + (3 * s)), new SKPoint(eye.X, eye.Y - (7 * s)), new SKPoint(eye.X + (9 * s), eye.Y + (3 * s)));
                Ink.Line(canvas, arc, EyeColour, 5.5f * s);
            }
            else
            {
                // Only the height shrinks: the half-height goes from 10 to 7.8 while the width
                // stays, and the shine moves down with the lid so it remains inside the eye.
                var squint = mood == Mood.Angry ? 0.78f : 1f;
                var oval = new SKRect(eye.X - (7.5f * s), eye.Y - (10 * s * squint), eye.X + (7.5f * s), eye.Y + (10 * s * squint));
                using var eyeShape = Shapes.Ellipse(oval);
                Ink.Solid(canvas, eyeShape, EyeColour);
                using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White };
                canvas.DrawCircle(eye.X - (2.5f * s), eye.Y - (4 * s * squint), 2.8f * s, shine);
            }

            PaintBrow(canvas, look, mood, eye, side, s);
        }

        using var nose = Shapes.Ellipse(new SKRect(cx - (8 * s), look.HeadY + (14 * s), cx + (8 * s), look.HeadY + (25 * s)));
        Ink.Solid(canvas, nose, Shades.WithOpacity(Shades.Darker(skin, 0.3f), 0.55f));
        using var noseShine = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, 0.4f) };
        canvas.DrawCircle(cx - (2.5f * s), look.HeadY + (17 * s), 2.2f * s, noseShine);

        PaintMouth(canvas, look, mood, s);
    }

    /// <summary>
    /// Draws a brow from its inner end, nearest the nose, to its outer end. Subtracting side times
    /// 10 finds the inner end on both halves of the face: on the left, where side is -1, it moves
    /// right.
    /// </summary>
    private static void PaintBrow(SKCanvas canvas, CustomerLook look, Mood mood, SKPoint eye, float side, float s)
    {
        var lift = mood == Mood.Happy ? -5 * s : 0;
        var y = eye.Y - (20 * s) + lift;
        // Angry lowers the inner end by 9 and raises the outer by 3, a drop of 12 towards the
        // nose. Other moods keep the ends almost level and lift the middle by 3, which gives an
        // arch.
        var inner = new SKPoint(eye.X - (side * 10 * s), y + (mood == Mood.Angry ? 9 * s : 1 * s));
        var outer = new SKPoint(eye.X + (side * 10 * s), y + (mood == Mood.Angry ? -3 * s : 0));
        var middle = new SKPoint(eye.X, y - (mood == Mood.Angry ? 0 : 3 * s));
        using var brow = Paths.Curve(inner, middle, outer);
        // The bald style gets a thicker brow, 7.5 against 5, in a slightly less darkened hair
        // colour.
        var colour = look.HairStyle == HairStyle.BaldSides ? Shades.Darker(look.Hair, 0.25f) : Shades.Darker(look.Hair, 0.3f);
        var width = (look.HairStyle == HairStyle.BaldSides ? 7.5f : 5f) * s;
        // The wider stroke goes underneath, leaving a rim of 1 on each side. That rim is not
        // scaled with the head.
        Ink.Line(canvas, brow, Shades.OutlineFor(look.Hair), width + 2);
        Ink.Line(canvas, brow, colour, width);
    }

    private static void PaintCheeks(SKCanvas canvas, CustomerLook look, Mood mood, float s)
    {
        var opacity = mood switch
        {
            Mood.Happy => 0.55f,
            Mood.Angry => 0f,
            _ => 0.3f,
        };
        // The angry value is an exact zero literal, so comparing for equality is sound here;
        // nothing would be visible, so the blur is skipped too.
        if (opacity == 0)
        {
            return;
        }

        // Declared before the paint that uses it, so it is disposed after that paint.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f * s);
        using var blush = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(new SKColor(0xFFFF6F7D), opacity), MaskFilter = blur };
        foreach (var side in new[] { -1f, 1f })
        {
            var x = CustomerLook.CentreX + (side * 40 * s);
            canvas.DrawOval(new SKRect(x - (11 * s), look.HeadY + (16 * s), x + (11 * s), look.HeadY + (27 * s)), blush);
        }
    }

    private static void PaintFreckles(SKCanvas canvas, CustomerLook look, SKColor skin, float s)
    {
        using var dot = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Darker(skin, 0.45f), 0.6f) };
        foreach (var side in new[] { -1f, 1f })
        {
            // Four offsets from the centre, mirrored by side, make eight dots over the cheeks.
            foreach (var (dx, dy) in new[] { (30f, 14f), (38f, 19f), (44f, 13f), (34f, 23f) })
            {
                canvas.DrawCircle(CustomerLook.CentreX + (side * dx * s), look.HeadY + (dy * s), 1.8f * s, dot);
            }
        }
    }

    private static void PaintMouth(SKCanvas canvas, CustomerLook look, Mood mood, float s)
    {
        var cx = CustomerLook.CentreX;
        var y = look.HeadY + (36 * s);
        var outline = Shades.OutlineFor(MouthColour);
        switch (mood)
        {
            case Mood.Happy:
                using (var grin = Paths.Build(builder =>
                {
                    builder.MoveTo(cx - (22 * s), y - (3 * s));
                    builder.QuadTo(cx, y + (2 * s), cx + (22 * s), y - (3 * s));
                    // The control points at 22 pull the lower lip to about 15.75 below y at the
                    // middle, as a cubic curve does not reach them.
                    builder.CubicTo(cx + (20 * s), y + (22 * s), cx - (20 * s), y + (22 * s), cx - (22 * s), y - (3 * s));
                    builder.Close();
                }))
                {
                    Ink.Body(canvas, grin, MouthColour, Shades.Darker(MouthColour, 0.3f), outline, 2.5f * s);
                    canvas.Save();
                    canvas.ClipPath(grin, SKClipOperation.Intersect, antialias: true);
                    // Reaches down to 24, well past the lip, so that the clip leaves only a
                    // rounded mound at the bottom.
                    using var tongue = Shapes.Ellipse(new SKRect(cx - (12 * s), y + (8 * s), cx + (12 * s), y + (24 * s)));
                    Ink.Solid(canvas, tongue, Tongue);
                    // Painted after the tongue and wider than the mouth. In the middle the upper
                    // lip is at about -0.5, so some 4 units of teeth show.
                    using var teeth = Shapes.Rect(new SKRect(cx - (24 * s), y - (6 * s), cx + (24 * s), y + (3.5f * s)));
                    Ink.Solid(canvas, teeth, SKColors.White);
                    canvas.Restore();
                }

                break;
            case Mood.Angry:
                using (var frown = Paths.Build(builder =>
                {
                    builder.MoveTo(cx - (16 * s), y + (10 * s));
                    // Both lips arch upwards between corners at y + 10: the upper reaches about -2
                    // in the middle and the lower about 8, which turns the mouth down.
                    builder.CubicTo(cx - (14 * s), y - (6 * s), cx + (14 * s), y - (6 * s), cx + (16 * s), y + (10 * s));
                    builder.QuadTo(cx, y + (6 * s), cx - (16 * s), y + (10 * s));
                    builder.Close();
                }))
                {
                    Ink.Body(canvas, frown, MouthColour, Shades.Darker(MouthColour, 0.3f), outline, 2.5f * s);
                    canvas.Save();
                    canvas.ClipPath(frown, SKClipOperation.Intersect, antialias: true);
                    using var teeth = Shapes.Rect(new SKRect(cx - (18 * s), y - (6 * s), cx + (18 * s), y + (1.5f * s)));
                    Ink.Solid(canvas, teeth, SKColors.White);
                    canvas.Restore();
                }

                break;
            // Any mood other than happy or angry gets the closed smile, a single stroke with its
            // middle below its ends.
            default:
                using (var smile = Paths.Curve(new SKPoint(cx - (13 * s), y), new SKPoint(cx, y + (7 * s)), new SKPoint(cx + (13 * s), y)))
                {
                    Ink.Line(canvas, smile, outline, 5 * s);
                }

                break;
        }
    }
}
