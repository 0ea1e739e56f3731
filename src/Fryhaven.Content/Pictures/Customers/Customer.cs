/*
 * Paints one customer back to front, so each later layer covers the edges of the earlier ones:
 * back hair, body, ears, head, face, front hair, then whatever is worn over them. The skin tone is
 * worked out once from the mood and handed to the body, ears, head and face so that they match.
 * Positions come from the look's measurements and the shared centre line, which lets one routine
 * fit heads of different sizes.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>
/// A customer from the waist up, facing the player over the counter, in one mood. Angry flushes the skin red
/// and blows steam; the counter in front hides the bottom edge.
/// </summary>
internal sealed class Customer(int number, CustomerLook look, Mood mood) : Picture($"Customer/{number}/{mood}", 260, 340)
{
    public override void Paint(SKCanvas canvas)
    {
        var skin = mood == Mood.Angry ? Shades.Mix(look.Skin, Palette.Danger, 0.32f) : look.Skin;
        var cx = CustomerLook.CentreX;
        var r = look.HeadRadius;

        CustomerHair.PaintBehind(canvas, look);
        CustomerBody.Paint(canvas, look, skin);

        // The ears go before the head, which then hides their inner halves. With a head radius of
        // 66 an ear spans about 49 to 78 from the centre line, and the head reaches 66.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Circle(cx + (side * r * 0.96f), look.HeadY + (r * 0.12f), r * 0.22f);
            Ink.Body(canvas, ear, skin, Shades.Darker(skin, 0.15f), Shades.OutlineFor(skin));
            using var inner = Shapes.Circle(cx + (side * r * 0.98f), look.HeadY + (r * 0.12f), r * 0.1f);
            Ink.Solid(canvas, inner, Shades.WithOpacity(Shades.Darker(skin, 0.35f), 0.5f));
        }

        using var head = HeadShape();
        // When angry, the skin is already flushed and is mixed with the danger colour a second
        // time here, so this end of the head's shading is redder than the neck and ears.
        var top = mood == Mood.Angry ? Shades.Mix(skin, Palette.Danger, 0.35f) : Shades.Lighter(skin, 0.12f);
        Ink.Body(canvas, head, top, Shades.Darker(skin, 0.1f), Shades.OutlineFor(skin));
        Shadows.Inner(canvas, head, Shades.WithOpacity(Shades.Darker(skin, 0.4f), 0.35f), 0, -6, 5);
        Highlights.Gloss(canvas, head, new SKRect(cx - (r * 0.72f), look.HeadY - (r * 0.62f), cx - (r * 0.28f), look.HeadY - (r * 0.36f)), 0.4f, -30f);

        CustomerFace.Paint(canvas, look, mood, skin);
        if (look.Moustache)
        {
            CustomerExtras.PaintMoustache(canvas, look);
        }

        // Front hair follows the face and moustache so that it can fall over them, but precedes
        // the earrings and glasses, which stay visible on top of it.
        CustomerHair.PaintOver(canvas, look, head);
        if (look.Earrings)
        {
            CustomerExtras.PaintEarrings(canvas, look);
        }

        if (look.Glasses)
        {
            CustomerExtras.PaintGlasses(canvas, look);
        }

        CustomerHeadwear.Paint(canvas, look);
        if (mood == Mood.Angry)
        {
            Steam.PaintPuffs(canvas, cx, look.HeadTop + (r * 0.35f), r + 20);
            Steam.PaintAngerMark(canvas, new SKPoint(cx + (r * 0.5f), look.HeadTop + (r * 0.36f)), 10);
        }
    }

    /// <summary>A round head, a little fuller at the cheeks than at the crown.</summary>
    private SKPath HeadShape()
    {
        // The points run clockwise from the crown in mirrored pairs, so a change on one side needs
        // the same change on the other. The caller disposes the path.
        var cx = CustomerLook.CentreX;
        var r = look.HeadRadius;
        var y = look.HeadY;
        return Paths.Blob(
            new(cx, y - (r * 0.94f)), new(cx + (r * 0.72f), y - (r * 0.72f)), new(cx + (r * 1.0f), y - (r * 0.05f)), new(cx + (r * 0.8f), y + (r * 0.66f)),
            new(cx, y + (r * 0.96f)), new(cx - (r * 0.8f), y + (r * 0.66f)), new(cx - (r * 1.0f), y - (r * 0.05f)), new(cx - (r * 0.72f), y - (r * 0.72f)));
    }
}
